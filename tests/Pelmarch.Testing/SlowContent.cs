using Pelmarch.Platform.Services.Content;

namespace Pelmarch.Testing;

/// <summary>Content that is not on the device yet, and arrives at a megabyte a second.</summary>
public sealed class SlowContent : IRemoteContent
{
    public const int Seconds = 8;

    private const long BytesPerSecond = 1 << 20;

    /// <summary>This many transfers fail before one gets through.</summary>
    public int FailuresLeft { get; set; }

    public IEnumerable<string> BundlesOf(string label) => ["sites.bundle"];

    public Task<long> GetDownloadSize(string label) => Task.FromResult(Seconds * BytesPerSecond);

    public async Task Download(string label, Action<long, float> progress)
    {
        if (FailuresLeft > 0)
        {
            FailuresLeft--;
            throw new IOException("The connection was lost.");
        }

        for (var second = 1; second <= Seconds; second++)
        {
            await Scheduler.Delay(1);
            progress(second * BytesPerSecond, (float)second / Seconds);
        }
    }
}
