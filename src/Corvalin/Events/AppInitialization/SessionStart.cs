namespace Corvalin.Events.AppInitialization;

/// <summary>A session began.</summary>
public sealed class SessionStart : Event
{
    public string? InstallId;
}
