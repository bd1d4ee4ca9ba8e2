namespace Pelmarch.Game.App.Content;

/// <summary>How far a transfer of content has come.</summary>
public enum DownloadOperationStatus
{
    NotStarted,
    InProgress,
    Succeeded,
    Failed,
}
