namespace Pelmarch.Platform.Services.RemoteConfig;

/// <summary>Whether the cloud back-end can be used on this device.</summary>
public enum DependencyStatus
{
    Available,
    Disabled,
    Missing,
    Outdated,
}
