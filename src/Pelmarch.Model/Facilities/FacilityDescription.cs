/*
 * Builds a facility's multi-line description by appending to one shared StringBuilder. Write fixes
 * the order of the sections: description, optional costs, consumption, then effects, with a
 * separate method for each group. Those methods query the facility and its info and pass values to
 * Line, LineIf, Rate or DayAndNightRate, which skip what does not apply and scale per-increment
 * figures to a minute. The builder is never cleared, so an instance serves for one call of Write;
 * a second call would return the first text with the second after it.
 */
using System.Text;

namespace Pelmarch.Model.Facilities;

/// <summary>Writes the text that tells the player what a facility costs, consumes and does. Rates are shown per minute.</summary>
internal sealed class FacilityDescription(Facility facility)
{
    /// <summary>
    /// Increments that count as one minute: an output of 0.5 per increment is shown as 30. Storage,
    /// capacity and support figures are amounts, not flows, and must not be multiplied by it.
    /// </summary>
    private const int PerMinute = 60;

    private readonly StringBuilder text = new();
    private readonly FacilityInfo info = facility.info;
    private readonly ResearchManager research = ResearchManager.instance;

    /// <summary>
    /// The flag governs only the cost block; consumption and effects are written either way. The
    /// order of the calls below is the order the player reads, since each one appends to the same
    /// builder.
    /// </summary>
    public string Write(bool showBuildCosts)
    {
        text.AppendLocalizedLine(info.description);
        if (showBuildCosts)
        {
            text.AppendSpacer();
            text.AppendLocalizedLine(new LocalizedString("COSTS:\n") + string.Join('\n', Costs()));
        }

        text.AppendSpacer();
        WriteConsumption();
        text.AppendSpacer();
        Line("EFFECTS:");
        WriteAccommodation();
        WritePower();
        WriteOxygen();
        WriteWater();
        WriteFood();
        WriteServices();
        WriteGear();
        WriteAdjacency();
        WriteFeatures();
        return text.ToString();
    }

    /// <summary>
    /// Effects named here are levels that hold as they stand; the rest accrue per increment. An
    /// effect missing from this list is multiplied by 60 and labelled "/min", so a new level-like
    /// EffectType has to be added here.
    /// </summary>
    private static bool IsRate(EffectType effect) =>
        effect is not (EffectType.HabSpace or EffectType.Happiness or EffectType.HotelRooms or EffectType.StorageGear);

    /// <summary>
    /// Scales by the same IsRate test that picks the "/min" formats in the adjacency and feature
    /// sections, so number and unit agree: 0.5 becomes 30 for a rate but stays 0.5 for Happiness.
    /// </summary>
    private static string Amount(EffectType effect, float amount) => (IsRate(effect) ? amount * PerMinute : amount).ToDirectionalString();

    /// <summary>
    /// Runs lazily, while string.Join in Write enumerates it. Build time is yielded
    /// unconditionally, so the list under the heading is never empty.
    /// </summary>
    private IEnumerable<string> Costs()
    {
        if (info.buildCost > 0)
        {
            string credits = new LocalizedString("{0}", info.buildCost);
            // Red marks a price the city cannot pay at this moment; money exactly equal to the
            // cost still counts as enough.
            yield return City.Current.money < info.buildCost ? $"<color=red>{credits}</color> [credits]" : $"{credits} [credits]";
        }

        if (info.ingredients.Count > 0)
        {
            yield return info.ingredients.GearDescription(", ", true, 1);
        }

        yield return info.buildTime.ToDuration(DurationStyle.Abbreviated);
        if (facility.TotalStaffRequired > 0)
        {
            yield return new LocalizedString("Staffed by {0}", facility.settlersRequired.Description(", ", true));
        }
    }

