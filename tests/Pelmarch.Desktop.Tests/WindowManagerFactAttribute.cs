namespace Pelmarch.Desktop.Tests;

/// <summary>A test in a window on a desktop of its own, skipped on a machine that lacks the programs for one.</summary>
internal sealed class WindowManagerFactAttribute : FactAttribute
{
    public WindowManagerFactAttribute()
    {
        if (!VirtualDisplay.IsAvailable)
        {
            Skip = "Needs Xvfb, openbox, xdotool and wmctrl.";
        }
    }
}
