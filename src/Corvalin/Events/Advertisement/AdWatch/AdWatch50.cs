namespace Corvalin.Events.Advertisement.AdWatch;

/// <summary>The 50th ad was shown on this device.</summary>
public sealed class AdWatch50 : AdEvent;
