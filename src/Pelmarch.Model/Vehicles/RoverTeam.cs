/*
 * Runs a rover trip as a countdown laid over a list of waypoints. Depart copies the path, measures
 * it and sets travelCountdown; Increment lets the base class run that down and call Arrive, which
 * HurryArrival can also do early. The position on the map is not stepped along but worked out
 * afresh from the trip's progress, so it can be skipped and caught up later. Arrive empties the
 * path again, which is what marks the trip as over.
 */
using System.Text;

namespace Pelmarch.Model.Vehicles;

/// <summary>A crew that drives from the base camp along a path to somewhere on the region map, waits there, and drives home.</summary>
public sealed class RoverTeam : StaffedTransportObject
{
    /// <summary>The waypoints of the current trip, start first; empty between trips.</summary>
    public List<Vector3> path = [];

    public Vector3 currentPosition;
    public Vector3 nextWaypoint;
    public float travelDistance;
    /// <summary>
    /// Set just before a hurried Arrive, which reports it and clears it again.
    /// </summary>
    public bool wasHurried;

    /// <summary>The kind of destination, for analytics.</summary>
    public string readableDestination = "";

    /// <summary>
    /// Read together with path: false with waypoints means under way, false with none means waiting
    /// in the field.
    /// </summary>
    public bool isHome = true;
    public bool isHeadedHome;

    /// <summary>
    /// Static events outlive a game session, so a reset drops their subscribers.
    /// </summary>
    static RoverTeam() => Runtime.OnReset(() => OnAnyRoverTeamDeparted = OnAnyRoverTeamArrived = null);

    public RoverTeam(int level, RegionManager manager)
    {
        this.level = levelMax = level;
        name = CallSigns.At(manager.lifetimeRoverTeams);
    }

    private RoverTeam()
    {
    }

    public static event Action<RoverTeam>? OnAnyRoverTeamDeparted;
    public static event Action<RoverTeam>? OnAnyRoverTeamArrived;

    public event Action<RoverTeam>? OnRoverTeamDeparted;
    public event Action<RoverTeam>? OnRoverTeamArrived;

    public bool IsTraveling => !isHome && path.Count > 0;
    public int hurryJourneyCost => TripHurryPrice;
    public override GearInventory BuildIngredients => new() { [GearType.Rover] = 1 };

    /// <summary>
    /// Read afresh at each step, so a bonus gained mid-trip speeds up the rest. At speed 3 a
    /// countdown of 30 reaches 0 after 10 increments, and the team arrives on the 11th, when it
    /// falls below zero.
    /// </summary>
    public override float SpeedPerIncrement =>
        ResearchManager.instance.explorationRoverSpeedMultiplier
        * MissionControlManager.instance.EffectMultiplier(OfficerEffect.RegionRoverSpeed);

    /// <summary>
    /// The first match wins, so a moving team within range of a mission shows the search text,
    /// unless it is heading home. Checking the crew goes through SettlersRequired, which releases
    /// assigned settlers once rovers are automated.
    /// </summary>
    public LocalizedString StatusDescription => this switch
    {
        { IsFullyStaffed: false } => "Unstaffed",
        { isHeadedHome: true } => new LocalizedString("Returning to Base ({0})", TimeLeft),
        _ when MissionInScanningRange() is not null => "In Search Range",
        { IsTraveling: true } => new LocalizedString("In Transit ({0})", TimeLeft),
        _ => "Awaiting Orders",
    };

    public string fullDescription
    {
        get
        {
            var text = new StringBuilder();
            text.AppendLocalizedLine(StatusDescription);
            if (!gearManager.isEmpty)
            {
                text.AppendSpacer();
                text.AppendLocalizedLine("CARGO:");
                text.AppendLocalizedLine(gearManager.InventoryDescription(", "));
            }

            return text.ToString();
        }
    }

    protected override SettlersRoster FullCrew => new() { [SettlerType.Scientist] = 3, [SettlerType.Engineer] = 2 };
    protected override bool IsAutomated => ResearchManager.instance.canExplorationRoversBeAutomated;

    private static IRegionViews Views => GameContext.Current.RegionViews;
    private string TimeLeft => IncrementsUntilArrival.ToDuration(DurationStyle.Abbreviated);

    public RegionMission? MissionInScanningRange() =>
        RegionManager.instance.missions.Find(mission => !mission.isComplete && mission.IsRoverInSearchRange(this));

