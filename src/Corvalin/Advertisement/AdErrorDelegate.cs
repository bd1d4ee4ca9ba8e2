namespace Corvalin.Advertisement;

/// <summary>Hears of an ad operation that failed.</summary>
public delegate void AdErrorDelegate(AdType adType, string placement, string error);
