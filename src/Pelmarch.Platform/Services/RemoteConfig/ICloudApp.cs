namespace Pelmarch.Platform.Services.RemoteConfig;

/// <summary>The app's connection to the cloud back-end that serves its remote configuration.</summary>
public interface ICloudApp
{
    Task<DependencyStatus> CheckAndFixDependencies();
}
