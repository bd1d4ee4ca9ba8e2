namespace Pelmarch.Model.Gear;

/// <summary>Whole amounts of gear by type: a stock, a recipe, a cargo or a reward. An entry may hold 0.</summary>
public sealed class GearInventory : SerializableDictionary<GearType, int>
{
    public GearInventory()
    {
    }

    public GearInventory(IEnumerable<KeyValuePair<GearType, int>> entries)
    {
        foreach (var (type, amount) in entries)
        {
            this[type] = amount;
        }
    }

    public int Total => Values.Sum();

    /// <summary>Counts how often each type occurs.</summary>
    public static GearInventory Tally(IEnumerable<GearType> types) => new(types.CountBy(type => type));

    public int AmountOf(GearType type) => TryGetValue(type, out var amount) ? amount : 0;

    public float Ratio(GearType gearType) => AmountOf(gearType) is var amount and not 0 ? (float)amount / Total : 0;

    public GearInventory MultiplyQuantities(float multiplier) =>
        new(this.Select(entry => KeyValuePair.Create(entry.Key, (int)MathF.Round(entry.Value * multiplier))));

    /// <summary>The amounts that stay positive once scaled, as icon markup, leaving out types that do not exist at the current site.</summary>
    public LocalizedString GearDescription(string delimiter, bool highlightDeficienciesRed = false, float multiplier = 1)
    {
        var pieces = GearInfo.AllGearTypes().Where(type => CountOf(type, multiplier) > 0).Order().Select(type =>
        {
            var isShort = highlightDeficienciesRed && !GearManager.instance.HasGear(type, this[type]);
            return new LocalizedString(isShort ? "<color=red>{0}x</color> [{1}]" : "{0}x [{1}]", CountOf(type, multiplier), type.ToString());
        });
        return new LocalizedString("{0}", string.Join(delimiter, pieces));
    }

    /// <summary>Whether <see cref="GearDescription"/> would name anything at that scale.</summary>
    public bool AnyLeft(float multiplier) => GearInfo.AllGearTypes().Any(type => CountOf(type, multiplier) > 0);

    private int CountOf(GearType type, float multiplier) => (int)MathF.Floor(AmountOf(type) * multiplier);

    /// <summary>Stores a positive amount, and forgets the type otherwise.</summary>
    internal void SetOrDrop(GearType type, int amount)
    {
        if (amount > 0)
        {
            this[type] = amount;
        }
        else
        {
            Remove(type);
        }
    }
}
