namespace QuorvelSDK.Utilities;

// Draws from the shared generator. An empty list gives the default without a draw.
public static partial class Extensions_List
{
    public static T? Random<T>(this List<T> list) => Extensions_IEnumerable.Random(list);

    /// <summary>Leaves out the first equal item only, so a second one can still be drawn.</summary>
    public static T? RandomExcluding<T>(this List<T> list, T excludedObject)
    {
        var candidates = list.ListByExcludingObject(excludedObject);
        if (list.Count == 1 && candidates.Count == 0)
        {
            Log.Error("Excluded object is the only one in the list");
        }

        return candidates.Random();
    }

    public static void RemoveRandom<T>(this List<T> list, int quantity = 1)
    {
        for (int removed = 0; removed < quantity && list.Count > 0; removed++)
        {
            list.RemoveAt(Rng.Range(0, list.Count));
        }
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static List<T> ShuffledCopy<T>(this IEnumerable<T> list)
    {
        List<T> copy = [.. list];
        copy.Shuffle();
        return copy;
    }
}
