using System.Reflection;

namespace Corvalin.Events;

/// <summary>An analytics event. Its class gives its name, and its public fields are its properties.</summary>
public class Event
{
    private static readonly RunLocal<Dictionary<string, object?>> Extras = new(() => []);

    public Event() => Identifier = GetType().Name.ToSnakeCase();

    /// <summary>Added to every event, over its own properties.</summary>
    public static Dictionary<string, object?> extraProperties => Extras.Value;

    public string Identifier { get; set; }

    public static void AppendToDictionary(Dictionary<string, object?> target, IReadOnlyDictionary<string, object?>? source) =>
        target.Overlay(source);

    public virtual Dictionary<string, object?> GetAllProperties()
    {
        var properties = GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(field => field.Name, ValueOf);
        AppendToDictionary(properties, extraProperties);
        return properties;
    }

    private object? ValueOf(FieldInfo field) => field.GetValue(this) switch
    {
        null when field.FieldType == typeof(string) => "",
        int number => (long)number,
        var value => value,
    };
}
