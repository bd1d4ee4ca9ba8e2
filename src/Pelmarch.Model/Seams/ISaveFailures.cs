namespace Pelmarch.Model.Seams;

/// <summary>Hears of every write of the game's save that the file system refused, for the player to be told.</summary>
public interface ISaveFailures
{
    /// <summary>Called before the failure passes on to whoever asked for the save; the old file is still whole.</summary>
    void Failed(Exception exception);
}

/// <summary>Leaves the failure to the log of whoever asked for the save.</summary>
internal sealed class NoSaveFailures : ISaveFailures
{
    public void Failed(Exception exception)
    {
    }
}
