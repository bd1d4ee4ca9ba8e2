namespace Pelmarch.Model.Colony;

/// <summary>Colony summaries by colony id.</summary>
public sealed class CityMetaDictionary : SerializableDictionary<string, CityMeta>;
