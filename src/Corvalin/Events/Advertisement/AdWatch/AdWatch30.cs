namespace Corvalin.Events.Advertisement.AdWatch;

/// <summary>The 30th ad was shown on this device.</summary>
public sealed class AdWatch30 : AdEvent;
