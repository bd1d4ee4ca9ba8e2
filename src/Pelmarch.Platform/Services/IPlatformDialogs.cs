namespace Pelmarch.Platform;

/// <summary>How a service that has no screen of its own asks the player something. The game provides it.</summary>
public interface IPlatformDialogs
{
    /// <summary>Shows the dialog above everything else, and gives the index of the button that closed it.</summary>
    Task<int> Ask(PlatformDialog dialog);
}
