/*
 * Builds the card of one gear type and keeps its changing parts in step with GearManager. The
 * recipe and producer chips are chosen once, in the constructor; Refresh then rewrites the stock,
 * countdown, hurry price and pause button. Refresh is driven by the tick, by a GearWatcher and by
 * the callback given to the pause button, so it must stay cheap to repeat. HurryTapped looks the
 * producer up again instead of relying on what Refresh last saw.
 */
using Pelmarch.Game.Screens.Inventory;

namespace Pelmarch.Game.Screens.Production;

/// <summary>One production line: its stock, recipe and producers, and the next item's countdown.</summary>
public sealed class GearProductionGridCell : View
{
    private const float CaptionWidth = 64;

    public readonly GearType gearType;
    public readonly GearProductionPauseButton pauseButton;

    private readonly Label quantityLabel;
    private readonly Image stockBar;
    private readonly Label countdown;
    private readonly Element timeRemaining;
    private readonly Button hurryButton;

    public GearProductionGridCell(GearType gearType, GearProductionPopup popup)
    {
        // Set before the chips are built, because Producers reads this field to find the
        // facilities that make the gear.
        this.gearType = gearType;
        var info = gearType.Info;
        // Ingredients with an amount of zero are left out, and a recipe with nothing left shows
        // the "No ingredients" text.
        var recipe = info.ingredients.Where(part => part.Value > 0)
            .Select(part => new GearProductionRecipeInstance(part.Key, part.Value).Mount()).ToList();
        Root = Card(
            Row(
                IconTile(Icon(info.sprite, 34)),
                Column(Row(Strong(info.name).OneLine().Grow(), Small(out quantityLabel).Unbroken()), Bar(out stockBar)).Gap(5).Grow()).Gap(10),
            Row(Caption("Recipe").Width(CaptionWidth), recipe.Count > 0 ? Flow(recipe).Gap(4).Grow() : Small("No ingredients")).MinSize(0, 28),
            Row(Caption("Producers").Width(CaptionWidth), Flow(Producers(popup).Select(chip => chip.Mount())).Gap(4).Grow()),
            Spacer(),
            Divider(),
            Row(
                IconText(Glyph.TimerOutline, Strong("n/a").Out(out countdown)).Grow().Out(out timeRemaining),
                new GearProductionPauseButton(gearType, Refresh).Out(out pauseButton),
                PrimaryButton("", HurryTapped, Glyph.FastForward).Named("Hurry").Styled(ButtonStyle.Premium).Compact().Out(out hurryButton))).Gap(6);
    }

    private static GearManager Store => GearManager.instance;

    public void Refresh()
    {
        var (stock, capacity) = (Store.AmountOfGear(gearType), Store.MinimumForType(gearType));
        var isFull = stock >= capacity;
        quantityLabel.Tint(isFull ? Colors.Bad : Colors.TextSoft).SetText("{0} / {1}", stock, capacity);
        // The cast gives a fractional division, so 30 of 40 fills 0.75. Testing isFull first pins
        // an overfull store at 1 and keeps a capacity of zero, which counts as full, away from the
        // division.
        stockBar.Tint(isFull ? Colors.Alarm : Colors.Accent).FillAmount = isFull ? 1 : (float)stock / capacity;

        var next = Store.NextProducerToComplete(gearType);
        // With no next producer the price falls back to 0, and a negative cost is shown as 0 too.
        hurryButton.Label.SetText("{0} [kp]", Math.Max(0, next?.HurryNextGearCost() ?? 0));
        hurryButton.Interactable = Store.CountCurrentlyInProduction(gearType) > 0;
        countdown.SetText(next is { isProducingAnything: true } ? next.IncrementsUntilComplete.ToDuration(DurationStyle.Abbreviated) : "n/a");
        timeRemaining.Alpha = Store.GearStatus(gearType) == GearProductionStatus.ProductionPaused ? 0.5f : 1;
        pauseButton.Refresh();
    }

    public void HurryTapped()
    {
        // The producer may have finished or changed since the last tick, so it is fetched at the
        // moment of the tap. The price is checked only once something is known to be in
        // production.
        if (Store.NextProducerToComplete(gearType) is { isProducingAnything: true } producer
            && PelmarchPopup.CanAffordKP(producer.HurryNextGearCost()))
        {
            producer.HurryGear(deductKP: true);
            GearInventoryButton.instance?.PlayGearFx(hurryButton.ScreenRect.Center, gearType, 1);
        }
    }

    protected override void OnCreate()
    {
        Root.With(new GearWatcher(Refresh));
        this.RefreshEachTick(Refresh);
    }

    private IEnumerable<View> Producers(GearProductionPopup popup)
    {
        foreach (var type in FacilityInfo.AllFacilityTypes().Where(type => type.Info.gearProductionTypes.Contains(gearType)))
        {
            yield return GearProductionFacilityInstance.ForFacilities(type, popup);
        }

        // Checked while the card is being built, so an outpost that becomes available later does
        // not add a chip to an existing card.
        if (gearType.Info.canBeMined && RegionManager.instance.AvailableOutposts(gearType).Count > 0)
        {
            yield return GearProductionFacilityInstance.ForMines(gearType);
        }
    }
}
