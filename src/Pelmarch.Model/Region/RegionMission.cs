/*
 * Holds one mission on the region map from hidden to paid out. A mission is built from a catalogue
 * entry or by hand; Reveal gives it a search ring, the range queries match rover teams against
 * that ring, and Complete pays the rewards, adds the follow-up missions and marks the place as
 * located. The visibility, searchRadius and isComplete fields carry this state between calls, and
 * the queries only read them. Rover teams, missions and outposts are reached through
 * RegionManager.instance, so that singleton must exist before any of these lookups run.
 * EstablishOutpost is a separate step that turns the deposit into a mine.
 */
using System.Text;

namespace Pelmarch.Model.Region;

/// <summary>A place on the region map that pays a reward to the rover team that searches it.</summary>
public sealed class RegionMission : RegionLocation
{
    /// <summary>
    /// Radius of the ring that Reveal opens, and also the radius that Complete leaves behind,
    /// whatever radius the mission had before.
    /// </summary>
    public const float DefaultSearchRadius = 30;

    /// <summary>
    /// None marks a mission made by hand; info then returns null instead of searching the
    /// catalogue.
    /// </summary>
    public RoverNodeType roverNodeType = RoverNodeType.None;
    /// <summary>
    /// Set by both Complete and EstablishOutpost. Once true, Reveal does nothing and Complete pays
    /// nothing.
    /// </summary>
    public bool isComplete;
    public RegionMissionVisibility visibility = RegionMissionVisibility.Hidden;
    /// <summary>
    /// Zero until SetVisibility runs, so before that only a point exactly on location2D counts as
    /// in range.
    /// </summary>
    public float searchRadius;
    public LocalizedString inviteDescription = new();
    public LocalizedString arrivalDescription = new();
    public int rewardKP;
    public float rewardCredits;
    /// <summary>
    /// Starts empty rather than null, so a mission made by hand can be described and completed
    /// without null checks.
    /// </summary>
    public GearInventory rewardGear = [];
    public SettlersRoster rewardSettlers = [];

    /// <summary>The gear that an outpost could mine here, if any.</summary>
    public GearType rewardMineType = GearType.None;

    /// <summary>The missions that follow this one.</summary>
    public List<RoverNodeType> rewardPins = [];

    /// <summary>
    /// Fills the mission from the catalogue entry of the given type. The mission stays hidden with
    /// a zero radius, because neither is part of the entry; Reveal or SetVisibility has to follow.
    /// </summary>
    public RegionMission(RoverNodeType roverNodeType)
    {
        var node = roverNodeType.Info;
        this.roverNodeType = roverNodeType;
        name = node.name;
        // An entry without a fixed place holds the zero vector, which is taken to mean a random
        // location. The exact map origin therefore can't serve as a fixed place.
        // PathfinderRecovery, for example, stays at (520, 826), while InterestingRockSample gets a
        // random spot.
        location2D = node.location2D == Vector2.Zero ? RegionManager.instance.RandomLocation() : node.location2D;
        inviteDescription = node.inviteDescription;
        arrivalDescription = node.arrivalDescription;
        rewardKP = node.rewardKP;
        rewardCredits = node.rewardCredits;
        // The mission gets its own gear, settler and pin collections, since its fields are public
        // and mutable while the node describes the kind of mission, not this one instance.
        rewardGear = new GearInventory(node.rewardGear);
        rewardSettlers = new SettlersRoster(node.rewardSettlers);
        rewardMineType = node.rewardMineType;
        rewardPins = [.. node.rewardPins];
    }

    /// <summary>
    /// Makes a mission by hand. The type stays None and the rewards stay empty or zero until the
    /// caller sets them, so completing it as built pays nothing and adds no missions.
    /// </summary>
    public RegionMission(LocalizedString name, Vector2 location2D, LocalizedString inviteDescription, LocalizedString arrivalDescription)
        : base(name, location2D)
    {
        this.inviteDescription = inviteDescription;
        this.arrivalDescription = arrivalDescription;
    }

    private RegionMission()
    {
    }

    /// <summary>The catalogue entry; null for a mission that was made by hand.</summary>
    public RoverNodeInfo? info => roverNodeType == RoverNodeType.None ? null : RoverNodeInfo.InfoForType(roverNodeType);

    /// <summary>A line for each kind of reward; empty when there is none.</summary>
    public string rewardDescription
    {
        // Builds the text anew from the current reward fields on each read, in a fixed order: KP,
        // credits, gear, settlers, mine. Changing a reward field therefore changes the next
        // result.
        get
        {
            var text = new StringBuilder();
            text.AppendLocalizedLineIfNonZero(rewardKP, "{0} [kp]");
            text.AppendLocalizedLineIfNonZero(rewardCredits, "{0} [credits]");
            // The total is tested first so that an empty inventory adds no blank line.
            if (rewardGear.Total > 0)
            {
                text.AppendLocalizedLine(rewardGear.GearDescription(", "));
            }

            if (rewardSettlers.totalSettlers > 0)
            {
                // The roster's description is appended as it is, so the line break is added by
                // hand here to keep the next reward on its own line.
                text.Append(rewardSettlers.Description(", ")).Append('\n');
            }

            if (rewardMineType != GearType.None)
            {
                // The enum name goes into the bracketed slot: a mission with Ice yields "[Ice]"
                // inside the sentence. Renaming a GearType member thus changes this text.
                text.AppendLocalizedLine(new LocalizedString("Can establish [{0}] mining outpost", rewardMineType.ToString()));
            }

            return text.ToString();
        }
    }

