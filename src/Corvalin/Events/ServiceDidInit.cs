namespace Corvalin.Events;

/// <summary>A service has started.</summary>
public sealed class ServiceDidInit : ServiceStatus;
