namespace Pelmarch.Platform.Services.Billing;

/// <summary>The products that the app asks the store to sell.</summary>
public sealed class ProductCatalogue
{
    public const string AppleAppStore = "AppleAppStore";
    public const string GooglePlay = "GooglePlay";

    private readonly List<CatalogueEntry> _entries = [];

    public IReadOnlyList<CatalogueEntry> Entries => _entries;

    public void Add(CatalogueEntry entry) => _entries.Add(entry);
}
