namespace Corvalin.Events.Advertisement.AdError;

/// <summary>An ad could not be hidden.</summary>
public sealed class AdFailedHide : AdError;
