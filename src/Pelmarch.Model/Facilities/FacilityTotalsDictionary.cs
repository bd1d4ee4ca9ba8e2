namespace Pelmarch.Model.Facilities;

/// <summary>A count for each facility type.</summary>
public sealed class FacilityTotalsDictionary : SerializableDictionary<FacilityType, int>;