    /// <summary>
    /// Returns the first mission whose id equals the argument, or null when none does. A null id is
    /// accepted and compared like any other value.
    /// </summary>
    public static RegionMission? Find(string? id) => RegionManager.instance.missions.Find(mission => mission.id == id);

    /// <summary>
    /// Sets both values together because IsRoverInSearchRange depends on the pair. The order of
    /// states isn't checked here, so a caller can also move a mission back to an earlier one;
    /// Reveal adds its own guard for that reason.
    /// </summary>
    public void SetVisibility(RegionMissionVisibility visibility, float searchRadius)
    {
        this.visibility = visibility;
        this.searchRadius = searchRadius;
    }

    /// <summary>Gives an open mission that the player has not seen yet its search ring.</summary>
    public void Reveal()
    {
        // Both tests matter. A mission already ringed or located keeps its radius, and one that
        // EstablishOutpost completed while it was still hidden doesn't get a ring.
        if (!isComplete && visibility == RegionMissionVisibility.Hidden)
        {
            SetVisibility(RegionMissionVisibility.SearchRing, DefaultSearchRadius);
        }
    }

    /// <summary>
    /// The edge of the ring counts as inside. With a radius of 30 and the mission at (0, 0), the
    /// point (18, 24) lies at distance 30 and is in range. Visibility plays no part here; callers
    /// that care about it test it themselves.
    /// </summary>
    public bool IsPointInSearchRange(Vector2 point) => Vector2.Distance(location2D, point) <= searchRadius;

    /// <summary>
    /// Only a mission that shows its ring can be searched: a hidden or located one gives false even
    /// with a rover parked on it. The rover's position goes through OnMap first, so that it's
    /// compared in the same terms as location2D.
    /// </summary>
    public bool IsRoverInSearchRange(RoverTeam rover) =>
        visibility == RegionMissionVisibility.SearchRing && IsPointInSearchRange(OnMap(rover.currentPosition));

    /// <summary>
    /// The first match in the order of roverTeams wins when several teams are in the ring; null
    /// means that none is.
    /// </summary>
    public RoverTeam? GetRoverInSearchRange() => RegionManager.instance.roverTeams.Find(IsRoverInSearchRange);

    /// <summary>
    /// Judges a team by the last point of its path, not by where it is now. IsTraveling is tested
    /// first, so the path of a parked team is never indexed; a traveling team must have at least
    /// one path point, or the index throws. Unlike IsRoverInSearchRange, this ignores visibility.
    /// </summary>
    public RoverTeam? GetRoverInbound() =>
        RegionManager.instance.roverTeams.Find(team => team.IsTraveling && IsPointInSearchRange(OnMap(team.path[^1])));

    /// <summary>Pays the rewards of a search and adds the missions that follow. Only the first call counts.</summary>
    public void Complete()
    {
        // Keeps the rewards from being paid twice. EstablishOutpost sets the same flag, so a call
        // after it returns here as well.
        if (isComplete)
        {
            return;
        }

        // Set before anything is paid or added, so that a call back into Complete from one of the
        // steps below returns at once.
        isComplete = true;
        // Records the reward fields as they stand, including a zero or negative amount that
        // PayRewards would skip. The discovery is the GearType name, which is "None" for a mission
        // without a deposit.
        ColonyAnalytics.Log(
            "search", new() { ["discovery"] = $"{rewardMineType}", ["sc_change"] = rewardCredits, ["hc_change"] = rewardKP });
        PayRewards();
        foreach (var pin in rewardPins)
        {
            // Each follow-up type becomes a mission of its own. Completing
            // DustyTrails_1_RecoverShuttle, for example, adds DustyTrails_2_EstablishMine, whose
            // completion adds the third chapter.
            RegionManager.instance.AddMission(pin);
        }

        // Leaving the SearchRing state makes IsRoverInSearchRange false from now on, so
        // GetRoverInSearchRange no longer finds a team here. A mission completed while hidden
        // becomes located too.
        SetVisibility(RegionMissionVisibility.Located, DefaultSearchRadius);
    }

    /// <summary>Opens a mine on the deposit that this mission found.</summary>
    public Mine EstablishOutpost()
    {
        // The mine takes the mission's exact location and deposit type, so rewardMineType has to
        // name the deposit before this is called.
        var mine = new Mine(location2D, rewardMineType);
        // The cost is passed as a negative change to the current city's money; the mine is
        // registered with the region only after that.
        City.Current.ChangeMoney(-Mine.buildCost);
        RegionManager.instance.AddOutpost(mine);
        // Sets the flag directly instead of calling Complete, so this method pays no rewards and
        // adds no follow-up missions. For a mission that has them, such as
        // DustyTrails_2_EstablishMine, they come only from a Complete call made earlier.
        isComplete = true;
        return mine;
    }

    /// <summary>
    /// Relies on the guard in Complete, its only caller, to run once per mission; it keeps no
    /// record of having paid.
    /// </summary>
    private void PayRewards()
    {
        // Zero and negative amounts are skipped, so a mission can't take money from the city here.
        // The KP test below works in the same way.
        if (rewardCredits > 0)
        {
            City.Current.ChangeMoney(rewardCredits);
        }

        if (rewardKP > 0)
        {
            AppData.instance.ChangeKP(rewardKP);
        }

        // The inventory is handed over whole, even when it's empty. The settlers that follow are
        // added type by type, and an empty roster adds nobody.
        GearManager.instance.AddGear(rewardGear);
        foreach (var (type, count) in rewardSettlers)
        {
            PopulationManager.instance.AddSettler(type, count);
        }
    }
}
