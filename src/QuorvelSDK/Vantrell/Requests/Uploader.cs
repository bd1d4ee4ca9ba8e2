namespace QuorvelSDK.Vantrell;

/// <summary>Sends a buffer's records, one upload at a time.</summary>
internal sealed class Uploader(Func<string, Task<bool>> send)
{
    /// <summary>From the start of a post until its reply has been handled.</summary>
    public bool isInFlight { get; private set; }

    /// <summary>Does nothing while an upload is in flight.</summary>
    public async Task Upload(UploadBuffer buffer)
    {
        if (isInFlight)
        {
            return;
        }

        isInFlight = true;
        try
        {
            await buffer.Upload(send);
        }
        finally
        {
            isInFlight = false;
        }
    }
}