    /// <param name="path">The waypoints, of which the first is where the team is now.</param>
    /// <param name="strDestination">"outpost", "settlement", "scan", or nothing for open landscape.</param>
    public void Depart(IEnumerable<Vector3> path, bool isHeadedHome, string? strDestination = null)
    {
        if (level < 1)
        {
            return;
        }

        // A copy, because Arrive clears this list and must not empty the caller's.
        this.path = [.. path];
        this.isHeadedHome = isHeadedHome;
        isHome = wasHurried = false;
        readableDestination = DestinationKind(strDestination);
        travelDistance = Segments().Sum(segment => Vector3.Distance(segment.Start, segment.End));
        // Rounded up to whole increments of work: a distance of 7 at 1.5 per unit gives 10.5, so
        // 11. A path of fewer than two points gives 0, and the team arrives at the next step.
        travelCountdown = MathF.Ceiling(travelDistance * Constants.instance.RegionRoverIncrementsPerWorldDistance);

        OnAnyRoverTeamDeparted?.Invoke(this);
        OnRoverTeamDeparted?.Invoke(this);
        Views.RebuildMarker(this);
        GameContext.Current.Analytics.LogCustom(
            "expedition_start", new() { ["scenario"] = $"{City.Current.citySite}", ["destination"] = readableDestination });
    }

    public override void Increment(int iterationCount)
    {
        IncrementConstruction(iterationCount);
        if (level < 1)
        {
            return;
        }

        base.Increment(iterationCount);
        // Nothing is lost by skipping this during catch-up, as the next normal step computes the
        // position from the whole trip.
        if (!GameContext.Current.isCatchingUp)
        {
            RecalculateCurrentPosition();
        }
    }

    public void RecalculateCurrentPosition()
    {
        // At progress 1 the last position stands until Arrive sets the end point. A trip of zero
        // length gives NaN, which fails both bounds and also returns.
        if (!IsTraveling || TravelProgress() is not (> 0 and < 1 and var progress))
        {
            return;
        }

        // Holds the distance covered, less each segment passed. With segments of 4 and 6 and
        // progress 0.7 it starts at 7; the first segment leaves 3, which is halfway along the
        // second.
        var distanceLeft = progress * travelDistance;
        foreach (var (start, end) in Segments())
        {
            var length = Vector3.Distance(start, end);
            // Two equal waypoints in a row make a segment of length 0, which would otherwise be
            // divided by.
            if (length > 0 && distanceLeft <= length)
            {
                nextWaypoint = end;
                currentPosition = Vector3.Lerp(start, end, distanceLeft / length);
                return;
            }

            distanceLeft -= length;
        }

        Log.Error("Error with List<Vector3> lerp.");
    }

    /// <summary>Ends the trip now. A team that has arrived meanwhile stays where it is.</summary>
    public void HurryArrival(bool deductKP)
    {
        // A negative countdown means no trip is running, so the check comes before any points are
        // charged.
        if (travelCountdown < 0)
        {
            return;
        }

        if (deductKP)
        {
            AppData.instance.ChangeKP(-hurryJourneyCost);
        }

        wasHurried = true;
        Arrive();
    }

    /// <summary>
    /// The order matters: the attributes need the countdown that base.Arrive resets, and
    /// StopAtEndOfPath needs isHeadedHome before it is cleared. The events come last, so handlers
    /// see a finished trip.
    /// </summary>
    public override void Arrive()
    {
        var attributes = ArrivalAttributes(wasHurried);
        base.Arrive();
        StopAtEndOfPath();
        AnnounceArrival(attributes);
        wasHurried = isHeadedHome = false;
        Unload();
        OnAnyRoverTeamArrived?.Invoke(this);
        OnRoverTeamArrived?.Invoke(this);
    }

    /// <summary>
    /// Ignores case, so "Outpost" gives "outpost". An unknown word gives an empty string, which
    /// AnnounceArrival leaves out of its event.
    /// </summary>
    private static string DestinationKind(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "landscape";
        }

        if (text.ToLowerInvariant() is ("outpost" or "settlement" or "scan") and var kind)
        {
            return kind;
        }

        Log.Warning($"Unknown destination: {text}. Please send a valid destination.");
        return "";
    }

    /// <summary>
    /// Pairs each waypoint with the next: A, B, C gives A-B and B-C, and a single point gives none.
    /// </summary>
    private IEnumerable<(Vector3 Start, Vector3 End)> Segments() => path.Zip(path.Skip(1));

    private void StopAtEndOfPath()
    {
        currentPosition = path.LastOrDefault();
        // Must be settled before the path is cleared, since an empty path also counts as being
        // home.
        isHome = isHeadedHome || path.Count == 0;
        path.Clear();
        if (isHome)
        {
            Views.DestroyMarker(this);
        }
        else
        {
            Views.RebuildMarker(this);
        }
    }

    private void AnnounceArrival(Dictionary<string, object> attributes)
    {
        NotificationCenter.instance.AddNotification(new LocalizedString("{0} has arrived at its destination.", fullName));
        NotificationCenter.instance.AddNotification("Rover Team has arrived", location: NotificationLocation.SurfaceButton);
        LocalNotificationManager.instance.RemoveLocalNotificationWithID(id);
        if (readableDestination != "")
        {
            attributes["destination"] = readableDestination;
        }

        ColonyAnalytics.Log("expedition_end", attributes);
    }
}
