namespace Corvalin.Events;

/// <summary>A service is about to start.</summary>
public sealed class ServiceWillInit : ServiceStatus;
