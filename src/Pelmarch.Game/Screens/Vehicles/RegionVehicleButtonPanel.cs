/*
 * Builds a toggle for each settler place of a vehicle and, below, two command buttons whose row
 * starts hidden. Refresh runs on each tick: it locks and fades the crew while the vehicle is away,
 * and passes a rover team on to RefreshCommands. The command row is only shown from there, which
 * is why the tap handlers can cast the vehicle to RoverTeam.
 */
using Pelmarch.Game.Scenes.Region;
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.Screens.Vehicles;

/// <summary>The crew of the selected vehicle, and for a rover team the buttons that hurry and recall it.</summary>
public sealed class RegionVehicleButtonPanel : View
{
    public readonly Button hurryButton;
    public readonly Button recallButton;

    private readonly RegionSceneViewController scene;
    private readonly StaffedTransportObject vehicle;
    private readonly Element crew;
    private readonly Element commands;

    public RegionVehicleButtonPanel(RegionSceneViewController scene, StaffedTransportObject vehicle)
    {
        (this.scene, this.vehicle) = (scene, vehicle);
        Root = Column(
            Row(Slots(vehicle)).Gap(4).Justify(Align.Center).Out(out crew),
            Row(
                PrimaryButton("", HurryTapped, Glyph.FastForward).Named("Hurry").Styled(ButtonStyle.Premium).Grow().Out(out hurryButton),
                PrimaryButton("", RecallTapped).Grow().Out(out recallButton)).Gap(4).Hidden().Out(out commands)).Gap(6).Pad(0, 2, 0, 6);
    }

    protected override void OnCreate() => this.RefreshEachTick(Refresh);

    /// <summary>
    /// If 3 settlers of a kind are required and 2 are assigned, slots 0 and 1 are created as filled
    /// and slot 2 as empty.
    /// </summary>
    private static IEnumerable<Element> Slots(StaffedTransportObject vehicle) => vehicle.SettlersRequired.SelectMany(need =>
        Enumerable.Range(0, need.Value).Select(slot =>
            new SettlerAssignmentToggle(vehicle, need.Key, slot < vehicle.settlersAssigned.GetSettlerCount(need.Key)).Mount()));

    private void Refresh()
    {
        var isAway = vehicle is RoverTeam { isHome: false } or MiningShuttle { IsAtLaunchPad: false };
        (crew.Interactable, crew.Alpha) = (!isAway, isAway ? 0.6f : 1);
        if (vehicle is RoverTeam team)
        {
            RefreshCommands(team);
        }
    }

    private void RefreshCommands(RoverTeam team)
    {
        // RecallTapped makes this same check, so the label and the action agree. Without a mission
        // in range, the button shows only for a team that has stopped away from home.
        var canSearch = team.MissionInScanningRange() is not null;
        recallButton.Shown(canSearch || team is { IsTraveling: false, isHeadedHome: false, isHome: false })
            .Label.SetText(canSearch ? "Search Area" : "Recall");
        // Until the tutorial is finished, the button shows for a team away from home even when
        // hurrying costs nothing.
        hurryButton.Shown(!team.isHome && (team.hurryJourneyCost > 0 || !ProgressTracker.instance.hasFinishedTutorial))
            .Label.SetText("{0} [kp]", team.hurryJourneyCost);
        // This reads what the two Shown calls have just set, so it has to come after them.
        commands.SetActive(recallButton.IsActive || hurryButton.IsActive);
    }

    private void HurryTapped()
    {
        var team = (RoverTeam)vehicle;
        if (AppData.instance.kordalPoints < team.hurryJourneyCost)
        {
            PelmarchPopup.ShowInsufficientKPPopup(team.hurryJourneyCost);
            return;
        }

        team.HurryArrival(deductKP: true);
        // The table gives controls to the team the scene has selected, so the deselection comes
        // before the rebuild.
        scene.DeselectRoverTeam();
        scene.hud.vehiclesTable.Refresh();
    }

    private void RecallTapped()
    {
        var team = (RoverTeam)vehicle;
        if (team.MissionInScanningRange() is { } mission)
        {
            scene.TriggerMission(mission, team);
        }
        else
        {
            scene.DispatchRover(team, scene.baseCampPosition, showLoadingPopup: true);
        }
    }
}
