using Pelmarch.Platform.Services.Content;

namespace Pelmarch.LocalServices.Content;

/// <summary>The game generates all of its content, so nothing is ever missing.</summary>
internal sealed class LocalContent : IRemoteContent
{
    public IEnumerable<string> BundlesOf(string label) => [];

    public Task<long> GetDownloadSize(string label) => Task.FromResult(0L);

    public Task Download(string label, Action<long, float> progress) => Task.CompletedTask;
}
