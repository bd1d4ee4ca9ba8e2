namespace Pelmarch.Game.App.Content;

/// <summary>How a transfer ended.</summary>
public sealed record AssetsDownloadResult(Exception? FailureException = null)
{
    public bool IsSuccess => FailureException is null;
}
