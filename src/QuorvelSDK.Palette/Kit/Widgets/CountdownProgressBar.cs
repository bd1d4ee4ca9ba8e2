using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Views;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>A bar that fills between two dates. While it is stopped the dates move on with the clock, so that it keeps its place.</summary>
public sealed class CountdownProgressBar : ProgressBar
{
    public DateTime startDate;
    public DateTime targetDate;
    public bool shouldRefresh = true;

    public CountdownProgressBar(Image track, Image bar) : base(track, bar)
    {
        Root = track;
        track.Append(bar).FillMode = FillMode.Horizontal;
    }

    public void setStartDateAndTargetDate(DateTime inputStart, DateTime inputTarget) => (startDate, targetDate) = (inputStart, inputTarget);

    public void stopCountdown() => shouldRefresh = false;

    public void CalculateProgress() =>
        Progress = startDate == targetDate ? 1 : (float)Math.Abs((Clock.Now - startDate) / (targetDate - startDate));

    protected override void OnUpdate()
    {
        if (shouldRefresh)
        {
            CalculateProgress();
            shouldRefresh = Clock.Now <= targetDate;
        }
        else
        {
            setStartDateAndTargetDate(startDate.AddSeconds(Frame.DeltaTime), targetDate.AddSeconds(Frame.DeltaTime));
        }
    }
}
