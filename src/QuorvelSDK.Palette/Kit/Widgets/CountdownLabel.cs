/*
 * Turns a target date into label text once a frame. Each step of Refresh either pushes the target
 * on while paused, or writes the time left into baseText and clears shouldRefresh once nothing is
 * left. After that, a new targetDate shows only if shouldRefresh is set again.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>Shows the time left until a date in place of "@time".</summary>
public sealed class CountdownLabel : Label
{
    public string baseText = "@time";
    public DateTime targetDate;
    public DurationStyle style = DurationStyle.Abbreviated;
    public bool shouldRefresh = true;
    public bool isPaused;

    public CountdownLabel(double seconds)
    {
        (Name, Weight, Color, Alignment) = ("CountDownLabel", Palette.instance.fontStyle, Palette.instance.fontColor, Anchor.Center);
        this.SetToBestFit();
        targetDate = Clock.Now.AddSeconds(seconds);
        Add(new EachFrame(Refresh));
    }

    private int SecondsLeft => (int)Math.Round(targetDate.SecondsFromNow());

    /// <summary>
    /// Leaves targetDate as it is, so time runs on behind the frozen text, unlike isPaused.
    /// </summary>
    public void stopCountdown() => shouldRefresh = false;

    public string FormatCountdown() => SecondsLeft > 0 ? SecondsLeft.ToDuration(style).Replace("  ", " ") : style switch
    {
        DurationStyle.Abbreviated => "0s",
        DurationStyle.English => "0 seconds",
        _ => "00",
    };

    private void Refresh()
    {
        if (isPaused)
        {
            targetDate = targetDate.AddSeconds(Frame.DeltaTime);
        }
        else if (shouldRefresh)
        {
            Text = baseText.Replace("@time", FormatCountdown());
            // Checked after the text is written, so that the zero text still gets shown.
            shouldRefresh = SecondsLeft > 0;
        }
    }
}
