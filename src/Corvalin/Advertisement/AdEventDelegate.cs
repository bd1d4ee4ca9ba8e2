namespace Corvalin.Advertisement;

/// <summary>Hears of a step in the life of an ad.</summary>
public delegate void AdEventDelegate(AdType adType, string placement);
