/*
 * Pairs a protecting kind of facility with its reach, and finds the facilities that lie outside
 * it.
 */
namespace Pelmarch.Model.Events;

/// <summary>The protection that a kind of facility gives to everything within some joins of it.</summary>
internal readonly record struct Shield(FacilityType Source, int Range)
{
    /// <summary>
    /// Built anew on each read, so the range follows the research manager's current value.
    /// </summary>
    public static Shield Radiation => new(FacilityType.RadiationShelter, ResearchManager.instance.radiationShelterRange);

    public static Shield Cooling => new(FacilityType.CoolingPlant, ResearchManager.instance.coolingDistributionRange);

    public static Shield Heating => new(FacilityType.HeatingPlant, ResearchManager.instance.heatingDistributionRange);

    public LocalizedString SourceName => EventKit.NameOf(Source);

    public bool Exposes(Facility facility) => !facility.IsWithinRangeOfFacilityType(Source, Range);

    public List<Facility> ExposedFacilities() => EventKit.AllFacilities().FindAll(Exposes);
}
