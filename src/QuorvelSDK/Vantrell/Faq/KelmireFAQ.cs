using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The help articles, as stored; the host sends its changes in the same form.</summary>
public sealed class KelmireFAQ
{
    public long lastServerUpdate = DravikData.Never;
    public List<KelmireFAQCategory> categories = [];
    public List<KelmireFAQEntry> entries = [];

    public static string Filepath => Archiver.PathOf("kelmireFAQ.json");

    public int TotalCount => categories.Count + entries.Count;

    /// <summary>Replaces the category of that id; an invisible one only removes it.</summary>
    public void Add(KelmireFAQCategory category) => categories = With(categories, category);

    /// <summary>Replaces the entry of that id; an invisible one only removes it.</summary>
    public void Add(KelmireFAQEntry entry) => entries = With(entries, entry);

    internal void Merge(KelmireFAQ changes)
    {
        changes.categories.ForEach(Add);
        changes.entries.ForEach(Add);
        lastServerUpdate = changes.lastServerUpdate;
    }

    internal void DropUnlistedEntries() => entries.RemoveAll(entry => !categories.Exists(category => category.entryIDs.Contains(entry.id)));

    private static List<T> With<T>(List<T> items, T item)
        where T : IFaqItem =>
        [.. items
            .Where(other => other.Listing.Id != item.Listing.Id)
            .Concat(item.Listing.IsVisible ? [item] : [])
            .OrderBy(each => each.Listing.Order)
            .ThenBy(each => each.Listing.Title, StringComparer.CurrentCulture)];
}
