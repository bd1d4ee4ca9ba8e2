namespace QuorvelSDK.Vantrell;

/// <summary>What categories and entries have in common when the host's changes are merged.</summary>
internal interface IFaqItem
{
    (int Id, int Order, string Title, bool IsVisible) Listing { get; }
}
