/*
 * Lays out the items of one store section as a row of cells. Setup drops unavailable items, lets
 * SizeItems write sizes into the StoreItem objects, and then builds the cells, which read those
 * sizes in their constructors. Add and Clear change only the list, so Setup must follow before the
 * row shows the difference. A successful purchase from a Featured row makes the row ask StorePopup
 * to remove it.
 */
namespace Pelmarch.Game.Screens.Shop;

/// <summary>One row of the store. It sizes its items to fill the width, and stacks small ones in pairs.</summary>
public sealed class StoreListEntryContainer : View
{
    private const float CellHeight = 224;
    private const int FullWeight = 40;

    public readonly StoreSection storeSection;

    private readonly List<StoreItem> itemList;
    private readonly Element list;

    public StoreListEntryContainer(StoreSection section, IEnumerable<StoreItem> items, LocalizedString? heading = null)
    {
        (storeSection, itemList) = (section, [.. items]);
        Root = Column(Section(heading).Shown(heading is not null), Panes().Gap(Space).MinSize(0, CellHeight).Grow().Out(out list))
            .Named($"Container_{section}");
        Setup();
    }

    public void Add(StoreItem storeItem) => itemList.Add(storeItem);

    public void Clear() => itemList.Clear();

    public void Setup()
    {
        itemList.RemoveAll(item => !item.IsAvailable());
        SizeItems();
        // A lookup gives an empty sequence for a missing key, so either group may be absent. Small
        // items go two to a column: three make one column of two and one of one.
        var isSmall = itemList.ToLookup(item => item.Size == StoreItemSize.small_1x1);
        var pairs = isSmall[true].Chunk(2).Select(pair => Column(pair.Select(item => Cell(item).Grow())).Grow(1.4f));
        list.SetChildren([.. isSmall[false].Select(item => Cell(item).Grow()), .. pairs]);
    }

    protected override void OnCreate()
    {
        PurchaseController.OnPurchaseProduct += OnProductPurchase;
        if (storeSection is StoreSection.MissionControl or StoreSection.RewardedLinks)
        {
            PurchaseController.OnStoreShouldRefresh += Setup;
        }
    }

    protected override void OnDestroy()
    {
        PurchaseController.OnPurchaseProduct -= OnProductPurchase;
        // Removing a handler that was never added does nothing, so the section needs no check
        // here.
        PurchaseController.OnStoreShouldRefresh -= Setup;
    }

    private static Element Cell(StoreItem item) => new StoreListEntry(item);

    private static int WeightOf(StoreItem item) => item.Size switch
    {
        StoreItemSize.large_2x2 => 40,
        StoreItemSize.medium_1x2 => 10,
        _ => 5,
    };

    private void SizeItems()
    {
        // Eight small items already weigh 8 × 5 = 40, so a row of eight or more always stops here.
        if (itemList.Sum(WeightOf) >= FullWeight)
        {
            return;
        }

        foreach (var (index, item) in itemList.Index())
        {
            // Four to seven items are sized to weigh exactly 40: five become three medium and two
            // small, 3 × 10 + 2 × 5. Two or three all become medium, and a lone RewardedLinks item
            // keeps its size.
            item.Size = itemList.Count switch
            {
                1 when storeSection != StoreSection.RewardedLinks => StoreItemSize.large_2x2,
                >= 2 and <= 7 and var count => index < 8 - count ? StoreItemSize.medium_1x2 : StoreItemSize.small_1x1,
                _ => item.Size,
            };
        }
    }

    private void OnProductPurchase(StoreItem item, PurchaseMessageCode code)
    {
        if (code == PurchaseMessageCode.SUCCESS && storeSection == StoreSection.Featured && itemList.Contains(item))
        {
            SalePopup.SalePurchased(item);
            StorePopup.instance?.RemoveContainer(this);
        }
    }
}
