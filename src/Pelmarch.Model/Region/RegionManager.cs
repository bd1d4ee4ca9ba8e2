namespace Pelmarch.Model.Region;

/// <summary>The land around a colony: its rover teams and shuttles, its mines and missions, and the scanner that finds more.</summary>
public sealed partial class RegionManager : ISaveHooks
{
    public RegionLocation homeBase = new("Base Camp", Vector2.Zero);

    // How many were ever added, which names the next.
    public int lifetimeRoverTeams;
    public int lifetimeMiningShuttles;

    public List<RoverTeam> roverTeams = [];
    public List<MiningShuttle> miningShuttles = [];

    // Completed missions and depleted mines stay listed.
    public List<RegionMission> missions = [];
    public List<Mine> outposts = [];

    public float scanningCooldownDuration = 7200;

    /// <summary>The scanner is ready while this is below 0.</summary>
    public float scanningCooldownCountdown;

    /// <summary>The steps, however many increments each covers, until a mission may turn up by itself.</summary>
    public int roverNodeCountdown = 240;

    static RegionManager() => Runtime.OnReset(() => OnOutpostCreated = null);

    public RegionManager()
    {
        AddRoverTeam(new RoverTeam(1, this));
        AddMiningShuttle(new MiningShuttle(1, this));
        AddMiningShuttle(new MiningShuttle(1, this));
    }

    public static event Action<Mine>? OnOutpostCreated;

    public static RegionManager instance => City.Current.regionManager;

    /// <summary>The cooldown worked off in one increment; 0 without a working Surface Scanner.</summary>
    private float ScannerRate =>
        IsScanningUnlocked() && FacilityManager.instance.GetFacilityOfType(FacilityType.SurfaceScanner, true) is { } scanner
            ? scanner.staffingModifier * MissionControlManager.instance.EffectMultiplier(OfficerEffect.RegionScannerCooldown)
            : 0;

    public void Increment(int iterationCount)
    {
        outposts.ForEach(mine => mine.Increment(iterationCount));
        roverTeams.ForEach(team => team.Increment(iterationCount));
        FreeShuttlesOfDepletedMines();
        scanningCooldownCountdown -= ScannerRate * iterationCount;
        if (ProgressTracker.instance.hasUnlockedSurface)
        {
            CountDownToRandomMission();
        }
    }

    public bool IsScanningUnlocked() => FacilityManager.instance.HasFacilityOfType(FacilityType.SurfaceScanner, true, false);

    public float ScannerCooldownProgress() => scanningCooldownCountdown < 0 ? 1 : 1 - scanningCooldownCountdown / scanningCooldownDuration;

    public float ScannerIncrementsUntilAvailable() =>
        ScannerRate is > 0 and var rate ? scanningCooldownCountdown / rate : float.PositiveInfinity;

    public void AddOutpost(Mine mine)
    {
        outposts.Add(mine);
        GearManager.instance.ClearCaches();
        OnOutpostCreated?.Invoke(mine);
    }

    /// <summary>Demolishes a mine and frees its shuttles.</summary>
    public void RemoveOutpost(Mine mine)
    {
        GetAssignedMiningShuttles(mine).ForEach(shuttle => shuttle.outpost = null);
        outposts.Remove(mine);
        GearManager.instance.ClearCaches();
    }

    /// <summary>The mines that have a shuttle, of one gear type or of any.</summary>
    public List<Mine> ActiveOutposts(GearType gearType = GearType.None) =>
        outposts.FindAll(mine => Matches(mine.gearType, gearType) && DoesOutpostHaveShuttleAssigned(mine));

    /// <summary>The mines that have something left, of one gear type or of any.</summary>
    public List<Mine> AvailableOutposts(GearType gearType = GearType.None) =>
        outposts.FindAll(mine => Matches(mine.gearType, gearType) && !mine.isDepleted);

    /// <summary>The missions, complete or not, that lead to a deposit of one gear type or of any.</summary>
    public List<RegionMission> PotentialOutposts(GearType gearType = GearType.None) =>
        missions.FindAll(mission => mission.rewardMineType != GearType.None && Matches(mission.rewardMineType, gearType));

    void ISaveHooks.OnAfterDeserialize() => miningShuttles.ForEach(shuttle => shuttle.Rejoin(outposts));

    private static bool Matches(GearType type, GearType filter) => filter == GearType.None || type == filter;

    private void FreeShuttlesOfDepletedMines()
    {
        foreach (var shuttle in miningShuttles)
        {
            if (shuttle.outpost is { isDepleted: true } mine)
            {
                var text = new LocalizedString(
                    "{0} has been depleted. All shuttles assigned to it are now free to be assigned elsewhere.", mine.name);
                var alert = new Alert("Mine Depleted", text).AddPopupSprite(GearInfo.SpriteAtlas, mine.gearInfo.spriteName);
                AlertManager.instance.AddAlert(alert, false);
                shuttle.outpost = null;
            }
        }
    }
}
