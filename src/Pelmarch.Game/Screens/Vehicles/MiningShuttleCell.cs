/*
 * Supplies the shuttle's status description to VehicleCell, which builds the row and reads Status
 * whenever it refreshes the subtitle.
 */
namespace Pelmarch.Game.Screens.Vehicles;

/// <summary>The row of a mining shuttle.</summary>
public sealed class MiningShuttleCell(MiningShuttle shuttle, bool isSelected, Action onTapped) : VehicleCell(shuttle, isSelected, onTapped)
{
    public MiningShuttle miningShuttle { get; } = shuttle;

    protected override LocalizedString Status => miningShuttle.StatusDescription;
}
