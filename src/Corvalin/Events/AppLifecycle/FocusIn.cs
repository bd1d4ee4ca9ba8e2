namespace Corvalin.Events.AppLifecycle;

/// <summary>The app regained focus within its session.</summary>
public sealed class FocusIn : Event;
