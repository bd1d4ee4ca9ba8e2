/*
 * Goes through photo mode from entering to leaving: the slider moves the sun, sharing writes a
 * picture, and a pause set by the player outlasts the pause that the mode forces.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Operations;

public sealed class PhotoModeTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ItMovesTheSunSavesAPictureAndRespectsAPause(bool isPaused, float timeScaleAfter)
    {
        using var game = HeadlessGame.AfterTutorial();
        game.AppData.isManuallyPaused = isPaused;
        Building.Scene.SetState(GameSceneState.PhotoMode);

        game.Wait(1, step: 0.25).Slide("Time of Day", 0.75f).Wait(3, step: 0.5);
        // The slider covers the whole day, so 0.75 of 24 hours is 18.
        Assert.Equal(18, Building.Scene.weatherController.sky.Hour, 0.5);
        Assert.True(game.AppData.forcePause);

        game.Tap("Share").Frames(2).Expect("shared_img.png").Tap("Ok").Tap("Leave Photo Mode");
        // A PNG file begins with one marker byte followed by the letters "PNG", so the check skips
        // the first byte.
        Assert.Equal("PNG"u8, File.ReadAllBytes(DataFolder.PathOf("shared_img.png")).AsSpan(1, 3));
        // Leaving lifts the forced pause only. Time runs at 1 again unless the player had paused,
        // in which case it stays at 0.
        Assert.Equal((false, timeScaleAfter), (game.AppData.forcePause, Scaler.timeScale));
    }
}
