/*
 * Keeps the list of missions, decides which types may be added, and picks free spots on the map.
 * New missions come from a direct request by type, from a scan, or from CountDownToRandomMission,
 * which Increment calls once per step after the surface is unlocked. Scans and the countdown share
 * AddRandomRoverNodeMission, which filters the types through MayTurnUp. All these routes end in
 * AddMission, which updates the list and, if it is open, the region view.
 */
namespace Pelmarch.Model.Region;

// Which missions there are, and where new ones turn up.
public sealed partial class RegionManager
{
    /// <summary>With this many missions waiting for a rover, no more turn up by themselves.</summary>
    private const int EnoughWaitingMissions = 3;

    private const int LeastStepsBetweenMissions = 900;
    private const int MostStepsBetweenMissions = 1799;
    private const float ScanDepositChance = 0.75f;
    /// <summary>
    /// Colonies below this level search as far as one at it. If the top level were 10, level 1
    /// would reach 3 / 10 of the maximum distance.
    /// </summary>
    private const int LeastReachLevel = 3;
    private const float LocationSpacing = 30;
    private const int LocationAttempts = 1000;

    public List<RegionMission> completedMissions => missions.FindAll(mission => mission.isComplete);

    /// <summary>
    /// With the argument false, missions that a rover is heading for are included, as
    /// RandomLocation needs because they still occupy their spot.
    /// </summary>
    public List<RegionMission> AvailableMissions(bool onlyWithoutRoversInbound) =>
        missions.FindAll(mission => !mission.isComplete && !(onlyWithoutRoversInbound && mission.GetRoverInbound() is not null));

    public bool HasRoverNodeMission(RoverNodeType type) => missions.Exists(mission => mission.roverNodeType == type);

    public bool HasCompletedRoverNodeMission(RoverNodeType type) =>
        missions.Exists(mission => mission.roverNodeType == type && mission.isComplete);

    /// <summary>
    /// An empty list gives true, so a type without prerequisites passes.
    /// </summary>
    public bool HasCompletedRoverNodeMissions(IEnumerable<RoverNodeType> types) => types.All(HasCompletedRoverNodeMission);

    /// <summary>Null when the type comes only once and has come already.</summary>
    public RegionMission? AddMission(RoverNodeType roverNodeType)
    {
        if (IsUsedUp(roverNodeType.Info))
        {
            return null;
        }

        var mission = new RegionMission(roverNodeType);
        AddMission(mission);
        return mission;
    }

    /// <summary>
    /// Makes no check for types that come only once, which the overload taking a type does first.
    /// The mission is revealed here only if the region view is open.
    /// </summary>
    public void AddMission(RegionMission mission)
    {
        missions.Add(mission);
        if (GameContext.Current.RegionViews is { IsOpen: true } views)
        {
            mission.Reveal();
            views.AddNodeForMission(mission);
        }
    }

    /// <summary>
    /// Returns null when no type qualifies. Types already used up are filtered out beforehand, so
    /// the AddMission call at the end does not refuse the one picked.
    /// </summary>
    public RegionMission? AddRandomRoverNodeMission()
    {
        var eligible = RoverNodeInfo.Records.Keys.Where(type => MayTurnUp(type.Info)).ToList();
        if (eligible.Count == 0)
        {
            Log.Error("[RegionManager] Could not find suitable roverNodeType.");
            return null;
        }

        return AddMission(eligible.Random());
    }

    /// <summary>What a surface scan finds: usually a deposit of the gear sought, else some other mission, or nothing.</summary>
    public (RegionMission? Mission, bool IsDeposit) Scan(GearType target) =>
        Rng.Value < ScanDepositChance ? (AddMission(target.Info.roverNodeMineType), true) : (AddRandomRoverNodeMission(), false);

    /// <summary>A free spot. Clamped, its distance grows with the colony's level.</summary>
    public Vector2 RandomLocation(bool clampByCityLevel = true) =>
        RandomLocation(clampByCityLevel ? (float)Math.Max(City.Current.CityLevel, LeastReachLevel) / City.CityMaxLevel : 1f);

    public Vector2 RandomLocation(float maxDistanceRatio)
    {
        Log.Info($"[RegionManager] Finding random location: {maxDistanceRatio}");
        var radius = Constants.instance.RegionLocationMaxDistance * maxDistanceRatio;
        // Completed missions give up their spot, but depleted mines keep theirs, since they stay
        // in outposts.
        List<RegionLocation> taken = [.. AvailableMissions(false), .. outposts];
        var candidate = Vector2.Zero;
        // Draws points until one is far enough from the base and from the places taken. The limit
        // keeps a crowded map from looping forever; after it the last point is returned even
        // though it breaks the spacing.
        for (var attempt = 0; attempt < LocationAttempts; attempt++)
        {
            candidate = RandomPointInDisc(radius);
            if (Vector2.Distance(candidate, homeBase.location2D) >= Constants.instance.RegionLocationMinDistance
                && taken.TrueForAll(place => Vector2.Distance(candidate, place.location2D) >= LocationSpacing))
            {
                return candidate;
            }
        }

        Log.Error("[RegionManager] Can't find a proper spot for this SurfaceLocation.");
        return candidate;
    }

    /// <summary>
    /// The square root spreads points evenly over the area. Half the radius encloses a quarter of
    /// the disc, and a draw of 0.25 gives exactly 0.5; without the root, points would crowd the
    /// centre.
    /// </summary>
    private static Vector2 RandomPointInDisc(float radius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new Vector2(cos, sin) * radius * MathF.Sqrt(Rng.Value);
    }

    /// <summary>
    /// A mission of the type counts whether or not it is complete.
    /// </summary>
    private bool IsUsedUp(RoverNodeInfo node) => !node.isRepeatable && HasRoverNodeMission(node.type);

    /// <summary>
    /// The block on random additions applies here alone, so such a type can still be added by a
    /// direct AddMission call.
    /// </summary>
    private bool MayTurnUp(RoverNodeInfo node) =>
        !node.blockFromRandomAdditions
        && !IsUsedUp(node)
        && node.citySiteAvailability.AllowCurrentSite()
        && HasCompletedRoverNodeMissions(node.prerequisites)
        && ResearchManager.instance.HasCompletedResearch(node.researchType);

    private void CountDownToRandomMission()
    {
        if (--roverNodeCountdown >= 0)
        {
            return;
        }

        // Drawn before the checks below, so when enough missions are waiting the next try comes
        // after a whole new interval, not on the next step. A draw of 900 runs out on the 901st
        // call.
        roverNodeCountdown = Rng.Range(LeastStepsBetweenMissions, MostStepsBetweenMissions + 1);
        if (AvailableMissions(onlyWithoutRoversInbound: true).Count < EnoughWaitingMissions && AddRandomRoverNodeMission() is { } mission)
        {
            var alert = new Alert(mission.name, mission.inviteDescription);
            AlertManager.instance.AddAlert(alert.AddButton("Ok").AddButton("Go to Exploration Menu", "GoToRegionScene"), false);
        }
    }
}
