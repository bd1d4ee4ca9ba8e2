/*
 * Extends lists with membership tests, copies, removals and a colour blend, all but the blend and
 * the date search resting on the element type's default equality or on none. Methods that return a
 * list build a new one and leave the source alone, while the void methods change the list they are
 * called on. RemoveWithDelay is the exception in timing: it hands a routine to the Scheduler, and
 * the entry stays in the list until the next frame. ListByExcludingObject also supplies the
 * candidates for RandomExcluding.
 */
namespace QuorvelSDK.Utilities;

/// <summary>Bookkeeping on lists. A removal takes out the first equal item only.</summary>
public static partial class Extensions_List
{
    /// <summary>
    /// Serves calls with several elements; for a single one the compiler prefers the list's own
    /// Add, which is also what AddIfAbsent calls.
    /// </summary>
    public static void Add<T>(this List<T> list, params T[] elements) => list.AddRange(elements);

    public static void AddIfAbsent<T>(this List<T> list, T inputObject)
    {
        if (!list.Contains(inputObject))
        {
            list.Add(inputObject);
        }
    }

    /// <summary>
    /// With no search terms ContainsAll is true and ContainsAny is false.
    /// </summary>
    public static bool ContainsAll<T>(this List<T> list, IEnumerable<T> searchTerms) => searchTerms.All(list.Contains);
    public static bool ContainsAny<T>(this List<T> list, IEnumerable<T> searchTerms) => searchTerms.Any(list.Contains);

    public static List<T> Copy<T>(this List<T> list) => [.. list];

    public static int CountOf<T>(this IEnumerable<T> list, T item) => list.Count(entry => EqualityComparer<T>.Default.Equals(entry, item));
    public static int CountOfObjects(this IEnumerable<string?> list, string? inputObject) => list.CountOf(inputObject);

    /// <summary>The last item, or the default for an empty list.</summary>
    public static T? Last<T>(this List<T> list) => list.Count > 0 ? list[^1] : default;

    /// <summary>
    /// Gives the latest date, wherever it stands in the list, and throws on an empty list.
    /// </summary>
    public static DateTime LastDateInList(this List<DateTime> dateList) => dateList.Max();

    /// <summary>The colour at a position from 0 to 1 along evenly spaced stops.</summary>
    public static Color LerpColors(this List<Color> colors, float position)
    {
        // With three colours, position 0.75 gives stop 1.5: index 1, blended halfway towards index
        // 2. Position 1 lands on the last index, which has no successor, so that colour is
        // returned directly. The list needs at least one colour.
        float stop = Math.Clamp(position, 0, 1) * (colors.Count - 1);
        int index = (int)stop;
        return index < colors.Count - 1 ? Color.Lerp(colors[index], colors[index + 1], stop - index) : colors[^1];
    }

    public static List<T> ListByExcludingObject<T>(this IEnumerable<T> list, T inputObject)
    {
        List<T> others = [.. list];
        others.Remove(inputObject);
        return others;
    }

    public static List<T> RemoveDuplicates<T>(this IEnumerable<T> list) => [.. list.Distinct()];

    public static void RemoveIfPresent<T>(this List<T>? list, T? entryToRemove)
    {
        if (entryToRemove is not null)
        {
            list?.Remove(entryToRemove);
        }
    }

    public static void RemoveMultiple<T>(this List<T> list, params IEnumerable<T> removal)
    {
        // The copy allows the removal sequence to be the list itself or a query over it; removing
        // during such a walk would otherwise throw.
        foreach (var item in removal.ToArray())
        {
            list.Remove(item);
        }
    }

    /// <summary>Removes the entry on the next frame, so that a walk over the list can finish first.</summary>
    public static void RemoveWithDelay<T>(this List<T> list, T? entryToRemove)
    {
        if (entryToRemove is null)
        {
            Log.Error("Trying to remove null");
        }
        else if (list.Contains(entryToRemove))
        {
            Scheduler.Start(list.RemoveWithDelayRoutine(entryToRemove));
        }
    }

    public static IEnumerable<Wait> RemoveWithDelayRoutine<T>(this ICollection<T> list, T entryToRemove)
    {
        yield return Wait.NextFrame;
        list.Remove(entryToRemove);
    }
}
