namespace Corvalin.Events.Advertisement.AdError;

/// <summary>An ad could not be destroyed.</summary>
public sealed class AdFailedDestroy : AdError;
