namespace Corvalin.Events.Advertisement.AdWatch;

/// <summary>The 20th ad was shown on this device.</summary>
public sealed class AdWatch20 : AdEvent;
