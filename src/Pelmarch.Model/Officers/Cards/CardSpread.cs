namespace Pelmarch.Model.Officers;

/// <summary>The fewest and the most different officers among whom one tier's cards are dealt.</summary>
internal readonly record struct CardSpread(int Min, int Max)
{
    public static CardSpread Any => new(0, 999);

    public static CardSpread Nobody => new(0, 0);
}
