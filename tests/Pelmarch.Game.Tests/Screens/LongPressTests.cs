/*
 * Holds a button for a short or a long time and compares the order of the detector's three
 * signals.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Theme;
using Pelmarch.Game.Screens.Widgets;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Game.Tests.Screens;

public sealed class LongPressTests
{
    [Theory]
    [InlineData(0.3, "click finish")]
    [InlineData(1.2, "long long finish")]
    public void AShortPressClicksAndAHeldOneRepeats(double seconds, string expected)
    {
        using var game = HeadlessGame.ScreensOnly();
        var signals = new List<string>();
        CanvasHelper.SafeArea.Append(Ui.SecondaryButton("More")).Add(new LongPressDetector
        {
            onClick = () => signals.Add("click"),
            onLongPress = () => signals.Add("long"),
            onFinish = () => signals.Add("finish"),
        });

        // A hold of 1.2 seconds gives two long signals and no click. The wait after the release
        // would also catch a signal that came late.
        game.Hold("More", seconds).Wait(1);
        Assert.Equal(expected, string.Join(' ', signals));
    }
}
