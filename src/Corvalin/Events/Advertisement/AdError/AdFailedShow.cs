namespace Corvalin.Events.Advertisement.AdError;

/// <summary>An ad failed to show.</summary>
public sealed class AdFailedShow : AdError;