    private void WriteConsumption()
    {
        (double PerIncrement, string Format)[] needs =
        [
            (facility.PowerRequired(), "{0} [power_red]/min"),
            (facility.OxygenRequired(), "{0} [oxygen_red]/min"),
            (facility.WaterConsumed(), "{0} [water_red] consumed/min"),
            (facility.WaterDirtied(), "{0} [water_red] dirtied/min"),
            (facility.FoodRequired(), "{0} [food_red]/min"),
        ];
        // Needs are held as positive amounts and negated only for display, so 0.25 per increment
        // reads as -15 a minute. Needs of zero or below are dropped.
        var lines = needs.Where(need => need.PerIncrement > 0)
            .Select(need => new LocalizedString(need.Format, need.PerIncrement * -PerMinute))
            .ToList();
        bool burnsGear = info.gearConsumptionType != GearType.None;
        // Gear alone is enough to call for the heading, because its line is written separately
        // below and would otherwise stand without one.
        if (lines.Count > 0 || burnsGear)
        {
            Line("CONSUMES:\n{0}", string.Join('\n', lines));
        }

        if (burnsGear)
        {
            string interval = info.gearConsumptionDuration.ToDuration(DurationStyle.Abbreviated);
            Line("-1x [{0}] every {1}", info.gearConsumptionType.ToString(), interval);
        }
    }

    private void WriteAccommodation()
    {
        LineIf(info.allowsRocketLandings, "Allows Rocket Landings");
        text.AppendLocalizedLineIfNonZero(facility.HabSpace(true, true), "{0} [hab]");
        text.AppendLocalizedLineIfNonZero(facility.HotelRooms(true, true), "{0} hotel rooms");
        Rate(facility.RevenuePerTourist(true, true), "{0} [credits]/min per tourist");
        // Clamping at zero turns a negative effect into 0, so only a gain in happiness is listed
        // here.
        text.AppendLocalizedLineIfNonZero(Math.Max(0, facility.HappinessEffect(true, true)), "{0} [happiness]");
    }

    private void WritePower()
    {
        // The range line depends on storage, not generation: a generator without storage gets its
        // output line but no claim to supply its neighbours. Oxygen, water and food follow the
        // same rule.
        LineIf(facility.PowerStorage() > 0, "Provides [power] to facilities within {0} connections", research.powerDistributionRange);
        DayAndNightRate(
            isDaytime => facility.PowerGeneration(true, true, true, isDaytime),
            "{0} [power]/min",
            "{0} [power]/min in daylight ({1}/min at night)",
            "{0} [power]/min at night ({1}/min in daylight)");
        text.AppendLocalizedLineIfNonZero(facility.PowerStorage(), "{0} [power] storage");
    }

    private void WriteOxygen()
    {
        LineIf(facility.OxygenStorage() > 0, "Provides [oxygen] to facilities within {0} connections", research.oxygenDistributionRange);
        DayAndNightRate(
            isDaytime => facility.OxygenGeneration(true, true, true, isDaytime),
            "{0} [oxygen]/min",
            "{0} [oxygen]/min in daylight ({1}/min at night)",
            "{0} [oxygen]/min at night ({1}/min in daylight)");
        text.AppendLocalizedLineIfNonZero(facility.OxygenStorage(), "{0} [oxygen] storage");
    }

    private void WriteWater()
    {
        LineIf(facility.WaterStorage() > 0, "Provides [water] to facilities within {0} connections", research.waterDistributionRange);
        Rate(facility.WaterGeneration(true, true), "{0} new [water]/min");
        Rate(facility.WaterCleaning(true, true), "{0} clean [water]/min");
        text.AppendLocalizedLineIfNonZero(facility.WaterStorage(), "{0} [water] storage");
    }

    private void WriteFood()
    {
        LineIf(facility.FoodStorage() > 0, "Provides [food] to facilities within {0} connections", research.foodDistributionRange);
        Rate(facility.FoodGeneration(true, true), "{0} [food]/min");
        text.AppendLocalizedLineIfNonZero(facility.FoodStorage(), "{0} [food] storage");
    }

