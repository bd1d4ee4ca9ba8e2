/*
 * Defines the policies in code, one switch arm for each. PolicyInfo.LookupInfoForType calls Lookup
 * and turns to its record store when the result is null. An option states only what it changes,
 * because PolicyOption defaults the rest to neutral values. In the arms without isABChoice the
 * first option has no effects at all, which matches its role as the neutral answer; the two arms
 * that set it, for the arcade and the gym, have effects on both sides. Keep to this when adding a
 * policy.
 */
namespace Pelmarch.Model.Laws;

/// <summary>The policies: the question that each facility raises, and its two answers.</summary>
internal static class PolicyCatalogue
{
    /// <summary>
    /// Builds a new record at each call and returns null for None and for a type without an arm.
    /// Amounts are per increment and multipliers are relative to 1, so CreditsPerIncrement = 1 is
    /// shown as 60 credits per minute, BiodomeTourismRevenue = 0.1f as 6 per minute, and
    /// HabSpaceMultiplier = 1.5f as 50%. Policies that touch the same multiplier compound: the O2
    /// bar with oxygen rationing gives 1.1 * 0.75 = 0.825 of the normal consumption. Happiness is
    /// the value before the laws scale it.
    /// </summary>
    public static PolicyInfo? Lookup(PolicyType type) => type switch
    {
        PolicyType.ArcadeMonetization => new(
            type, "Arcade Monetization", "Should we charge for settlers to play games?")
        {
            requiredFacility = FacilityType.Arcade,
            isABChoice = true,
            First = new("Free-To-Play") { Happiness = 10, GearProductionSpeedMultiplier = 0.9f },
            Second = new("Premium") { Happiness = -10, CreditsPerIncrement = 1 },
        },
        PolicyType.LabSafetyStandards => new(
            type, "Lab Safety Standards", "Should we slow down to keep our scientists safe?")
        {
            requiredFacility = FacilityType.Laboratory,
            First = new("Reject"),
            Second = new("Allow") { Happiness = 20, ResearchSpeed = 0.9f },
        },
        PolicyType.GymMemberships => new(
            type, "Gym Memberships", "Should we charge for settlers to use the Gym?")
        {
            requiredFacility = FacilityType.Gym,
            isABChoice = true,
            First = new("Free") { Happiness = 10, SettlerFoodConsumptionMultiplier = 1.25f },
            Second = new("Paid") { Happiness = -10, CreditsPerIncrement = 1 },
        },
        PolicyType.HabUnitHotBunking => new(
            type, "Hot Bunking", "Should we have settlers share bunks to save space?")
        {
            requiredFacility = FacilityType.HabUnit,
            First = new("Reject"),
            Second = new("Allow") { Happiness = -10, HabSpaceMultiplier = 1.5f },
        },
        PolicyType.OxygenTanksO2Bar => new(
            type, "O2 Bar", "Should we allow recreational use of our O2 supplies?")
        {
            requiredFacility = FacilityType.StorageOxygen,
            First = new("Reject"),
            Second = new("Allow") { Happiness = 5, SettlerOxygenConsumptionMultiplier = 1.1f },
        },
        PolicyType.BiodomeBotanicalGarden => new(
            type, "Botanical Gardens", "Should we use part of the Biodome as a garden?")
        {
            requiredFacility = FacilityType.Biodome,
            First = new("Reject"),
            Second = new("Allow") { BiodomeOxygenProductionMultiplier = 0.6f, BiodomeTourismRevenue = 0.1f },
        },
        PolicyType.OxygenatorOxygenRationing => new(
            type, "Oxygen Rationing", "Should we institute oxygen rationing?")
        {
            requiredFacility = FacilityType.Oxygenator,
            First = new("None"),
            Second = new("In Effect") { Happiness = -15, SettlerOxygenConsumptionMultiplier = 0.75f },
        },
        PolicyType.WaterRecyclerWaterRationing => new(
            type, "Water Rationing", "Should we institute water rationing?")
        {
            requiredFacility = FacilityType.WaterRecycler,
            First = new("None"),
            Second = new("In Effect") { Happiness = -15, SettlerWaterConsumptionMultiplier = 0.75f },
        },
        PolicyType.CafeteriaFoodRationing => new(
            type, "Food Rationing", "Should we institute food rationing?")
        {
            requiredFacility = FacilityType.Cafeteria,
            First = new("None"),
            Second = new("In Effect") { Happiness = -15, SettlerFoodConsumptionMultiplier = 0.75f },
        },
        PolicyType.LandingPlatformFamilies => new(
            type, "Family Relocation", "Should we allow settlers to bring their children?")
        {
            requiredFacility = FacilityType.LandingPlatform,
            First = new("Reject"),
            Second = new("Allow") { Happiness = 10, SettlerCostMultiplier = 1.5f },
        },
        PolicyType.OreRefineryExtendedHours => new(
            type, "Extended Work Hours", "Should we require extended shifts for greater productivity?")
        {
            requiredFacility = FacilityType.OreRefinery,
            First = new("Reject"),
            Second = new("Allow") { Happiness = -10, GearProductionSpeedMultiplier = 1.15f },
        },
        _ => null,
    };
}
