namespace Pelmarch.Model.Officers;

/// <summary>The officers of mission control by type.</summary>
public sealed class OfficerRosterDictionary : SerializableDictionary<OfficerType, MissionControlOfficer>;
