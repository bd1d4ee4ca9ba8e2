/*
 * Shows how much of one settler type or gear type is loaded on a rocket, and lets the player
 * change it. Each public constructor sets just one of the two type fields, and IsForGear then
 * decides which manager is read and changed. A tap on a step button changes the rocket, redraws
 * the row from the rocket's new state, and tells the owner through onChanged.
 */
namespace Pelmarch.Game.Screens.Rockets;

/// <summary>One kind of settler or gear to load on Earth, with the buttons that change how much.</summary>
public sealed class RocketLoadingRow : View
{
    private const int LargeStep = 10;

    public readonly SettlerType settlerType = SettlerType.None;
    public readonly GearType gearType = GearType.None;
    public readonly Button buttonPlusPlus;

    private readonly Rocket rocket;
    private readonly Action onChanged;
    private readonly Image cellBackground;
    private readonly Label quantity;

    public RocketLoadingRow(SettlerType type, Rocket rocket, Action onChanged)
        : this(Icon(type.Info.sprite, 28).Tint(type.Info.color), type.Info.name, rocket, onChanged) => settlerType = type;

    public RocketLoadingRow(GearType type, Rocket rocket, Action onChanged)
        : this(Icon(type.Info.sprite, 28), type.Info.name, rocket, onChanged) => gearType = type;

    /// <summary>
    /// Both type fields are still None while this runs, because the public constructors assign them
    /// afterwards. The quantity is therefore left for Refresh to fill in.
    /// </summary>
    private RocketLoadingRow(Image icon, LocalizedString title, Rocket rocket, Action onChanged)
    {
        (this.rocket, this.onChanged) = (rocket, onChanged);
        Root = cellBackground = Card(Row(
            icon,
            Column(Strong(title).OneLine(), Caption(out quantity).OneLine()).Gap(0).Grow(),
            Row(Step("--", -LargeStep), Step("-", -1), Step("+", 1), Step("++", LargeStep).Out(out buttonPlusPlus)).Gap(3))).Pad(Space, 5);
    }

    private bool IsForGear => gearType != GearType.None;

    /// <summary>
    /// The amount is negative for the minus buttons. The row keeps no count of its own: Refresh
    /// asks the manager again, so the label shows what the manager holds after the change, not what
    /// was requested.
    /// </summary>
    public void ChangeAmountTapped(int amount)
    {
        if (IsForGear)
        {
            rocket.gearManager.AddGear(gearType, amount);
        }
        else
        {
            rocket.passengers.AddSettler(settlerType, amount);
        }

        Refresh();
        onChanged();
    }

    public void Refresh()
    {
        // The two numbers stay separate: 10 loaded with 25 in the colony reads "+10 (currently
        // 25)", not 35.
        var (loaded, inColony) = IsForGear
            ? (rocket.gearManager.AmountOfGear(gearType), GearManager.instance.AmountOfGear(gearType))
            : (rocket.passengers.GetSettlerCount(settlerType), PopulationManager.instance.GetSettlerCount(settlerType));
        quantity.Tint(loaded > 0 ? Colors.AccentLight : Colors.TextMuted).SetText("+{0} (currently {1})", loaded, inColony);
        cellBackground.Sprite = loaded > 0 ? Skin.Selected : Skin.Card;
    }

    protected override void OnCreate() => Refresh();

    private Button Step(string text, int amount) => SecondaryButton(text, () => ChangeAmountTapped(amount)).Pad(0).MinSize(0, 0).Sized(30, 30);
}
