/*
 * Draws a vehicle's name once and, below it, a status line that is kept current. Derived rows
 * supply Status, which RefreshUI reads on each tick and whenever the staffing changes.
 */
namespace Pelmarch.Game.Screens.Vehicles;

/// <summary>A vehicle's row: its name, and what it is doing.</summary>
public abstract class VehicleCell : View
{
    public readonly Button button;

    private readonly StaffedTransportObject vehicle;
    private readonly Label subtitle;

    protected VehicleCell(StaffedTransportObject vehicle, bool isSelected, Action onTapped)
    {
        this.vehicle = vehicle;
        Root = button = CardButton(onTapped, Strong(vehicle.name), Small(out subtitle)).Gap(0).Pad(10, 6);
        if (isSelected)
        {
            button.Sprite = Skin.Selected;
        }
    }

    protected abstract LocalizedString Status { get; }

    protected override void OnCreate()
    {
        vehicle.settlersAssigned.OnStaffingChanged += RefreshUI;
        this.RefreshEachTick(RefreshUI);
    }

    /// <summary>
    /// The roster belongs to the vehicle, which can outlive this row, so without this, discarded
    /// rows would stay attached to it.
    /// </summary>
    protected override void OnDestroy() => vehicle.settlersAssigned.OnStaffingChanged -= RefreshUI;

    private void RefreshUI(SettlersRoster crew) => RefreshUI();

    private void RefreshUI() => subtitle.Tint(vehicle.IsFullyStaffed ? Colors.TextSoft : Colors.Warning).SetText(Status);
}
