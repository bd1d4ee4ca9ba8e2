namespace Pelmarch.Engine.UI;

/// <summary>
/// Children one after another. Spare room goes to those that <see cref="Element.Grow"/>;
/// when room is short, each gives up what it can do without.
/// </summary>
public abstract record StackLayout : Layout
{
    public float Spacing { get; init; }

    /// <summary>Where children sit across the stack.</summary>
    public Align Align { get; init; } = Align.Stretch;

    /// <summary>Where the children sit along the stack when none of them grows.</summary>
    public Align Justify { get; init; }

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected Align AlignOf(Element item) => item.AlignSelf ?? Align;

    /// <summary>Shares out the stack's length and returns where the first child starts.</summary>
    private protected float Share(ReadOnlySpan<Element> items, ReadOnlySpan<Extent> extents, float length, Span<float> sizes)
    {
        var (spare, slack, weight) = (length - Gaps(items.Length), 0f, 0f);
        for (var i = 0; i < items.Length; i++)
        {
            sizes[i] = items[i].Grow > 0 ? extents[i].Min : extents[i].Natural;
            spare -= sizes[i];
            slack += sizes[i] - extents[i].Min;
            weight += items[i].Grow;
        }

        if (spare < 0)
        {
            var squeeze = slack > 0 ? Math.Min(1, -spare / slack) : 0;
            for (var i = 0; i < items.Length; i++)
            {
                sizes[i] -= (sizes[i] - extents[i].Min) * squeeze;
            }

            return 0;
        }

        if (weight == 0)
        {
            return Offset(Justify, spare);
        }

        GrowInto(items, sizes, spare);
        return 0;
    }

    /// <summary>Makes the growing children's sizes follow their weights, except where that would be less than one's minimum.</summary>
    private static void GrowInto(ReadOnlySpan<Element> items, Span<float> sizes, float spare)
    {
        var level = float.PositiveInfinity;
        while (LevelBelow(level, items, sizes, spare) is var lower && lower < level)
        {
            level = lower;
        }

        for (var i = 0; i < items.Length; i++)
        {
            sizes[i] = Math.Max(sizes[i], items[i].Grow * level);
        }
    }

    /// <summary>The size for each unit of weight if only the children that reach their minimum at the given level share the room.</summary>
    private static float LevelBelow(float level, ReadOnlySpan<Element> items, ReadOnlySpan<float> sizes, float spare)
    {
        var weight = 0f;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Grow > 0 && sizes[i] <= items[i].Grow * level)
            {
                spare += sizes[i];
                weight += items[i].Grow;
            }
        }

        return weight > 0 ? spare / weight : level;
    }
}
