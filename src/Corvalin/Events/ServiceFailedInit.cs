namespace Corvalin.Events;

/// <summary>A service failed to start.</summary>
public sealed class ServiceFailedInit : ServiceStatus;
