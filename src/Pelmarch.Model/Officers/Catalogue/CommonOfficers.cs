/*
 * Holds the fixed data of the 29 common officers and hands out one entry at a time through Lookup.
 * An entry joins the officer's type, name, tier and block with a short life story and a single
 * effect on its track. The arms run in blocks: Common1 to Common5 are Facility, Common6 to
 * Common15 Research, Common16 to Common23 Resource and Common24 to Common29 Region. There is no
 * state and no order of calls to keep, since a call only picks the arm that matches its argument.
 * The two static usings let the arms name effects and tracks without their types.
 */
using static Pelmarch.Model.Officers.OfficerEffect;
using static Pelmarch.Model.Officers.OfficerEffectProgressionTrack;

namespace Pelmarch.Model.Officers;

/// <summary>The common officers.</summary>
internal static class CommonOfficers
{
    /// <summary>
    /// Goes into each entry below, so an entry moved here from another catalogue takes on this tier
    /// without further edits. Its effect reaches past the catalogue: CardAward.RarestFirst sorts
    /// officers by the tier in their Info, and CardDealer draws its officers by tier.
    /// </summary>
    private const OfficerTier Tier = OfficerTier.Common;

    /// <summary>
    /// Builds a new OfficerInfo on each matching call and returns null for a type without an arm,
    /// so callers must handle null. The braces after effects do not assign a collection; they set a
    /// key on the one that the new object already holds, which must exist once its constructor has
    /// run. No two arms set the same effect. Research times, production, mining speeds, credit cost
    /// and construction time are on Track1, the other effects on Track2: Common6 has
    /// ResearchTimeLifeSupport on Track1, and its counterpart Common11 has
    /// ResearchGearCostLifeSupport on Track2. The compiler rejects an arm placed after the discard.
    /// </summary>
    public static OfficerInfo? Lookup(OfficerType type) => type switch
    {
        OfficerType.Common1 => new(
            type, "Odile Brannock", Tier, OfficerBlock.Facility,
            "Brannock audited shipyards for twenty years and never met an invoice that she could not shorten. Contractors send her "
            + "their second offer first.")
        {
            effects = { [FacilityCreditCost] = Track1 },
        },
        OfficerType.Common2 => new(
            type, "Tarun Velaskar", Tier, OfficerBlock.Facility,
            "Raised above his family's scrap business, Velaskar sees a spare beam in every offcut. His building sites have no waste bin.")
        {
            effects = { [FacilityGearCost] = Track2 },
        },
        OfficerType.Common3 => new(
            type, "Ravin Oshadi", Tier, OfficerBlock.Facility,
            "Oshadi put up flood shelters in the delta, where the deadline was the tide. He finds schedules in space rather relaxed.")
        {
            effects = { [FacilityConstructionTime] = Track1 },
        },
        OfficerType.Common4 => new(
            type, "Greta Hollowell", Tier, OfficerBlock.Facility,
            "Hollowell wintered at a polar station on one failing generator and brought everyone home. She still turns off the "
            + "lights in rooms that people are using.")
        {
            effects = { [FacilityPowerConsumption] = Track2 },
        },
        OfficerType.Common5 => new(
            type, "Dorian Kwan", Tier, OfficerBlock.Facility,
            "Kwan hunted leaks beneath a desert city with a listening rod and endless patience. He can hear a dripping valve over "
            + "the radio.")
        {
            effects = { [FacilityWaterConsumption] = Track2 },
        },
        OfficerType.Common6 => new(
            type, "Matteo Arrizabal", Tier, OfficerBlock.Research,
            "A former submarine medic, Arrizabal has thought harder about stale air than anyone should. His labs get to the point "
            + "quickly.")
        {
            effects = { [ResearchTimeLifeSupport] = Track1 },
        },
        OfficerType.Common7 => new(
            type, "Kwabena Ossei", Tier, OfficerBlock.Research,
            "Ossei mapped cave systems for a living and for fun. He gives exploration teams the one thing they lack: a good question.")
        {
            effects = { [ResearchTimeExploration] = Track1 },
        },
        OfficerType.Common8 => new(
            type, "Nikhil Varadan", Tier, OfficerBlock.Research,
            "Varadan went from the foundry floor to a doctorate without changing his boots. His experiments tend to work at full "
            + "scale the first time.")
        {
            effects = { [ResearchTimeIndustry] = Track1 },
        },
        OfficerType.Common9 => new(
            type, "Rosalind Tembe", Tier, OfficerBlock.Research,
            "Tembe planned transit for three capitals and can draw their sewers from memory. She knows which infrastructure ideas "
            + "have already failed.")
        {
            effects = { [ResearchTimeInfrastructure] = Track1 },
        },
        OfficerType.Common10 => new(
            type, "Lucien Ferrand", Tier, OfficerBlock.Research,
            "Ferrand has founded eleven start-ups, two of them on purpose. Nobody gets a product out of a laboratory faster.")
        {
            effects = { [ResearchTimeCommercial] = Track1 },
        },
        OfficerType.Common11 => new(
            type, "Beatrix Quennell", Tier, OfficerBlock.Research,
            "Quennell ran a field hospital's laboratory out of a single suitcase. She regards most life support prototypes as "
            + "overdressed.")
        {
            effects = { [ResearchGearCostLifeSupport] = Track2 },
        },
        OfficerType.Common12 => new(
            type, "Percival Ostrander III", Tier, OfficerBlock.Research,
            "The third Ostrander to lead expeditions, and the first to do so after the family fortune ran out. He has learned to "
            + "pack light.")
        {
            effects = { [ResearchGearCostExploration] = Track2 },
        },
        OfficerType.Common13 => new(
            type, "Tobin Wauneka", Tier, OfficerBlock.Research,
            "Wauneka kept a rural machine shop going by building every tool he could not buy. His test rigs are made of last year's "
            + "test rigs.")
        {
            effects = { [ResearchGearCostIndustry] = Track2 },
        },
        OfficerType.Common14 => new(
            type, "Marisol Penhale", Tier, OfficerBlock.Research,
            "Penhale tests bridges with models made of pasta and is seldom wrong. She saves real materials for the final draft.")
        {
            effects = { [ResearchGearCostInfrastructure] = Track2 },
        },
        OfficerType.Common15 => new(
            type, "Dalia Kovenko", Tier, OfficerBlock.Research,
            "As a theatrical prop maker, Kovenko learned to build a convincing prototype from almost nothing. Investors have never "
            + "noticed.")
        {
            effects = { [ResearchGearCostCommercial] = Track2 },
        },
        OfficerType.Common16 => new(
            type, "Priya Castellane", Tier, OfficerBlock.Resource,
            "Castellane grew up cleaning panels on her mother's solar farm. She can tell from a power curve which one needs a wipe.")
        {
            effects = { [ResourcePowerProduction] = Track1 },
        },
        OfficerType.Common17 => new(
            type, "Samira Qadri", Tier, OfficerBlock.Resource,
            "A champion free diver turned chemist, Qadri knows the worth of a single breath. She coaxes a few more out of every machine.")
        {
            effects = { [ResourceOxygenProduction] = Track1 },
        },
        OfficerType.Common18 => new(
            type, "Arvind Mehrotra", Tier, OfficerBlock.Resource,
            "Mehrotra spent his youth restoring a river that everybody had given up on. He drinks the first glass from each new "
            + "recycler himself.")
        {
            effects = { [ResourceCleanWaterProduction] = Track1 },
        },
        OfficerType.Common19 => new(
            type, "Clement Ashby", Tier, OfficerBlock.Resource,
            "Ashby was barred from his county's vegetable show after nine straight wins. Algae is the first crop to offer him a "
            + "challenge.")
        {
            effects = { [ResourceFoodProduction] = Track1 },
        },
        OfficerType.Common20 => new(
            type, "Winter Hale", Tier, OfficerBlock.Resource,
            "Hale managed the batteries of an electric racing team, where one percent decides the season. No cell retires with "
            + "charge left in it.")
        {
            effects = { [ResourcePowerStorage] = Track2 },
        },
        OfficerType.Common21 => new(
            type, "Rafael Dunmore", Tier, OfficerBlock.Resource,
            "Dunmore hauled oxygen to mountain camps for a decade. Having carried the bottles himself, he likes them properly full.")
        {
            effects = { [ResourceOxygenStorage] = Track2 },
        },
        OfficerType.Common22 => new(
            type, "Jerome Bellamy", Tier, OfficerBlock.Resource,
            "Bellamy comes from five generations of canal lock keepers. He has never seen a tank that could not hold a little more.")
        {
            effects = { [ResourceWaterStorage] = Track2 },
        },
        OfficerType.Common23 => new(
            type, "Noor Malhotra", Tier, OfficerBlock.Resource,
            "Malhotra provisioned cruise ships for six thousand guests at a time. Her pantries are studied by mathematicians.")
        {
            effects = { [ResourceFoodStorage] = Track2 },
        },
        OfficerType.Common24 => new(
            type, "Soren Halvard", Tier, OfficerBlock.Region,
            "Halvard tracked storms from an Arctic radar post, and rewrote its software out of boredom. His scanners barely pause "
            + "for breath.")
        {
            effects = { [RegionScannerCooldown] = Track2 },
        },
        OfficerType.Common25 => new(
            type, "Imogen Crane", Tier, OfficerBlock.Region,
            "Crane won three desert rallies before a sponsor suggested somewhere with less traffic. She plots every rover's racing line.")
        {
            effects = { [RegionRoverSpeed] = Track2 },
        },
        OfficerType.Common26 => new(
            type, "Liv Torvaldsen", Tier, OfficerBlock.Region,
            "Torvaldsen was born in an iron town that had to be moved because the mine did so well. She considers that a good start.")
        {
            effects = { [RegionIronOreMiningSpeed] = Track1 },
        },
        OfficerType.Common27 => new(
            type, "Bowen Lu", Tier, OfficerBlock.Region,
            "Lu studied ancient bronzes until he grew more curious about where the copper came from. He follows a vein like a sentence.")
        {
            effects = { [RegionCopperOreMiningSpeed] = Track1 },
        },
        OfficerType.Common28 => new(
            type, "Declan Mercer", Tier, OfficerBlock.Region,
            "Once a nuclear safety inspector, Mercer knows every rule of handling uranium, and so which steps can be taken at the "
            + "same time.")
        {
            effects = { [RegionUraniumOreMiningSpeed] = Track1 },
        },
        OfficerType.Common29 => new(
            type, "Henrik Tamura", Tier, OfficerBlock.Region,
            "Tamura carved ice sculptures to pay for his degree in glaciology. He always finds the line along which a block wants "
            + "to break.")
        {
            effects = { [RegionIceMiningSpeed] = Track1 },
        },
        _ => null,
    };
}
