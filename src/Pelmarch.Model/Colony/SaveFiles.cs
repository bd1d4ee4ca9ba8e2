namespace Pelmarch.Model.Colony;

/// <summary>The player's encrypted save files.</summary>
internal static class SaveFiles
{
    /// <summary>Throws when the file is missing, cannot be decrypted or holds no such record.</summary>
    public static T Read<T>(string filename)
        where T : QVSavableObject =>
        FieldJson.Deserialize<T>(Archiver.SyncLoadFile(Archiver.PathOf(filename), Archiver.PlayerID()));

    /// <summary>Writes the record's file. A refusal of the file system is told to the screen, and then passes to the caller.</summary>
    public static void Write(QVSavableObject record, string filename)
    {
        try
        {
            record.Save(filename, Archiver.PlayerID());
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Guard.Run(GameContext.Current.SaveFailures.Failed, exception);
            throw;
        }
    }
}
