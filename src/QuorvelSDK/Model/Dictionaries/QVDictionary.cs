/*
 * Keeps texts by key in a plain list, so that order survives and the entries can be stored.
 * Lookups scan the list through EntryForKey, and the typed getters convert the text found. The
 * typed setters go the other way, turning their value into text and handing it to the string
 * overloads.
 */
using System.Globalization;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Model;

/// <summary>A small, ordered, storable map of texts. Other values are kept as invariant text; of repeated keys the first counts.</summary>
public class QVDictionary
{
    public List<QVStringEntry> entries = [];

    public QVDictionary()
    {
    }

    public QVDictionary(string key, string? value) => Add(key, value);

    public int Count() => entries.Count;
    public bool ContainsKey(string key) => EntryForKey(key) is not null;
    public QVStringEntry? EntryForKey(string key) => entries.Find(entry => entry.key == key);
    public string? StringForKey(string key) => EntryForKey(key)?.value;
    /// <summary>
    /// A missing key reaches the converter as null, here and in the numeric getters, so the
    /// converter decides what comes back.
    /// </summary>
    public bool BoolForKey(string key) => StringForKey(key).ToBool();
    public int IntForKey(string key) => StringForKey(key).ToInt();
    public float FloatForKey(string key) => StringForKey(key).ToFloat();
    public double DoubleforKey(string key) => StringForKey(key).ToDouble();

    /// <summary>Sets the key's value; a key that is already present keeps its position.</summary>
    public void Add(string key, string? value)
    {
        if (EntryForKey(key) is { } entry)
        {
            // Null is stored as empty text, which keeps a null from StringForKey as the sign of a
            // missing key.
            entry.value = value ?? "";
        }
        else
        {
            entries.Add(new QVStringEntry(key, value ?? ""));
        }
    }

    public void Add(string key, bool value) => Add(key, Text(value));
    public void Add(string key, int value) => Add(key, Text(value));
    public void Add(string key, float value) => Add(key, Text(value));
    public void Add(string key, double value) => Add(key, Text(value));

    /// <summary>Sets the key's value unless it has one.</summary>
    public void AddDefault(string key, string? value)
    {
        // Presence decides, not content: a key that holds empty text keeps it.
        if (!ContainsKey(key))
        {
            Add(key, value);
        }
    }

    public void AddDefault(string key, bool value) => AddDefault(key, Text(value));
    public void AddDefault(string key, int value) => AddDefault(key, Text(value));
    public void AddDefault(string key, float value) => AddDefault(key, Text(value));
    public void AddDefault(string key, double value) => AddDefault(key, Text(value));

    public void Remove(string key) => entries.RemoveIfPresent(EntryForKey(key));

    /// <summary>
    /// Builds new entry objects, so later changes to the copy's values leave this map alone.
    /// </summary>
    public QVDictionary Copy()
    {
        var copy = new QVDictionary();
        foreach (var entry in entries)
        {
            copy.Add(entry.key, entry.value);
        }

        return copy;
    }

    /// <summary>
    /// The invariant culture makes 1.5 come out as "1.5" even where the decimal sign is a comma, so
    /// stored text does not depend on the device.
    /// </summary>
    private static string Text(IConvertible value) => value.ToString(CultureInfo.InvariantCulture);
}
