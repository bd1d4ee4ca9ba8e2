/*
 * Draws a store item as a card in one of three layouts and starts its purchase. The constructor
 * and each change of the Leanplum variables call RefreshSetup, which replaces the card's children
 * with new ones built from storeItem, so the item's Size has to be settled before the cell is
 * made. The large layout also runs a timer that keeps its countdown and buy button current. A tap
 * on the price goes to ButtonTapped, which checks the balance for kp prices and otherwise hands
 * the item to PurchaseController.
 */
using Pelmarch.Game.App.Remote;

namespace Pelmarch.Game.Screens.Shop;

/// <summary>The cell of one store item, in the size that its row gave it.</summary>
public sealed class StoreListEntry : View
{
    private readonly StoreItem storeItem;
    private readonly Image card;

    public StoreListEntry(StoreItem storeItem)
    {
        this.storeItem = storeItem;
        Root = card = Card().Named(storeItem.ProductId).Pad(10);
        RefreshSetup();
    }

    /// <summary>
    /// Small items, and sizes without a case of their own, get the compact layout.
    /// </summary>
    public void RefreshSetup() => card.SetChildren(
        storeItem.Size switch
        {
            StoreItemSize.large_2x2 => Large().Grow(),
            StoreItemSize.medium_1x2 => Medium().Grow(),
            _ => Compact().Grow(),
        },
        Badge(storeItem.PromotionLabel, Colors.Good).Pad(7, 2).At(Anchor.TopLeft, 6, 6).Shown(storeItem.InPromotion),
        IconButton("Odds", Glyph.InformationOutline, InfoButtonTapped, 28).At(Anchor.TopRight, 4, 4)
            .Shown(storeItem.CategoryId == StoreSection.MissionControl));

    protected override void OnCreate() => LeanplumVariablesManager.OnVariablesValueChanged += RefreshSetup;

    /// <summary>
    /// The static event would otherwise go on rebuilding a destroyed cell.
    /// </summary>
    protected override void OnDestroy() => LeanplumVariablesManager.OnVariablesValueChanged -= RefreshSetup;

    private Element Compact() => Row(
        Icon(Atlases.Store(storeItem.Icon), 64).AlignSelf(Align.End),
        Column(Strong(storeItem.ProductName).OneLine(), Small(storeItem.ProductDescription).OneLine(), PriceButton().Compact())
            .Gap(4).Grow());

    private Element Medium() => Column(
        Spacer(),
        Icon(Atlases.Store(storeItem.Icon), 96).AlignSelf(Align.Center),
        Strong(storeItem.ProductName).OneLine().Centered(),
        Small(storeItem.ProductDescription).Centered().MinSize(0, 32),
        Spacer(),
        PriceButton()).Gap(4);

    private Element Large()
    {
        var countdown = Strong(null).Tint(Colors.Warning).Unbroken();
        var buy = PriceButton().Width(160);
        var isTimed = storeItem.ExpirationDuration > 0;
        if (isTimed)
        {
            Scheduler.Every(1, () => UpdateTimer(countdown, buy), countdown, firstAfter: 0);
        }

        // Runs for untimed items too, as they have no timer to set the button's state; their
        // countdown gets its text but its row stays hidden.
        UpdateTimer(countdown, buy);
        // An empty backgroundSprite falls back to the icon, while a null one would throw at
        // Length.
        return Panes(
            Picture(Atlases.Store(storeItem.backgroundSprite.Length > 0 ? storeItem.backgroundSprite : storeItem.Icon)).Sized(408, 204),
            Column(
                Title(storeItem.ProductName),
                Flow(storeItem.ItemContents.Select(content => new StoreXSmallItem(content).Mount())),
                Spacer(),
                Row(Row(Icon(Glyph.TimerSand, 18).Tint(Colors.Warning), countdown).Gap(4).Shown(isTimed), Spacer(), buy))
                .Gap(12).Pad(Space).Grow());
    }

    /// <summary>
    /// The price is formatted once, when the button is built, so a changed price shows only after
    /// RefreshSetup.
    /// </summary>
    private Button PriceButton() => PrimaryButton(PurchaseController.instance.GetFormattedPrice(storeItem), ButtonTapped)
        .Styled(storeItem.CostType == StoreCostType.cash ? ButtonStyle.Premium : ButtonStyle.Primary).Named($"Buy {storeItem.ProductId}");

    private void UpdateTimer(Label countdown, Button buy)
    {
        countdown.Text = storeItem.RemainingTime();
        buy.Interactable = !storeItem.IsExpired;
    }

    private void ButtonTapped()
    {
        // Only a recurrent cost in kp is checked here: at a cost of 500, a player with 499 points
        // gets the popup and one with 500 goes on to BuyProduct. A null cost or another cost type
        // skips the check.
        if (storeItem.RecurrentItemCurrentCost is { type: StoreCostType.kp } price && price.cost > AppData.instance.kordalPoints)
        {
            PelmarchPopup.ShowInsufficientKPPopup((int)price.cost);
        }
        else
        {
            PurchaseController.instance.BuyProduct(storeItem);
        }
    }

    private void InfoButtonTapped()
    {
        var odds = new LocalizedString(
            "Per Card:\n- {0}% Chance for Common\n- {1}% Chance for Rare\n- {2}% Chance for Epic",
            storeItem.MissionControlChanceCommon, storeItem.MissionControlChanceRare, storeItem.MissionControlChanceEpic);
        PelmarchPopup.NewBasicPopup(storeItem.ProductName, odds, Atlases.Store(storeItem.Icon));
    }
}
