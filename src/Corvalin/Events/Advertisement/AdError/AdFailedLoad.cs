namespace Corvalin.Events.Advertisement.AdError;

/// <summary>An ad failed to load.</summary>
public sealed class AdFailedLoad : AdError;
