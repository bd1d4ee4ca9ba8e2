/*
 * Keys the policy records and the colony's choices; a new member needs an arm in
 * PolicyCatalogue.Lookup, which otherwise returns null.
 */
namespace Pelmarch.Model.Laws;

/// <summary>Every policy.</summary>
public enum PolicyType
{
    None = -1,
    ArcadeMonetization = 0,
    LabSafetyStandards = 1,
    GymMemberships = 2,
    HabUnitHotBunking = 3,
    OxygenTanksO2Bar = 4,
    BiodomeBotanicalGarden = 5,
    OxygenatorOxygenRationing = 6,
    WaterRecyclerWaterRationing = 7,
    CafeteriaFoodRationing = 8,
    LandingPlatformFamilies = 9,
    OreRefineryExtendedHours = 10,
}
