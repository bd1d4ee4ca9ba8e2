namespace Pelmarch.Model.Officers;

/// <summary>The combined multiplier of each officer effect.</summary>
public sealed class OfficerEffectCacheDictionary : SerializableDictionary<OfficerEffect, float>;
