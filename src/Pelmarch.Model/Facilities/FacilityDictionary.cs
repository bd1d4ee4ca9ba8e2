namespace Pelmarch.Model.Facilities;

/// <summary>Facilities by id.</summary>
public sealed class FacilityDictionary : SerializableDictionary<string, Facility>;
