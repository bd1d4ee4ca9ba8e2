using System.Globalization;

namespace Pelmarch.Model.Store;

/// <summary>A price: an amount and what it is paid with.</summary>
public readonly record struct StoreItemCost(float cost, StoreCostType type)
{
    /// <summary>Reads a cost string such as "kp.50". An unreadable one gives a price that nobody pays by accident.</summary>
    public static StoreItemCost Parse(string text)
    {
        if (text.ToLowerInvariant().Split('.') is [var type, var amount] && int.TryParse(amount, CultureInfo.InvariantCulture, out var cost))
        {
            return new(cost, TypeNamed(type));
        }

        Log.Info($"ParseObjectToCost: Invalid string for parsing to cost: |{text}|");
        return new(999, StoreCostType.cash);
    }

    /// <summary>The cost string; empty for real money, whose price the app store sets.</summary>
    public string DefineCost() => type == StoreCostType.cash ? "" : string.Create(CultureInfo.InvariantCulture, $"{type}.{cost}");

    private static StoreCostType TypeNamed(string name) => name switch
    {
        "kp" or "hc" => StoreCostType.kp,
        "sc" or "credits" => StoreCostType.credits,
        "free" => StoreCostType.free,
        "ads" => StoreCostType.ads,
        _ => StoreCostType.cash,
    };
}
