/*
 * Keeps the region map's objects in step with the game state. Populate fills the map once and
 * subscribes to shuttle changes; after that, single nodes are added, rebuilt or removed by their
 * subject. The nodes for missions, mines and rover teams are made through NewNode, which replaces
 * any earlier node of the same subject. Mining lines are kept in a list of their own and are
 * redrawn together.
 */
using Pelmarch.Art.Landscapes;
using Pelmarch.Art.Maps;
using Pelmarch.Art.Vehicles;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Region.Map;

/// <summary>Keeps an object on the map for every open mission, outpost and travelling rover team, and a line for every shuttle.</summary>
public sealed class RegionMap : SceneSingleton<RegionMap>
{
    /// <summary>No loose rock lies this near to a building.</summary>
    public const float ClearingRadius = 26;

    private const float PinHeight = 5;
    private const float GlideSeconds = 2;
    private static readonly Vector3 FlightHeight = new(0, 10, 0);

    private readonly Dictionary<QVObject, SceneObject> nodes = [];
    private readonly List<SceneObject> miningPaths = [];

    /// <summary>
    /// The point's own height is ignored; without an active terrain the result lies at height 0.
    /// </summary>
    public static Vector3 GetHeightAdjustedPosition(Vector3 point) => point with { Y = Terrain.Active?.HeightAt(point) ?? 0 };

    /// <summary>The object that stands for a mission, a mine or a rover team; null when it has none.</summary>
    public SceneObject? NodeOf(QVObject subject) => nodes.GetValueOrDefault(subject);

    public void Populate(SceneObject baseCamp)
    {
        var region = RegionManager.instance;
        // Reveal runs before the nodes are made, because AddNodeForMission skips a mission that is
        // still hidden.
        region.missions.ForEach(mission => mission.Reveal());
        region.missions.ForEach(AddNodeForMission);
        region.outposts.ForEach(AddNodeForMine);
        region.RoverTeamsOnMission(includeTraveling: true, includeArrived: true).ForEach(RebuildMarker);
        PointAt(baseCamp, Atlases.Main("City"), isTinted: true);

        // The event is static, so OnDestroy must unsubscribe, or it would keep calling a map that
        // is gone.
        MiningShuttle.OnAnyMiningShuttleReassigned += ShuttleReassigned;
        RefreshMiningLines();
    }

    public void AddNodeForMission(RegionMission mission)
    {
        if (mission.isComplete || mission.visibility == RegionMissionVisibility.Hidden)
        {
            return;
        }

        var node = SetupNodeForLocation(mission, out var pin);
        if (mission.visibility == RegionMissionVisibility.SearchRing)
        {
            // The ring's size is a diameter: a search radius of 40 gives 80 by 80.
            MapPins.BuildSearchRing(pin).Size = new Vector2(2 * mission.searchRadius);
        }
        else
        {
            MapPins.Build(pin, "MapPin_Unknown");
        }

        PointAt(node, Atlases.Main("Compass"), isTinted: true);
    }

    /// <summary>Replaces the mine's node, if it has one, with one whose pin shows its present state.</summary>
    public void AddNodeForMine(Mine mine)
    {
        // When a mine runs out, this call comes from the MineViewController on the old node. That
        // node is destroyed here, and the new one gets a controller of its own below.
        var node = SetupNodeForLocation(mine, out var pin);
        MapPins.Build(pin, Path.GetFileName(mine.mapPinName));
        // The building is turned by the angle of its node's position as seen from the map's zero
        // point.
        Outposts.BuildMine(new SceneObject("Surface Outpost", node) { LocalAngles = new(0, node.Position.GetAngleFromVectorFloatXZ(), 0) });
        Ground.Current?.ClearAround(node.Position, ClearingRadius);
        node.Add(new MineViewController(mine));
        PointAt(node, mine.gearInfo.sprite, isTinted: false);
    }

    public void RebuildMarker(RoverTeam team) => NewNode(team, "Explorer", team.currentPosition).Add(new ExplorerViewController(team));

    public void RemoveNode(QVObject subject)
    {
        if (nodes.Remove(subject, out var node))
        {
            node.DestroyNow();
        }
    }

    protected override void OnDestroy() => MiningShuttle.OnAnyMiningShuttleReassigned -= ShuttleReassigned;

    /// <summary>
    /// The position is read when the indicator is used, not when it is made, so the camera glides
    /// to where the node stands then.
    /// </summary>
    private static void PointAt(SceneObject node, Sprite? icon, bool isTinted) => OffScreenIndicator.AddNewIndicator(
        node, icon, isTinted, () => CameraPan.instance?.AnimateToPoint(node.Position, GlideSeconds, activateFreeCamera: true));

    private SceneObject SetupNodeForLocation(RegionLocation location, out SceneObject pin)
    {
        var node = NewNode(location, $"Mission Marker: {location.name}", location.location3D);
        pin = new SceneObject("Pin", node) { LocalPosition = new Vector3(0, PinHeight, 0) };
        pin.Add<MapPin>();
        return node;
    }

    private SceneObject NewNode(QVObject subject, string name, Vector3 point)
    {
        // The old node has to go first; overwriting the entry alone would leave its object on the
        // map with nothing to remove it by.
        RemoveNode(subject);
        return nodes[subject] = new SceneObject(name) { Position = GetHeightAdjustedPosition(point) };
    }

    private void ShuttleReassigned(MiningShuttle shuttle)
    {
        // Remakes the node of every outpost, whichever shuttle was moved, and then draws the lines
        // from the present assignments.
        RegionManager.instance.outposts.ForEach(AddNodeForMine);
        RefreshMiningLines();
    }

    private void RefreshMiningLines()
    {
        miningPaths.ForEach(line => line.DestroyNow());
        miningPaths.Clear();
        // There is one line for each shuttle, not for each mine, so two shuttles at one mine give
        // two lines. A shuttle with no outpost, or with one that is not a mine, gives none.
        miningPaths.AddRange(RegionManager.instance.miningShuttles.Select(shuttle => shuttle.outpost).OfType<Mine>().Select(NewMiningLine));
    }

    private SceneObject NewMiningLine(Mine mine)
    {
        // Both ends float 10 above their ground, so a mine on ground at height 12 starts its line
        // at 22. The far end is the map's zero point.
        var (start, end) = (GetHeightAdjustedPosition(mine.location3D) + FlightHeight, GetHeightAdjustedPosition(default) + FlightHeight);
        var line = Owner.AddChild("Mining Line");
        line.Add(new Line { Points = [start, end], Color = Colors.Gold, DashLength = 6, Glow = 0.5f, IsAlwaysOnTop = true });

        // The marker is a child of the line, so destroying the line in RefreshMiningLines removes
        // its shuttle too.
        var marker = line.AddChild("Mining Shuttle");
        ShuttleModel.BuildMarker(marker);
        marker.Add(new MiningShuttleSurfaceViewController(start, end));
        return line;
    }
}
