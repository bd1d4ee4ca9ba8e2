/*
 * Holds the figures and texts of the twenty Commercial technologies in one switch, from which
 * Lookup builds the entry asked for. Each of the four lab tiers has five: two that pay on
 * completion only, two that pay less or equal sums over a longer research time but add revenue per
 * increment, and one more of that second sort that also requires the wealth law. Ingredients
 * follow the tier: crops and copper wire in the first two, bio polymers from the third,
 * electronics in the fourth alone.
 */
namespace Pelmarch.Model.Technology;

/// <summary>The technologies of the Commercial tree.</summary>
internal static class CommercialTechs
{
    /// <summary>
    /// Shared by all the entries, so that none can land in another tree through a slip in its own
    /// arguments.
    /// </summary>
    private const ResearchTree Tree = ResearchTree.Commercial;

    /// <summary>
    /// Gives null for a type outside this tree, so a caller must check the result. Each call builds
    /// a new ResearchInfo with its own ingredients, so a change made to one result does not reach
    /// the next. When adding or tuning an entry, keep to its tier's scale: the completion-only
    /// payments double from 20,000 through 40,000 and 80,000 to 160,000. In tier 1, Commercial3
    /// pays 20,000 after a researchTime of 900, while Commercial1 takes 1800 and pays 5000 plus 1
    /// per increment. The "Research_" strings are written by hand and do not always match the
    /// title, as with "Holovid Technology" and "Research_HolovidC12".
    /// </summary>
    public static ResearchInfo? Lookup(ResearchType type) => type switch
    {
        ResearchType.Commercial1 => new(
            type, Tree, labTier: 1, "Algae-Grown Meat", "Research_AlgaeGrownMeatC1",
            "It sizzles like steak and is only faintly green. Earth's restaurants will pay by the ton.")
        {
            researchTime = 1800, ingredients = new() { [GearType.Crops] = 10 }, completionRevenue = 5000, revenuePerIncrement = 1,
        },
        ResearchType.Commercial2 => new(
            type, Tree, labTier: 1, "Low-O Plasticizers", "Research_LowOPlasticizersC2",
            "Plastics that cure without oxygen were a necessity for us. On Earth they are a patent.")
        {
            researchTime = 1800, ingredients = new() { [GearType.Crops] = 10 }, completionRevenue = 5000, revenuePerIncrement = 1,
        },
        ResearchType.Commercial3 => new(
            type, Tree, labTier: 1, "Food Printers", "Research_FoodPrintersC3",
            "Any dish, layer by layer, from three cartridges. An appliance maker wants to buy the design outright.")
        {
            researchTime = 900, ingredients = new() { [GearType.Crops] = 10 }, completionRevenue = 20_000,
        },
        ResearchType.Commercial4 => new(
            type, Tree, labTier: 1, "Instant Translators", "Research_InstantTranslatorsC4",
            "Built so that our crew of forty nations could argue about chores, this earpiece has wider appeal.")
        {
            researchTime = 900, ingredients = new() { [GearType.CopperWire] = 3 }, completionRevenue = 20_000,
        },
        ResearchType.Commercial5 => new(
            type, Tree, labTier: 2, "Edible Packaging", "Research_EdiblePackagingC5",
            "With nowhere to put our trash, we learned to eat it. The wrapper is often the better half.")
        {
            researchTime = 7200, ingredients = new() { [GearType.Crops] = 15, [GearType.CopperWire] = 6 },
            completionRevenue = 10_000, revenuePerIncrement = 1,
        },
        ResearchType.Commercial6 => new(
            type, Tree, labTier: 2, "Bio Lamps", "Research_BioLampsC6",
            "Glowing algae in a glass globe light a room for a spoonful of sugar a week.")
        {
            researchTime = 7200, ingredients = new() { [GearType.Crops] = 15, [GearType.CopperWire] = 6 },
            completionRevenue = 10_000, revenuePerIncrement = 1,
        },
        ResearchType.Commercial7 => new(
            type, Tree, labTier: 2, "Circadian Rhythm Fixers", "Research_CircadianRhythmFixersC7",
            "A wristband that convinces the body that it is whatever time we say it is.")
        {
            researchTime = 3600, ingredients = new() { [GearType.CopperWire] = 6 }, completionRevenue = 40_000,
        },
        ResearchType.Commercial8 => new(
            type, Tree, labTier: 2, "Mood Homeostasis", "Research_MoodHomeostasisC8",
            "A gentle supplement that takes the edge off long winters, long shifts and long meetings.")
        {
            researchTime = 3600, ingredients = new() { [GearType.Crops] = 15, [GearType.CopperWire] = 3 },
            completionRevenue = 40_000,
        },
        ResearchType.Commercial9 => new(
            type, Tree, labTier: 3, "Nanoparticle Filtration", "Research_NanoparticleFiltrationC9",
            "Filters fine enough for our dust make short work of the smog over any city on Earth.")
        {
            researchTime = 14_400, ingredients = new() { [GearType.CopperWire] = 12 }, completionRevenue = 20_000,
            revenuePerIncrement = 1,
        },
        ResearchType.Commercial10 => new(
            type, Tree, labTier: 3, "Advanced Genetic Medicine", "Research_AdvancedGeneticMedicineC10",
            "Therapies that mend radiation damage turn out to mend a good many inherited ailments too.")
        {
            researchTime = 14_400, ingredients = new() { [GearType.BioPolymers] = 12, [GearType.CopperWire] = 3 },
            completionRevenue = 20_000, revenuePerIncrement = 1,
        },
        ResearchType.Commercial11 => new(
            type, Tree, labTier: 3, "Light-Speed Internet", "Research_LightSpeedInternetC11",
            "We cannot beat the speed of light, but our laser relays waste none of it.")
        {
            researchTime = 10_800, ingredients = new() { [GearType.BioPolymers] = 12, [GearType.CopperWire] = 6 },
            completionRevenue = 80_000,
        },
        ResearchType.Commercial12 => new(
            type, Tree, labTier: 3, "Holovid Technology", "Research_HolovidC12",
            "Homesick settlers built a projector that seats their families at the dinner table, in three dimensions.")
        {
            researchTime = 10_800, ingredients = new() { [GearType.BioPolymers] = 12, [GearType.CopperWire] = 6 },
            completionRevenue = 80_000,
        },
        ResearchType.Commercial13 => new(
            type, Tree, labTier: 4, "Near-Perfect Prosthetics", "Research_NearPerfectProstheticsC13",
            "Limbs with a true sense of touch, first developed so that engineers could feel a bolt through a pressure glove.")
        {
            researchTime = 21_600,
            ingredients = new() { [GearType.BioPolymers] = 24, [GearType.CopperWire] = 12, [GearType.Electronics] = 1 },
            completionRevenue = 80_000, revenuePerIncrement = 1,
        },
        ResearchType.Commercial14 => new(
            type, Tree, labTier: 4, "Gesture-Based Computing", "Research_GestureBasedComputingC14",
            "Nobody can type in a spacesuit. Now nobody has to type at all.")
        {
            researchTime = 21_600,
            ingredients = new() { [GearType.BioPolymers] = 24, [GearType.CopperWire] = 12, [GearType.Electronics] = 1 },
            completionRevenue = 40_000, revenuePerIncrement = 1,
        },
        ResearchType.Commercial15 => new(
            type, Tree, labTier: 4, "Radio Wave Recycling", "Research_RadiowaveRecyclingC15",
            "Earth is awash in stray broadcasts. This antenna foil turns them back into electricity.")
        {
            researchTime = 18_000,
            ingredients = new() { [GearType.BioPolymers] = 24, [GearType.CopperWire] = 12, [GearType.Electronics] = 1 },
            completionRevenue = 160_000,
        },
        ResearchType.Commercial16 => new(
            type, Tree, labTier: 4, "Cryogenics", "Research_CryogenicsC16",
            "Freezing a passenger was always easy. We have worked out the second half.")
        {
            researchTime = 18_000,
            ingredients = new() { [GearType.BioPolymers] = 24, [GearType.CopperWire] = 12, [GearType.Electronics] = 1 },
            completionRevenue = 160_000,
        },
        ResearchType.Commercial17 => new(
            type, Tree, labTier: 1, "Dirty Concrete", "Research_DirtyConcrete",
            "Concrete made of raw dirt and no water at all. The name tested poorly, but the price did not.")
        {
            researchTime = 1800, ingredients = new() { [GearType.Crops] = 10 }, completionRevenue = 5000, revenuePerIncrement = 1,
            requiresWealthLaw = true,
        },
        ResearchType.Commercial18 => new(
            type, Tree, labTier: 2, "Teeth-Fixing Gum", "Research_TeethFixingGum",
            "The nearest dentist is millions of miles away, so our chewing gum has learned to fill cavities.")
        {
            researchTime = 7200, ingredients = new() { [GearType.Crops] = 15, [GearType.CopperWire] = 6 },
            completionRevenue = 10_000, revenuePerIncrement = 1, requiresWealthLaw = true,
        },
        ResearchType.Commercial19 => new(
            type, Tree, labTier: 3, "E-Telepathy", "Research_ETelepathy",
            "A headband that sends your thoughts as text messages. The undo button is sold separately.")
        {
            researchTime = 14_400, ingredients = new() { [GearType.CopperWire] = 12 }, completionRevenue = 20_000,
            revenuePerIncrement = 1, requiresWealthLaw = true,
        },
        ResearchType.Commercial20 => new(
            type, Tree, labTier: 4, "Telomere Knitting", "Research_TelomereKnitting",
            "Mending the frayed ends of chromosomes adds years to a life, and Earth's wealthiest are already in line.")
        {
            researchTime = 21_600,
            ingredients = new() { [GearType.BioPolymers] = 24, [GearType.CopperWire] = 12, [GearType.Electronics] = 1 },
            completionRevenue = 80_000, revenuePerIncrement = 1, requiresWealthLaw = true,
        },
        _ => null,
    };
}
