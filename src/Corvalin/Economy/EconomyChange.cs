/*
 * Collects the items of one transaction, keyed by name, with an optional offer id. The values
 * constructor parses a flat argument list, and Add takes finished items; in both, a repeated name
 * throws, because the dictionary's Add refuses duplicates.
 */
using System.Globalization;

namespace Corvalin;

/// <summary>What the player gains or spends in one transaction, by item name.</summary>
public sealed class EconomyChange
{
    [Saved] private string? _offerId;
    [Saved] private ItemChangesDictionary _itemChangesDictionary = [];

    public EconomyChange()
    {
    }

    /// <param name="values">An optional offer id, then triples of type, name and value.</param>
    public EconomyChange(params object?[] values)
    {
        // The remainder tells the layouts apart: 4 values are an offer id and one triple, 6 are
        // two triples, and 5 leave 2 over and are refused.
        var leading = values.Length % 3;
        if (leading == 2)
        {
            throw new ArgumentException(
                "event attributes must contain the correct number of parameters (optional OfferId) + (type/name/val)");
        }

        _offerId = leading == 1 ? values[0]?.ToString() : null;
        foreach (var triple in values.Skip(leading).Chunk(3))
        {
            // Lower-casing makes "Gems" and "gems" the same key, so both in one list throw.
            var name = $"{triple[1]}".ToLowerInvariant();
            // A null amount becomes 0, and a fraction is rounded to the nearest whole number; text
            // that is not a whole number throws.
            var amount = Convert.ToInt64(triple[2], CultureInfo.InvariantCulture);
            _itemChangesDictionary.Add(name, new EconomyItem($"{triple[0]}".ToLowerInvariant(), name, amount));
        }
    }

    public string? OfferId => _offerId;

    public IReadOnlyDictionary<string, EconomyItem> ItemChanges => _itemChangesDictionary;

    public void Add(EconomyItem item)
    {
        if (item.Value == 0)
        {
            Log.Error("EconomyItem Value cannot be 0");
            return;
        }

        _itemChangesDictionary.Add(item.Name, item);
    }

    public sealed class ItemChangesDictionary : SerializableDictionary<string, EconomyItem>;
}
