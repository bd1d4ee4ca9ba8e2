namespace Pelmarch.Platform;

/// <summary>A question for the player. Only a button closes it; the first is the primary one.</summary>
public sealed record PlatformDialog(string Title, string Message, params IReadOnlyList<string> Buttons)
{
    /// <summary>The first button is disabled for this long, behind a progress bar, as while a video plays.</summary>
    public double HoldSeconds { get; init; }
}
