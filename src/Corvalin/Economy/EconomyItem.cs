/*
 * Describes one item by type, name and amount, with optional text data kept in a dictionary that
 * can be saved.
 */
namespace Corvalin;

/// <summary>One thing gained or spent in a transaction.</summary>
public sealed class EconomyItem
{
    public string Type = "";
    public string Name = "";
    public long Value;
    [Saved] private CustomDataDictionary customData = [];

    public EconomyItem()
    {
    }

    public EconomyItem(string type, string name, long value, IDictionary<string, string>? customDictionary = null)
    {
        Type = type;
        Name = name;
        Value = value;
        // The entries are copied, so later changes to the caller's dictionary do not reach this
        // item; null gives an empty set.
        customData.FromDictionary(customDictionary);
    }

    public IDictionary<string, string> CustomData => customData;

    public sealed class CustomDataDictionary : SerializableDictionary<string, string>;
}
