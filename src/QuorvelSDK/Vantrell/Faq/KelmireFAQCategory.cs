namespace QuorvelSDK.Vantrell;

/// <summary>A group of FAQ entries. An entry may be in several.</summary>
public sealed class KelmireFAQCategory : IFaqItem
{
    public string title = "";
    public int id;
    public List<int> entryIDs = [];
    public int order;
    public bool isVisible;

    public List<KelmireFAQEntry> entries =>
        [.. (Kelmire.Instance?.faq?.entries ?? []).Where(entry => entry.isVisible && entryIDs.Contains(entry.id)).OrderBy(entry => entry.order)];

    (int, int, string, bool) IFaqItem.Listing => (id, order, title, isVisible);
}
