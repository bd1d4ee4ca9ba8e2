/*
 * Turns the state of the managers into lines of advice, with one method for each vital resource.
 * Each builds an ordered array in which the helpers leave null for a line that has nothing to say,
 * and CrisisSection filters the nulls out when it writes the text. Facility lines go through
 * Producers, Naming and AnyOf, research lines through Study and AnyOf. Nothing is cached here, so
 * each call reflects the colony as it is then.
 */
namespace Pelmarch.Game.Screens.Advisor;

/// <summary>What the current colony can do about each shortage, most immediate first. A line that does not apply is null.</summary>
internal static class CrisisAdvice
{
    private const string Reactivate = "Build or reactivate 1x {0}.";

    public static LocalizedString?[] ForPower() =>
    [
        When(
            !EnvironmentManager.instance.isDaytime && Unlocked(MakesOrStoresPower).Contains(FacilityType.SolarPanel.Info),
            "Solar Panels only work in daylight. Use the Time Jump to hasten the sunrise."),
        When(VitalResource.Power.CanBeSpared, "Disable all non-essential facilities that consume power."),
        Study(tech => [tech.powerDistributionRange, tech.powerStorageMultiplier, tech.nuclearReactorPowerMultiplier]),
        Naming(Reactivate, Unlocked(MakesOrStoresPower)),
        Unlock(MakesOrStoresPower),
    ];

    /// <summary>
    /// The reactivation line also demands finished research, which the same line for the other
    /// three resources does not ask.
    /// </summary>
    public static LocalizedString?[] ForOxygen() =>
    [
        When(VitalResource.Oxygen.CanBeSpared, "Disable all non-essential facilities that consume oxygen."),
        Study(tech => [tech.oxygenDistributionRange, tech.oxygenStorageMultiplier, tech.oxygenatorOxygenMultiplier, tech.biodomeOxygenMultiplier]),
        Naming(Reactivate, Unlocked(info => info.oxygenGeneration > 0 && IsResearched(info))),
        Unlock(info => info.oxygenGeneration > 0),
        When(CanRation(PolicyType.OxygenatorOxygenRationing), "Institute an Oxygen Rationing policy."),
    ];

    /// <summary>
    /// Cleaning is suggested at any fill level, but creating water only while the total fill ratio
    /// is below 1. The ice line appears only when there is no ice at all.
    /// </summary>
    public static LocalizedString?[] ForWater() =>
    [
        When(VitalResource.Water.CanBeSpared, "Disable all non-essential facilities that consume or dirty water."),
        Study(tech =>
            [tech.waterDistributionRange, tech.waterStorageMultiplier, tech.waterRecyclerCleaningMultiplier, tech.hydrogenPlantWaterMultiplier]),
        Naming("Build or reactivate 1x {0} to clean the water you have.", Unlocked(info => info.waterCleaning > 0)),
        When(
            ResourceManager.instance.TotalWaterFillRatio < 1,
            Naming("Build or reactivate 1x {0} to create new water.", Unlocked(info => info.waterGeneration > 0))),
        When(Lacks(GearType.Ice), IceAdvice(GearType.Ice.Info.name)),
        Unlock(info => info.waterCleaning > 0 || info.waterGeneration > 0),
        When(CanRation(PolicyType.WaterRecyclerWaterRationing), "Institute a Water Rationing policy."),
    ];

    /// <summary>
    /// With no crops at all, the crops line takes the place of the reactivation line; any amount of
    /// crops brings the reactivation line back.
    /// </summary>
    public static LocalizedString?[] ForFood() =>
    [
        When(VitalResource.Food.CanBeSpared, "Disable all non-essential facilities that consume food."),
        Study(tech => [tech.foodDistributionRange, tech.foodStorageMultiplier, tech.cafeteriaFoodMultiplier, tech.algaeFarmCropSpeedModifier]),
        Lacks(GearType.Crops) ? CropsAdvice(GearType.Crops.Info.name) : Naming(Reactivate, Unlocked(info => info.foodGeneration > 0)),
        Unlock(info => info.foodGeneration > 0 || GrowsCrops(info)),
        When(CanRation(PolicyType.CafeteriaFoodRationing), "Institute a Food Rationing policy."),
    ];

