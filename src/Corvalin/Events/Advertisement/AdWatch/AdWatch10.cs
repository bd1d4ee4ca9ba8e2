namespace Corvalin.Events.Advertisement.AdWatch;

/// <summary>The 10th ad was shown on this device.</summary>
public sealed class AdWatch10 : AdEvent;