    private void WriteServices()
    {
        Rate(facility.ProductionMoney(true, true), "{0} [credits]/min");
        Rate(facility.ProductionAdminPoints(), "{0} [admin]/min");
        text.AppendLocalizedLineIfNonZero(facility.RoverTeamSupport(), "{0} rover team support");
        text.AppendLocalizedLineIfNonZero(facility.MiningShuttleSupport(), "{0} mining shuttle support");
        LineIf(facility.ResearchRate(true, true) > 0, "Allows research functionality");
        LineIf(info.isModuleFor == FacilityType.Laboratory, "Unlocks additional research techs");
        // Any stops at the first policy that requires this facility type, so the line appears once
        // however many policies it unlocks.
        LineIf(
            PolicyInfo.AllPolicies(false).Any(policy => policy.Info.requiredFacility == facility.type),
            "Unlocks new Policy options");
    }

    private void WriteGear()
    {
        // Sorting by enum value keeps the listing independent of the order in which the production
        // types are stored.
        string products = string.Concat(info.gearProductionTypes.Order().Select(gearType => $"[{gearType}] "));
        LineIf(facility.DoesProduceGear, "Produces {0}", products);
        // A site or an unstaffed facility holds nothing yet, which "Stores 0x ..." would only muddle.
        float share = facility.staffingModifier;
        LineIf(info.gearStorage.AnyLeft(share), "Stores {0}", info.gearStorage.GearDescription(", ", false, share));
    }

    private void WriteAdjacency()
    {
        // Only active neighbours count, and each is checked against every EffectType. Two
        // neighbours of the same type give separate lines, not a sum.
        foreach (var neighbour in facility.ConnectedFacilities.Where(neighbour => neighbour.isActive))
        {
            foreach (var effect in Enum.GetValues<EffectType>())
            {
                float amount = info.AdjacencyEffect(neighbour.type, effect);
                string format = IsRate(effect) ? "{1} {2}/min (Adjacent {0})" : "{1} {2} (Adjacent {0})";
                LineIf(amount != 0, format, neighbour.name, Amount(effect, amount), effect.ToString());
            }
        }
    }

    private void WriteFeatures()
    {
        foreach (var feature in facility.features.Where(feature => feature.effectAmount != 0))
        {
            var effect = feature.effectType;
            // The two named cases need wording of their own, and both are rates under IsRate, so
            // their fixed "/min" matches the scaling done by Amount.
            string format = effect switch
            {
                EffectType.TouristRevenue => "{1} [credits]/min per tourist ({0})",
                EffectType.ResearchRate => "{1} research/min ({0})",
                _ => IsRate(effect) ? "{1} [{2}]/min ({0})" : "{1} [{2}] ({0})",
            };
            Line(format, feature.name, Amount(effect, feature.effectAmount), effect.ToString());
        }
    }

    /// <summary>A facility that needs sunlight shows its present output first, and that of the other half of the day after it.</summary>
    private void DayAndNightRate(Func<bool, double> output, string steadyFormat, string dayFormat, string nightFormat)
    {
        // Without a need for sunlight the time of day is irrelevant, so a single figure is taken,
        // with true passed merely to satisfy the delegate.
        if (!info.requiresSunlight)
        {
            Rate(output(true), steadyFormat);
            return;
        }

        // Read once so that the format and the order of the two figures agree. With 0.5 by day and
        // 0 by night, the pair is 30 then 0 in daylight, and 0 then 30 at night.
        bool isDaytime = EnvironmentManager.instance.isDaytime;
        Line(
            isDaytime ? dayFormat : nightFormat,
            (output(isDaytime) * PerMinute).ToDirectionalString(),
            (output(!isDaytime) * PerMinute).ToDirectionalString());
    }

    private void Rate(double perIncrement, string format) => text.AppendLocalizedLineIfNonZero(perIncrement * PerMinute, format);

    private void Line(string format, params object[] arguments) => text.AppendLocalizedLine(new LocalizedString(format, arguments));

    /// <summary>
    /// Arguments are evaluated before the condition is tested, so they must be computable even when
    /// the line is left out.
    /// </summary>
    private void LineIf(bool condition, string format, params object[] arguments)
    {
        if (condition)
        {
            Line(format, arguments);
        }
    }
}
