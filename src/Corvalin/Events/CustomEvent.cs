/*
 * Builds an event from a given name and a dictionary instead of from its class and fields.
 * GetAllProperties therefore skips the reflection in Event, and null strings and ints are not
 * converted.
 */
namespace Corvalin.Events;

/// <summary>An event whose name and properties are chosen by its creator.</summary>
public class CustomEvent : Event
{
    public CustomEvent(string? eventName)
    {
        if (string.IsNullOrWhiteSpace(eventName))
        {
            Log.Error("Attempt to create custom event with empty/null name.");
            // A bad name is logged rather than thrown. The empty text replaces the class-based
            // name that Event's constructor has already set.
            Identifier = "";
        }
        else
        {
            Identifier = eventName.ToSnakeCase();
        }
    }

    public Dictionary<string, object?>? EventProperties { get; set; }

    public override Dictionary<string, object?> GetAllProperties() => EventProperties.Copy().Overlay(extraProperties);
}
