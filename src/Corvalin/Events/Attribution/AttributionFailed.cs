namespace Corvalin.Events.Attribution;

/// <summary>An opening of the app could not be attributed.</summary>
public sealed class AttributionFailed : AppsFlyerError;
