namespace Pelmarch.Platform.Services.Native;

/// <summary>The links that lead into the app.</summary>
public interface IAppLinks
{
    /// <summary>A link reached the running app.</summary>
    event Action<string>? Activated;

    /// <summary>The link that opened the app, or an empty text.</summary>
    string LaunchUrl { get; }
}
