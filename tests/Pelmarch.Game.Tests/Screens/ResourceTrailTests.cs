/*
 * Plays reward icons towards a counter and follows them from launch to landing, then checks how
 * many icons a reward sends.
 */
using System.Numerics;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Trails;
using Pelmarch.Model;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Screens;

public sealed class ResourceTrailTests
{
    [Fact]
    public void IconsPopFlyEachOnItsOwnCurveAndAreUsedAgain()
    {
        using var game = HeadlessGame.ScreensOnly().Resize(1280, 720);
        var counter = new Vector2(1000, 700);
        List<Vector2> Flying() =>
            [.. ResourceTrailFxHandler.Instance.AllInChildren<ResourceTrailFx>(false).Select(icon => icon.ScreenPosition)];

        ResourceTrailFxHandler.PlayMultipleFx(Vector2.Zero, counter, 20, null, 3);
        // The start is measured from the middle of the screen: zero on 1280 by 720 is (640, 360).
        Assert.Equal([new(640, 360), new(640, 360), new(640, 360)], Flying());
        game.Wait(1);
        Assert.Equal(3, Flying().Distinct().Count());
        game.Wait(0.48);
        // After 1.48 seconds the icons are close to the counter, and 0.2 seconds later they have
        // landed and are no longer listed.
        Assert.All(Flying(), position => Assert.InRange(Vector2.Distance(position, counter), 0, 60));
        game.Wait(0.2);
        Assert.Empty(Flying());

        ResourceTrailFxHandler.PlayMultipleFx(Vector2.Zero, counter, 20, null, 3);
        // New icons beside the first three would make six.
        Assert.Equal(3, ResourceTrailFxHandler.Instance.Children.Count);
    }

    [Theory]
    [InlineData(25_000, 3)]
    [InlineData(5_000_000, 200)]
    public void ARewardSendsIconsByItsSize(int credits, int icons)
    {
        using var game = HeadlessGame.AfterTutorial();
        GameContext.Current.RewardTrails.PlayCreditsFx(credits);
        Assert.Equal(icons, ResourceTrailFxHandler.Instance.Children.Count);
    }
}
