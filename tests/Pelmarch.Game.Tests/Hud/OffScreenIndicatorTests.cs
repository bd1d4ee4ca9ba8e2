/*
 * Places a target around the main camera and checks whether its off-screen indicator is seen, on
 * which side it stands, that its button calls back once, and that it goes when the target is
 * destroyed.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Testing;
using System.Numerics;

namespace Pelmarch.Game.Tests.Hud;

public sealed class OffScreenIndicatorTests
{
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(900, 100, 1)]
    [InlineData(-900, 100, -1)]
    [InlineData(10, -100, 1)]
    [InlineData(-900, -100, -1)]
    public void ItStandsOnTheSideOfATargetOutOfViewEvenBehindTheCamera(float right, float ahead, int side)
    {
        using var game = HeadlessGame.AfterTutorial();
        var camera = Camera.Main!.Owner;
        // The offset is turned by the camera's rotation, so right and ahead are meant as the
        // camera sees them and not along the world's axes.
        var target = new SceneObject("Target") { Position = camera.Position + Vector3.Transform(new(right, 0, ahead), camera.Rotation) };
        var taps = 0;
        var indicator = OffScreenIndicator.AddNewIndicator(target, "City", shouldTintIcon: true, () => taps++);

        Assert.Equal(side != 0, game.Frames(2).Sees("Indicator Button"));
        if (side != 0)
        {
            // The indicator's centre stands 200 in from the edge: at the width less 200 for side
            // 1, and at 200 for side -1.
            Assert.Equal(Screen.Width / 2f + side * (Screen.Width / 2f - 200), indicator.Root.ScreenPosition.X, tolerance: 1);
            game.Tap(indicator.button);
            Assert.Equal(1, taps);
        }

        target.Destroy();
        // Nobody removes the indicator; it has to notice within two frames that its target is
        // gone.
        game.Frames(2);
        Assert.False(indicator.IsAlive);
    }
}
