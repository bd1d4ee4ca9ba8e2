/*
 * Controls the region scene from start-up to the orders given on it. OnCreate registers the
 * controller as the current instance, and OnStart prepares the weather, camera, map and buttons.
 * On each update a tap on the ground goes to TerrainTapped, which picks base camp, a mission or an
 * outpost and opens the matching popup through MissionOrders or OutpostOrders. Those call back
 * into TriggerMission, AssignShuttle and DispatchRover, and read the selected team or shuttle kept
 * here.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Region.Map;
using Pelmarch.Game.Scenes.Region.Orders;
using Pelmarch.Game.Scenes.Weather;

namespace Pelmarch.Game.Scenes.Region;

/// <summary>Runs the region map: it keeps the player's selection, and turns taps on the ground into orders.</summary>
public sealed partial class RegionSceneViewController : ViewControllerBase
{
    /// <summary>How near to the base camp or an outpost a tap must fall, in world units.</summary>
    private const float TapRadius = 15;

    private static readonly LayerMask groundLayerMask = "Ground";
    /// <summary>
    /// OnCreate overwrites this and nothing in the class clears it; instance turns a controller
    /// that is no longer alive into null.
    /// </summary>
    private static readonly RunLocal<RegionSceneViewController?> Newest = new();

    public RegionSceneViewController() => hud = new RegionHud(this);

    /// <summary>A shuttle was assigned or unassigned from an outpost's popup.</summary>
    public event Action? OnOutpostButtonTapped;

    /// <summary>Null outside the region scene.</summary>
    public static RegionSceneViewController? instance => Newest.Value is { IsAlive: true } live ? live : null;

    public required SceneObject baseCamp { get; init; }
    public required RegionMap map { get; init; }
    public required WeatherController weatherController { get; init; }
    public required AStarTexturePathfinder pathfinder { get; init; }

    public RegionHud hud { get; }
    public Button cityButton => hud.cityButton;
    public Vector3 baseCampPosition => baseCamp.Position;

    public RoverTeam? selectedRoverTeam { get; private set; }
    public MiningShuttle? selectedMiningShuttle { get; private set; }

    // Set while their popups are open.
    public RegionMission? selectedMission { get; private set; }
    public Mine? selectedOutpost { get; private set; }

    /// <summary>
    /// Where search rings overlap, the first match in the list wins. Completed missions and those
    /// with another visibility are passed over, and a point exactly on the ring's edge is outside.
    /// </summary>
    public static RegionMission? MissionAtLocation(Vector3 point) => RegionManager.instance.missions.Find(mission =>
        mission is { isComplete: false, visibility: RegionMissionVisibility.SearchRing }
        && MapDistance(mission.location3D, point) < mission.searchRadius);

    /// <summary>
    /// Selecting a team drops the shuttle, and the method below does the reverse, so at most one of
    /// the two is selected.
    /// </summary>
    public void RoverTeamTapped(RoverTeam team) => (selectedRoverTeam, selectedMiningShuttle) = (team, null);

    public void MiningShuttleTapped(MiningShuttle shuttle) => (selectedRoverTeam, selectedMiningShuttle) = (null, shuttle);

    public void DeselectRoverTeam()
    {
        selectedRoverTeam = null;
        CameraSwitcher.instance?.ActivateFreeCamera();
    }

    public void DeselectMiningShuttle()
    {
        selectedMiningShuttle = null;
        CameraSwitcher.instance?.ActivateFreeCamera();
    }

    public void TerrainTapped(Vector3 point)
    {
        // The first match wins, so an outpost inside an open mission's search ring yields to the
        // mission when the ground is tapped. A tap near none of them does nothing.
        if (MapDistance(point, baseCampPosition) < TapRadius)
        {
            GoToCity();
        }
        else if (MissionAtLocation(point) is { } mission)
        {
            MissionTapped(mission);
        }
        else if (RegionManager.instance.outposts.Find(mine => MapDistance(mine.location3D, point) < TapRadius) is { } outpost)
        {
            OutpostTapped(outpost);
        }
    }

    public void MissionTapped(RegionMission mission)
    {
        // A repeated tap on the mission whose popup is open must not open a second one. Dismissing
        // the popup clears the field, so the mission can be tapped again.
        if (mission != selectedMission)
        {
            selectedMission = mission;
            new MissionOrders(this, mission).Offer().OnDismiss += () => selectedMission = null;
        }
    }

    public void OutpostTapped(Mine outpost)
    {
        // The same guard as for missions, with its own field.
        if (outpost != selectedOutpost)
        {
            selectedOutpost = outpost;
            new OutpostOrders(this, outpost).Offer().OnDismiss += () => selectedOutpost = null;
        }
    }

    public void TriggerMission(RegionMission mission, RoverTeam roverTeam) => new MissionSearch(this, mission).Conclude(roverTeam);

    /// <param name="outpost">Null frees the shuttle.</param>
    public void AssignShuttle(MiningShuttle shuttle, Mine? outpost)
    {
        // The assignment is changed before the event is raised, so listeners already see the new
        // state.
        shuttle.outpost = outpost;
        OnOutpostButtonTapped?.Invoke();
    }

    protected override void OnCreate()
    {
        Newest.Value = this;
        CrashlyticsHelper.Log($"Region Scene [{City.Current.citySite.Info.name}]");
    }

    protected override void OnStart()
    {
        weatherController.Setup();
        WorldScripts.Attach(City.Current, "GameSceneViewController");
        CameraPan.instance?.Owner.Position = baseCampPosition;
        map.Populate(baseCamp);
        // With a single city there is no other world to go to, so the button is hidden.
        hud.planetButton.SetActive(AppData.instance.cityMetas.Count > 1);
        TutorialController.instance.ShowStep(TutorialStep.WelcomeToRegionScene);
    }

    protected override void OnUpdate()
    {
        BackButton();
        if (TappedGround() is { } point)
        {
            TerrainTapped(point);
        }
    }

    /// <summary>
    /// Height is left out, so slopes do not stretch distances: from (0, 0, 0) to (3, 50, 4) is 5.
    /// </summary>
    private static float MapDistance(Vector3 from, Vector3 to) => ((to - from) with { Y = 0 }).Length();

    /// <summary>A pin in the way answers the tap itself.</summary>
    private static Vector3? TappedGround()
    {
        var input = UniversalInput.instance;
        // A tap is a release that ends neither a drag nor a press begun over the UI.
        var isTap = UniversalInput.PrimaryButtonUp() && !input.PrimaryClickIsDragging() && !input.DidClickBeginOverUI(false);
        // Two rays are cast. The first may hit anything and gives up the tap if a pin is in front;
        // the second sees just the ground layer, so other objects in between do not block the
        // point. A first ray that hits nothing does not stop the second.
        return isTap && Camera.Main?.ScreenToRay(Mouse.Position) is { } ray && Collisions.Raycast(ray)?.Collider.Owner.Get<MapPin>() is null
            ? Collisions.Raycast(ray, groundLayerMask)?.Point
            : null;
    }

    private void BackButton()
    {
        // Until the tutorial is finished, the back key does not leave the region.
        if (BackKey.IsForScene() && ProgressTracker.instance.hasFinishedTutorial)
        {
            GoToCity();
        }
    }
}
