/*
 * Reports a start of the app, with a null InstallId sent as an empty string.
 */
namespace Corvalin.Events.AppInitialization;

/// <summary>The app started.</summary>
public sealed class AppLaunch : Event
{
    public string? InstallId;
    public bool FirstLaunch;
}
