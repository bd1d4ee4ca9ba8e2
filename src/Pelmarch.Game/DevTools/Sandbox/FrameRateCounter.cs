/*
 * Counts frames and adds up their time until at least a second has passed, then shows the average
 * and starts again.
 */
namespace Pelmarch.Game.DevTools.Sandbox;

/// <summary>Shows the frames drawn in the last second.</summary>
internal sealed class FrameRateCounter : View
{
    private readonly Label rate;
    private float seconds;
    private int frames;

    public FrameRateCounter() =>
        Root = Panel(Caption("- FPS").Unbroken().Out(out rate)).Pad(6, 3).At(Anchor.BottomRight, 30, 3).PassThrough();

    protected override void OnUpdate()
    {
        frames++;
        seconds += Frame.DeltaTime;
        if (seconds >= 1)
        {
            // 61 frames in 1.02 seconds show as 60.
            rate.Text = $"{frames / seconds:F0} FPS";
            (seconds, frames) = (0, 0);
        }
    }
}
