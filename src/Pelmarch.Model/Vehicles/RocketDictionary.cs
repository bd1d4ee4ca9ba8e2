namespace Pelmarch.Model.Vehicles;

/// <summary>Rockets by id.</summary>
public sealed class RocketDictionary : SerializableDictionary<string, Rocket>;
