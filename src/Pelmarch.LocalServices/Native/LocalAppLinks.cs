using Pelmarch.Platform.Services.Native;

namespace Pelmarch.LocalServices.Native;

/// <summary>Takes the launch link from the setting "launchUrl"; later ones are handed to it.</summary>
public sealed class LocalAppLinks : IAppLinks
{
    public event Action<string>? Activated;

    public string LaunchUrl => Settings.Get("launchUrl", "");

    public void Activate(string url) => Activated?.Invoke(url);
}
