namespace Corvalin.Events;

/// <summary>Receives a tracked event with the properties that changed since the one before.</summary>
public delegate void EventDelegate(Event trackedEvent, IReadOnlyDictionary<string, object?> changedProps);
