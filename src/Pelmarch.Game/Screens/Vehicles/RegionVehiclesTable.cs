/*
 * Lists rover teams and mining shuttles under two headers that fold. Refresh rebuilds both lists
 * from RegionManager, and header taps, row taps, purchases and rover departures or arrivals all
 * end in it. It reads the scene's selection to decide which row gets a control panel, so a
 * selection must change before Refresh runs. The fold state lives in static slots outside the
 * instance.
 */
using Pelmarch.Game.Scenes.Region;

namespace Pelmarch.Game.Screens.Vehicles;

/// <summary>The colony's rover teams and mining shuttles, in two folding sections. The selected vehicle shows its controls.</summary>
public sealed class RegionVehiclesTable : View
{
    private const float Width = 236;

    private static readonly RunLocal<bool> RoversExpanded = new();
    private static readonly RunLocal<bool> ShuttlesExpanded = new();

    public readonly RegionVehiclesTableHeader roverHeader;
    public readonly RegionVehiclesTableHeader shuttleHeader;

    private readonly RegionSceneViewController scene;
    private readonly Element roverRows;
    private readonly Element shuttleRows;

    public RegionVehiclesTable(RegionSceneViewController scene)
    {
        this.scene = scene;
        Root = Panel(Scroll(
            new RegionVehiclesTableHeader(GearType.Rover, RoverHeaderTapped).Out(out roverHeader),
            Column().Gap(4).Out(out roverRows),
            new RegionVehiclesTableHeader(GearType.Shuttle, MiningShuttleHeaderTapped).Out(out shuttleHeader),
            Column().Gap(4).Out(out shuttleRows))).Named("Vehicles").Width(Width);
    }

    public static bool expandRovers { get => RoversExpanded.Value; set => RoversExpanded.Value = value; }
    public static bool expandShuttles { get => ShuttlesExpanded.Value; set => ShuttlesExpanded.Value = value; }

    public void Refresh()
    {
        var region = RegionManager.instance;
        roverHeader.Show(new LocalizedString("Rovers ({0})", region.roverTeams.Count), expandRovers);
        // Rows are built even while the section is folded. Two teams with one selected give four
        // children: two cells, one control panel and the add row, which comes last.
        roverRows.Shown(expandRovers).SetChildren(
            [.. region.roverTeams.SelectMany(RowsOf), AddRow("Add Rover Team", VehiclePurchase.OfRoverTeam)]);

        shuttleHeader.Show(new LocalizedString("Shuttles ({0})", region.miningShuttles.Count), expandShuttles);
        shuttleRows.Shown(expandShuttles).SetChildren(
            [.. region.miningShuttles.SelectMany(RowsOf), AddRow("Add Mining Shuttle", VehiclePurchase.OfMiningShuttle)]);
    }

    public void RoverHeaderTapped()
    {
        // Folding hides the selected row and its controls, so the selection is dropped first.
        // Opening leaves the selection alone.
        if (expandRovers)
        {
            scene.DeselectRoverTeam();
        }

        expandRovers = !expandRovers;
        Refresh();
    }

    public void MiningShuttleHeaderTapped()
    {
        if (expandShuttles)
        {
            scene.DeselectMiningShuttle();
        }

        expandShuttles = !expandShuttles;
        Refresh();
    }

    protected override void OnStart()
    {
        RoverTeam.OnAnyRoverTeamDeparted += Refresh;
        RoverTeam.OnAnyRoverTeamArrived += Refresh;
        scene.OnOutpostButtonTapped += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        // These events are reached through the type and not through this table, so a handler left
        // on them would keep a destroyed table in memory and go on refreshing it.
        RoverTeam.OnAnyRoverTeamDeparted -= Refresh;
        RoverTeam.OnAnyRoverTeamArrived -= Refresh;
    }

    /// <summary>
    /// Fits the rover events, which pass a team. The whole table is rebuilt whichever team it was.
    /// </summary>
    private void Refresh(RoverTeam team) => Refresh();

    private Element[] RowsOf(RoverTeam team) => team == scene.selectedRoverTeam
        ? [new RoverTeamCell(team, isSelected: true, Refreshing(scene.DeselectRoverTeam)), new RegionVehicleButtonPanel(scene, team)]
        : [new RoverTeamCell(team, isSelected: false, Refreshing(() => scene.RoverTeamTapped(team)))];

    private Element[] RowsOf(MiningShuttle shuttle) => shuttle == scene.selectedMiningShuttle
        ? [new MiningShuttleCell(shuttle, isSelected: true, Refreshing(scene.DeselectMiningShuttle)),
            new RegionVehicleButtonPanel(scene, shuttle)]
        : [new MiningShuttleCell(shuttle, isSelected: false, Refreshing(() => scene.MiningShuttleTapped(shuttle)))];

    /// <summary>
    /// Combined delegates run in order, so the selection has changed by the time the rows are
    /// rebuilt.
    /// </summary>
    private Action Refreshing(Action selection) => selection + Refresh;

    /// <summary>
    /// The purchase is created at the tap and not with the row, so the support limit is checked
    /// against the colony as it is then.
    /// </summary>
    private Button AddRow(LocalizedString text, Func<VehiclePurchase> purchase) =>
        SecondaryButton(text, () => purchase().Offer(Refresh), Glyph.Plus).Compact();
}
