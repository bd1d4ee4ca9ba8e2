namespace Pelmarch.Model.Colony;

/// <summary>How often each site was started.</summary>
public sealed class ScenarioStartCountDictionary : SerializableDictionary<CitySite, int>;
