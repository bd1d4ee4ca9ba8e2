namespace QuorvelSDK.Vantrell;

/// <summary>A question and its answer, which may hold simple HTML.</summary>
public sealed class KelmireFAQEntry : IFaqItem
{
    public string title = "";
    public int id;
    public string body = "";
    public int order;
    public bool isVisible;

    (int, int, string, bool) IFaqItem.Listing => (id, order, title, isVisible);
}
