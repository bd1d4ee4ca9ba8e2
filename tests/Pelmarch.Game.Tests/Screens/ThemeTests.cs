/*
 * Opens the sheet of widgets at two window shapes, uses some of them, and checks that the layout
 * has no blemishes and that painting stops.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Testing;
using Pelmarch.Testing.Showcase;

namespace Pelmarch.Game.Tests.Screens;

public sealed class ThemeTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 900)]
    public void TheWidgetSheetFitsAndComesToRest(int width, int height)
    {
        using var game = HeadlessGame.ScreensOnly().Resize(width, height);
        WidgetSheet.Open();

        game.Tap("Messages").Fill("Facility Name", "Sunny").Tap("Mars").Hover("Venus").Shot($"widgets-{width}");

        Assert.Empty(game.Blemishes());
        // The spinner goes first, since a widget in motion would keep the interface in need of
        // paint.
        game.Find("Spinner").SetActive(false);
        game.Wait(1).Screenshot();
        game.Frames();
        Assert.False(UserInterface.NeedsPaint);
    }
}
