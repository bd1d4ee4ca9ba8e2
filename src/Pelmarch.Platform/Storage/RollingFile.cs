namespace Pelmarch.Platform;

/// <summary>A text file that only grows, to a bound: when full it becomes the one ".old" file and starts afresh.</summary>
public sealed class RollingFile(string path, long maxBytes)
{
    private readonly Lock gate = new();

    /// <summary>Any thread may append. False when the disk refused.</summary>
    public bool TryAppendLine(string line)
    {
        try
        {
            lock (gate)
            {
                MakeRoom();
                File.AppendAllText(path, line + "\n");
                return true;
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }

    private void MakeRoom()
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            file.Directory?.Create();
        }
        else if (file.Length >= maxBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }
    }
}
