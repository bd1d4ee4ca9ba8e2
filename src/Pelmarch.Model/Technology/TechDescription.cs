/*
 * Builds one text block for a technology from its ResearchInfo and the state of the running
 * colony. Of lays out the sections in a fixed order: description, prerequisites, costs, effects.
 * CostLines reads the colony's money and research rate, while AppendEffects combines the unlock
 * lists with the lines of EffectLines. The small helpers Flag, Percent, Amount and Range return
 * null for an effect that the technology lacks, and those nulls are dropped before anything is
 * written. Nothing is cached, so the text is a snapshot of the moment of the call.
 */
using System.Text;

namespace Pelmarch.Model.Technology;

/// <summary>Writes the detail text of a technology: what it needs, costs and grants in the current colony.</summary>
internal static class TechDescription
{
    /// <summary>
    /// The cost section depends on the current money and research rate, so a caller that keeps the
    /// string must ask again after either changes.
    /// </summary>
    public static string Of(ResearchInfo tech)
    {
        var text = new StringBuilder();
        text.AppendLocalizedLine(tech.description);
        text.AppendSpacer();
        AppendNames(text, "REQUIRES: {0}", tech.prerequisites.Select(type => type.Info.name));
        text.AppendSpacer();
        text.AppendLocalizedLine(new LocalizedString("COSTS:\n{0}", string.Join('\n', CostLines(tech))));
        text.AppendSpacer();
        AppendEffects(text, tech);
        return text.ToString();
    }

    private static IEnumerable<string> CostLines(ResearchInfo tech)
    {
        // A free technology gets no credits line. The amount turns red only when the colony has
        // less than the cost: with a cost of 500, 499 credits show red and exactly 500 do not.
        if (tech.researchCost > 0)
        {
            var format = City.Current.money < tech.researchCost ? "<color=red>{0}</color> [credits]" : "{0} [credits]";
            yield return new LocalizedString(format, tech.researchCost);
        }

        if (tech.ingredients.Count > 0)
        {
            // The ingredient text comes from a Research built here just for its BuildIngredients;
            // the info record itself only tells whether there are any.
            yield return new Research(tech.type).BuildIngredients.GearDescription(", ", true, 1);
        }

        // The time is divided by the rate of the technology's own tree, so a researchTime of 900
        // at a rate of 1.5 is shown as 600. A rate of zero or less has no meaningful duration and
        // gives "--" instead of a division. This line is yielded in either case, so the cost
        // section is not empty.
        var rate = ResearchManager.instance.ResearchRate(tech.tree);
        yield return rate > 0 ? (tech.researchTime / rate).ToDuration(DurationStyle.Abbreviated) : "--";
    }

    private static void AppendEffects(StringBuilder text, ResearchInfo tech)
    {
        text.AppendLocalizedLine("EFFECTS:");
        AppendNames(text, "Construction Unlocked: {0}", tech.FacilitiesUnlocked().Select(type => type.Info.name));
        AppendNames(text, "Gear Unlocked: {0}", tech.GearUnlocked().Select(type => type.Info.name));
        AppendNames(text, "Research Unlocked: {0}", tech.ResearchUnlocked().Select(type => type.Info.name));
        text.AppendLocalizedLineIfNonZero(tech.completionRevenue, "{0} [credits] upon completion");
        // The factor turns a sum per increment into one per minute: 2 per increment reads as 120.
        // It matches Constants.IncrementsPerMinute while an increment lasts one second, the
        // default there.
        text.AppendLocalizedLineIfNonZero(tech.revenuePerIncrement * 60, "Generates {0} [credits]/min ongoing");
        // OfType drops the null entries, so only the effects that the technology has are written,
        // in the order of the array.
        foreach (var line in EffectLines(tech).OfType<LocalizedString>())
        {
            text.AppendLocalizedLine(line);
        }
    }

    private static void AppendNames(StringBuilder text, string format, IEnumerable<LocalizedString> names)
    {
        // An empty sequence joins to an empty string, which fails the length test, so a heading
        // such as "REQUIRES:" does not appear without names after it.
        if (string.Join(", ", names) is { Length: > 0 } list)
        {
            text.AppendLocalizedLine(new LocalizedString(format, list));
        }
    }

