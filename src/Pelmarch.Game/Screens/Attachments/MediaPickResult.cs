namespace Pelmarch.Game.Screens.Attachments;

/// <summary>How the choice of a picture ended.</summary>
public enum MediaPickResult
{
    Success,

    /// <summary>The file may not be read.</summary>
    PermissionError,

    SystemError,
    UserCancelled,
}
