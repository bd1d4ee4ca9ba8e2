/*
 * Moves currentValue towards finalValue a little in each frame and writes it, rounded, into
 * baseText. Count clears shouldRefresh on arrival; the begin methods set it again but leave the
 * three values alone, so set those first for a new count.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>Counts from one number to another in place of "@value". As it is made, it counts the seconds of its duration.</summary>
public sealed class CountingLabel : Label
{
    public bool shouldRefresh = true;
    public double startingValue;
    public double finalValue;
    public double currentValue;
    public double duration;
    public string baseText;

    public CountingLabel(double inputDuration, string textIn)
    {
        (Name, Weight, baseText) = (nameof(CountingLabel), Palette.instance.fontStyle, textIn);
        duration = finalValue = inputDuration;
        Add(new EachFrame(Count));
    }

    public void beginCounting() => shouldRefresh = true;

    public void beginCountingWithDuration(double inputDuration) => (duration, shouldRefresh) = (inputDuration, true);

    private void Count()
    {
        if (!shouldRefresh)
        {
            return;
        }

        // From 0 to 10 in 5 seconds, a frame of 0.1 seconds adds 0.2. A duration of zero or less
        // jumps to the end.
        var next = duration > 0 ? currentValue + (finalValue - startingValue) * Frame.DeltaTime / duration : finalValue;
        // Clamping lands exactly on finalValue, which the comparison below relies on to stop.
        currentValue = startingValue < finalValue ? Math.Min(next, finalValue) : Math.Max(next, finalValue);
        Text = baseText.Replace("@value", Math.Round(currentValue).ToDisplayString("N0"));
        shouldRefresh = currentValue != finalValue;
    }
}