    /// <summary>
    /// The order here is the order on screen. A new effect field of ResearchInfo stays invisible to
    /// the player until it gets an entry here, with the helper that fits how its value is stored.
    /// </summary>
    private static LocalizedString?[] EffectLines(ResearchInfo tech) =>
    [
        Flag(tech.canMiningShuttlesBeAutomated, "Allows Mining Shuttles to be automated, requiring no staffing"),
        Flag(tech.canExplorationRoversBeAutomated, "Allows Rover Teams to be automated, requiring no staffing"),
        Percent(tech.miningSpeedMultiplier, "{0}% mining speed"),
        Percent(tech.explorationRoverSpeedMultiplier, "{0}% rover team travel speed"),
        Percent(tech.storageYardCapacityMultiplier, "{0}% storage yard capacity"),
        Percent(tech.cafeteriaFoodMultiplier, "{0}% [food] production from Cafeteria"),
        Percent(tech.oxygenatorOxygenMultiplier, "{0}% [oxygen] production from Oxygenator"),
        Percent(tech.waterRecyclerCleaningMultiplier, "{0}% [water] cleaned from by Water Recycler"),
        Percent(tech.powerStorageMultiplier, "{0}% [power] storage from Battery"),
        Percent(tech.oxygenStorageMultiplier, "{0}% [oxygen] storage from Oxygen Tanks"),
        Percent(tech.waterStorageMultiplier, "{0}% [water] storage from Water Tanks"),
        Percent(tech.foodStorageMultiplier, "{0}% [food] storage from Algae Tanks"),
        Percent(tech.biodomeOxygenMultiplier, "{0}% [oxygen] production from Biodome"),
        Percent(tech.hydrogenPlantWaterMultiplier, "{0}% [water] production from Hydrogen Plant"),
        Percent(tech.nuclearReactorPowerMultiplier, "{0}% [power] production from Nuclear Reactor"),
        Percent(tech.nuclearReactorUraniumConsumptionDuration, "{0}% [enricheduranium] duration from Nuclear Reactor"),
        Percent(tech.algaeFarmCropSpeedModifier, "{0}% [crops] speed from Algae Farm"),
        Percent(tech.greenhouseCropSpeedModifier, "{0}% [crops] speed from Greenhouse"),
        Amount(tech.reducedIronForSteel, "-{0} [ironore] required for [steel]"),
        Amount(tech.reducedCopperForCopperWire, "-{0} [copperore] required for [copperwire]"),
        Amount(tech.reducedUraniumForEnrichedUranium, "-{0} [uraniumore] required for [enricheduranium]"),
        Amount(tech.reducedBioPolymersForElectronics, "-{0} [biopolymers] required for [electronics]"),
        Amount(tech.reducedCopperWireForElectronics, "-{0} [copperwire] required for [electronics]"),
        Percent(tech.steelSpeedMultiplier, "{0}% [steel] production speed"),
        Percent(tech.copperWireSpeedMultiplier, "{0}% [copperwire] production speed"),
        Percent(tech.enrichedUraniumSpeedMultiplier, "{0}% [enricheduranium] production speed"),
        Percent(tech.electronicsSpeedMultiplier, "{0}% [electronics] production speed"),
        Percent(tech.biopolymersSpeedMultiplier, "{0}% [biopolymers] production speed"),
        Flag(tech.areJunctionsFreeForResourceDistribution, "Junctions don't count toward facility connection distances"),
        Range(tech.powerDistributionRange, "+{0} [power] distribution range"),
        Range(tech.oxygenDistributionRange, "+{0} [oxygen] distribution range"),
        Range(tech.waterDistributionRange, "+{0} [water] distribution range"),
        Range(tech.foodDistributionRange, "+{0} [food] distribution range"),
        Amount(tech.coolingDistributionRangeIncrease, "+{0} Cooling Plant range"),
        Amount(tech.heatingDistributionRangeIncrease, "+{0} Heating Plant range"),
        Amount(tech.radiationShelterRangeIncrease, "+{0} Radiation Shelter range"),
        tech.otherEffects,
    ];

    private static LocalizedString? Flag(bool isGranted, string line) => isGranted ? new(line) : null;

    /// <summary>
    /// Shows the whole factor and not the gain: 1.25 becomes "125%". A multiplier of 1 or below,
    /// including 0, counts as no effect and gives null.
    /// </summary>
    private static LocalizedString? Percent(float multiplier, string format) => multiplier > 1 ? new(format, multiplier * 100) : null;

    private static LocalizedString? Amount(int amount, string format) => amount > 0 ? new(format, amount) : null;

    /// <summary>
    /// Distribution ranges are stored as totals, so the base is subtracted to show the gain: a
    /// total two above the base reads "+2", and one equal to it or lower gives no line. The
    /// cooling, heating and shelter fields already hold increases and go straight to Amount.
    /// </summary>
    private static LocalizedString? Range(int range, string format) => Amount(range - ResearchEffects.BaseDistributionRange, format);
}
