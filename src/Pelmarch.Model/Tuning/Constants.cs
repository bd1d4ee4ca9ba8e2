namespace Pelmarch.Model.Tuning;

/// <summary>
/// Every tunable number of the game. Nothing here is saved: each run starts from these defaults, and remote configuration
/// replaces some of them. Values that arrive from outside are kept as they came and clamped when read.
/// </summary>
public sealed partial class Constants
{
    public const int DefaultResourceDistributionRange = 6;
    public const int StartingKP = 20;

    static Constants() => Runtime.OnReset(() => instance = new Constants());

    public static Constants instance { get; private set; } = new();

    // Time.
    public float SecondsPerIncrement { get; set; } = 1;
    public float IncrementsPerMinute => 60 / SecondsPerIncrement;
    public float MaximumAcceptableStartupMilliseconds { get; set; } = 2000;

    // Settlers, per head and increment.
    public float PowerConsumptionPerPop { get; set; } = 0.1f;
    public float OxygenConsumptionPerPop { get; set; } = 0.35f;
    public float WaterDirtiedPerPop { get; set; } = 0.2f;
    public float FoodConsumptionPerPop { get; set; } = 0.2f;

    // How far full and zero happiness move the speed of construction and research.
    public float HighHappinessEffectMaximum { get; set; } = 0.3f;
    public float LowHappinessEffectMaximum { get; set; } = 0.3f;

    public bool enableFacilityLeveling { get; set; }

    // Exports.
    public int MaximumSimultaneousExportContracts { get; set; } = 3;
    public int IncrementsUntilNewExportContract { get; set; } = 900;

    // Rockets. Weight and water are per level.
    public int RocketIncrementsFromEarthToWorld { get; set; } = 300;
    public int RocketMinAutomationLevel { get; set; } = 3;
    public int RocketLevel1MaxWeight { get; set; } = 50;
    public double RocketWaterNeededForLaunch { get; set; } = 300;
    public double PriceForNewRocket { get; set; } = 1_000_000;

    // The region, in map units.
    public float RegionLocationMaxDistance { get; set; } = 1500;
    public float RegionLocationMinDistance { get; set; } = 50;
    public float RegionRoverIncrementsPerWorldDistance { get; set; } = 10;

    // Prices in Kordal Points.
    public float HurryIncrementsPerKP { get => Math.Max(0, field); set; } = 60;
    public int RocketWithoutWaterKP { get => Math.Max(0, field); set; } = 5;

    // Seconds between random events.
    public float eventFrequencyMin { get => Math.Max(0, field); set; } = 120;
    public float eventFrequencyMax { get => Math.Max(0, field); set; } = 240;
    public float eventFrequencyMinInIncrements => eventFrequencyMin / SecondsPerIncrement;
    public float eventFrequencyMaxInIncrements => eventFrequencyMax / SecondsPerIncrement;

    // Rewarded offers. Chances and the boost are percentages; the boost's durations are minutes.
    public int minAdsIntervalSeconds { get => Math.Max(0, field); set; } = 90;
    public int maxAdsIntervalSeconds { get => Math.Max(0, field); set; } = 120;
    public int chanceHC { get => Math.Clamp(field, 0, 100); set; } = 25;
    public int hardCurrencyMaxPerDay { get; set; } = 10;
    public int hardCurrencyRewardMin { get => Math.Max(0, field); set; } = 2;
    public int hardCurrencyRewardMax { get => Math.Max(0, field); set; } = 4;
    public int chanceSC { get => Math.Clamp(field, 0, 100); set; } = 25;
    public int softCurrencyMaxPerDay { get; set; } = 10;
    public int softCurrencyRewardMin { get => Math.Max(0, field); set; } = 2000;
    public int softCurrencyRewardMax { get => Math.Max(0, field); set; } = 4000;
    public int chanceSCBoost { get => Math.Clamp(field, 0, 100); set; } = 50;
    public int scBoostReward { get => Math.Max(0, field); set; } = 50;
    public int scBoostDuration { get => Math.Max(0, field); set; } = 120;
    public int scBoostMaxDuration { get => Math.Max(0, field); set; } = 1440;

    // Mission control. The delay is in seconds.
    public bool MissionControlEnabled { get; set; } = true;
    public int MissionControlUnassignmentDelay { get; set; } = 1800;

    public int TerrainLayer { get; } = 8;
    public string AgeGatePlayerPrefsKey { get; } = "AgeGatePlayerPrefsKey";
    public string MigratedToFirestorePrefsKey { get; } = "HasMigratedToFirestore";
    public string leanplumVariant { get; set; } = "default";

    /// <summary>The Kordal Points that skip the given increments.</summary>
    public int HurryPrice(double increments) => Mathd.CeilToInt(increments / Math.Max(1, HurryIncrementsPerKP));
}
