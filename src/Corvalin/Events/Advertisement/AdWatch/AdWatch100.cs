namespace Corvalin.Events.Advertisement.AdWatch;

/// <summary>The 100th ad was shown on this device.</summary>
public sealed class AdWatch100 : AdEvent;
