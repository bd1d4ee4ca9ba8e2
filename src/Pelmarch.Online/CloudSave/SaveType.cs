namespace Pelmarch.Online.CloudSave;

/// <summary>Where a copy of the save lives. Between copies of equal progress, the earlier member wins.</summary>
public enum SaveType
{
    Local,
    StorageV2,
    Firestore,
    Storage,
}
