/*
 * Turns shuttle work into gear until the deposit runs out. RegionManager calls Increment, which
 * advances the gear producer, and each gear the producer completes comes back as an event that
 * takes one unit off remainingYield through ChangeYield. Whether the mine is active is not stored
 * but derived from the remaining yield and from the shuttles, which hold the assignment
 * themselves. The producer must be listened to once, by the public constructor or by
 * OnAfterDeserialize.
 */
namespace Pelmarch.Model.Region;

/// <summary>A mining outpost: a finite deposit of one gear type, dug out by the shuttles assigned to it.</summary>
public sealed class Mine : RegionLocation, IGearProducerContainer, ISaveHooks
{
    public const double buildCost = 0;

    private const float SecondsPerHour = 3600;

    public int originalYield;
    public int remainingYield;
    public GearType gearType;
    public GearProducer gearProducer;

    public Mine(Vector2 location2D, GearType gearType)
    {
        this.location2D = location2D;
        this.gearType = gearType;
        name = new LocalizedString("{0} Mine {1}", gearInfo.name, CallSigns.At(RegionManager.instance.ActiveOutposts(gearType).Count));
        // The upper bound of Rng.Range is exclusive, so the 1 added lets the largest capacity be
        // drawn.
        originalYield = remainingYield = Rng.Range(gearInfo.mineCapacityMin, gearInfo.mineCapacityMax + 1);
        gearProducer = new GearProducer(this, gearType);
        ListenToLine();
    }

    /// <summary>
    /// Does not subscribe to the producer, which is left to OnAfterDeserialize. The gear type still
    /// has its default value here, and Increment passes the real one on.
    /// </summary>
    private Mine() => gearProducer = new GearProducer(this, gearType);

    public event Action? OnDepleted;

    public GearInfo gearInfo => gearType.Info;
    public bool isDepleted => remainingYield < 1;
    /// <summary>
    /// A mine that has just run out may keep its shuttles until RegionManager frees them later in
    /// the step, so depletion is tested as well.
    /// </summary>
    public bool isActive => !isDepleted && RegionManager.instance.DoesOutpostHaveShuttleAssigned(this);
    /// <summary>
    /// The cast prevents integer division: 25 left of 100 gives 0.75, where whole numbers would
    /// give 1.
    /// </summary>
    public float DepletionProgress => 1 - (float)remainingYield / originalYield;

    /// <summary>The template of the pin that shows the mine's present state.</summary>
    public string mapPinName => $"Prefabs/MapPin_{gearType}" + (isDepleted ? "_Depleted" : isActive ? "" : "_Error");

    public LocalizedString status => isDepleted ? "Depleted" : isActive ? "Shuttle Assigned" : "No Shuttle Assigned";

    /// <summary>
    /// The hourly rate is rounded down. Two shuttles with all multipliers at 1 and a build time of
    /// 60 show 3600 * 2 / 60 = 120.
    /// </summary>
    public LocalizedString stats => new(
        "Status: {0}\n\nRate: {1} [{2}]/hr\n\nRemaining: {3} [{4}]",
        status,
        Mathd.FloorToInt(SecondsPerHour * ProductionRate(gearType) / gearInfo.buildTime),
        gearType.ToString(),
        remainingYield,
        gearType.ToString());

    public static Mine? Find(string? id) => string.IsNullOrEmpty(id) ? null : RegionManager.instance.outposts.Find(mine => mine.id == id);

    public void Increment(int iterationCount)
    {
        gearProducer.gearType = gearType;
        gearProducer.Increment(iterationCount);
    }

    public bool IsParentActive() => isActive;

    /// <summary>
    /// The factors multiply, so a mine without shuttles has a rate of 0 whatever the bonuses.
    /// </summary>
    public float ProductionRate(GearType gearType) =>
        RegionManager.instance.MiningShuttlesAssigned(this)
        * ResearchManager.instance.miningSpeedMultiplier
        * LawsPoliciesManager.instance.gearProductionSpeedMultiplier
        * OfficerMultiplier(gearType);

    public void ChangeYield(int amount)
    {
        var wasDepleted = isDepleted;
        remainingYield += amount;
        // Caches are cleared when the mine crosses between having yield and having none, in either
        // direction. Going from 5 to 4 leaves them alone, going from 1 to 0 does not.
        if (isDepleted != wasDepleted)
        {
            GearManager.instance.ClearCaches();
        }

        if (isDepleted)
        {
            NotificationCenter.instance.AddNotification(new LocalizedString("{0} has been depleted.", name));
            OnDepleted?.Invoke();
        }
    }

    public void OnAfterDeserialize() => ListenToLine();

    /// <summary>
    /// Each ore has its own officer effect and one shared with a second ore, and the two multiply:
    /// 1.2 and 1.5 give 1.8. Other gear types get no bonus.
    /// </summary>
    private static float OfficerMultiplier(GearType gearType) => gearType switch
    {
        GearType.IronOre => Both(OfficerEffect.RegionIronOreMiningSpeed, OfficerEffect.RegionIronOreAndCopperOreMiningSpeed),
        GearType.CopperOre => Both(OfficerEffect.RegionCopperOreMiningSpeed, OfficerEffect.RegionIronOreAndCopperOreMiningSpeed),
        GearType.UraniumOre => Both(OfficerEffect.RegionUraniumOreMiningSpeed, OfficerEffect.RegionIceAndUraniumOreMiningSpeed),
        GearType.Ice => Both(OfficerEffect.RegionIceMiningSpeed, OfficerEffect.RegionIceAndUraniumOreMiningSpeed),
        _ => 1,
    };

    private static float Both(OfficerEffect first, OfficerEffect second) =>
        MissionControlManager.instance.EffectMultiplier(first) * MissionControlManager.instance.EffectMultiplier(second);

    /// <summary>
    /// A second call on the same producer would take two units for each gear completed.
    /// </summary>
    private void ListenToLine() => gearProducer.OnGearComplete += _ => ChangeYield(-1);
}
