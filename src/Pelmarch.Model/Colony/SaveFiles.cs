namespace Pelmarch.Model.Colony;

/// <summary>The player's encrypted save files.</summary>
internal static class SaveFiles
{
    /// <summary>Throws when the file is missing, cannot be decrypted or holds no such record.</summary>
    public static T Read<T>(string filename)
        where T : QVSavableObject =>
        FieldJson.Deserialize<T>(Archiver.SyncLoadFile(Archiver.PathOf(filename), Archiver.PlayerID()));
}
