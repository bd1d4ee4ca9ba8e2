namespace Corvalin.Events.Attribution;

/// <summary>The install's conversion data could not be had or read.</summary>
public sealed class ConversionFailed : AppsFlyerError;