    private static LocalizedString IceAdvice(LocalizedString ice) =>
        new("Ice Processors need {0}! Establish {1} mines, or bring {2} in on a rocket.", ice, ice, ice);

    /// <summary>
    /// The name farms is bound only if some crop-growing type is unlocked; otherwise the wording
    /// leaves out the building.
    /// </summary>
    private static LocalizedString CropsAdvice(LocalizedString crops) => AnyOf(Unlocked(GrowsCrops).Select(info => info.name)) is { } farms
        ? new("Cafeterias need {0}! Build 1x {1}, or bring {2} in on a rocket.", crops, farms, crops)
        : new("Cafeterias need {0}! Bring {1} in on a rocket.", crops, crops);

    private static bool MakesOrStoresPower(FacilityInfo info) => info.powerGeneration > 0 || info.powerStorage > 0;

    private static bool GrowsCrops(FacilityInfo info) => info.gearProductionTypes.Contains(GearType.Crops);

    private static bool IsResearched(FacilityInfo info) =>
        info.researchRequired == ResearchType.None || ResearchManager.instance.HasCompletedResearch(info.researchRequired);

    private static bool Lacks(GearType type) => GearManager.instance.AmountOfGear(type) == 0;

    /// <summary>
    /// A policy without an entry gives false, so rationing is not advised before it can be chosen;
    /// Undecided and First give true, and Second ends the advice.
    /// </summary>
    private static bool CanRation(PolicyType policy) =>
        LawsPoliciesManager.instance.currentPolicies.TryGetValue(policy, out var choice) && choice != PolicyChoice.Second;

    private static IEnumerable<FacilityInfo> Producers(Func<FacilityInfo, bool> isOfKind, bool areUnlocked) => FacilityInfo.AllFacilityTypes()
        .Where(type => FacilityManager.instance.HasUnlockedFacilityType(type) == areUnlocked).Select(type => type.Info).Where(isOfKind);

    private static IEnumerable<FacilityInfo> Unlocked(Func<FacilityInfo, bool> isOfKind) =>
        Producers(isOfKind, areUnlocked: true).Where(info => info.type != FacilityType.CommandCenter);

    private static LocalizedString? Unlock(Func<FacilityInfo, bool> isOfKind) =>
        Naming("Research and build 1x {0}.", Producers(isOfKind, areUnlocked: false));

    /// <summary>
    /// A technology is named if it is unfinished, has its prerequisites and has at least one
    /// benefit above 0: [0, 0.2, 0] passes, [0, 0, 0] does not. The array must have an element, as
    /// Max throws on an empty one.
    /// </summary>
    private static LocalizedString? Study(Func<ResearchInfo, double[]> benefits)
    {
        var research = ResearchManager.instance;
        var helpful = ResearchInfo.AllResearchTypes()
            .Where(tech => !research.HasCompletedResearch(tech) && research.HasPrerequisites(tech) && benefits(tech.Info).Max() > 0);
        return AnyOf(helpful.Select(tech => tech.Info.name)) is { } names ? new("Research {0}.", names) : null;
    }

    private static LocalizedString? Naming(string line, IEnumerable<FacilityInfo> types) =>
        AnyOf(types.Select(info => info.name)) is { } names ? new(line, names) : null;

    /// <summary>
    /// An empty sequence gives null rather than empty text, which lets Naming and Study drop their
    /// whole line.
    /// </summary>
    private static LocalizedString? AnyOf(IEnumerable<LocalizedString> names) =>
        names.ToList() is [_, ..] list ? list.ToOxfordList(new LocalizedString("or").ToString()) : null;

    /// <summary>
    /// The line is built before the condition is looked at, so building it must work even when
    /// applies is false.
    /// </summary>
    private static LocalizedString? When(bool applies, LocalizedString? line) => applies ? line : null;
}
