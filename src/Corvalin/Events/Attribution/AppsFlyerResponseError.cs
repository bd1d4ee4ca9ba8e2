namespace Corvalin.Events.Attribution;

/// <summary>A request of the attribution service was refused.</summary>
public sealed class AppsFlyerResponseError : AppsFlyerError;
