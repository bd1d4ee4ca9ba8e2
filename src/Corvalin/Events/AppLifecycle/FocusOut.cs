namespace Corvalin.Events.AppLifecycle;

/// <summary>The app lost focus.</summary>
public sealed class FocusOut : Event;
