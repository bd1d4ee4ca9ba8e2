/*
 * Sets out the theme park storyline on the Moon, where rides and tourism begin as one chain and
 * then part. Each row names the row that opens it, and its objective is made only when
 * StoryStep.CreateChallenge calls the stored function. The split comes from two rows sharing one
 * after id, so both open when that step is completed and neither waits for the other. Side steps
 * hang off the chain in the same way, and no gold step depends on one.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Shackleton Crater: a theme park, and the tourists to fill it.</summary>
public sealed class CitySiteController_ShackletonCrater() : CitySiteController(CitySite.Moon_ShackletonCrater, SaleId.MoonPack2)
{
    /// <summary>
    /// Main_4 is the fork: it opens Main_5, leading to the Ferris wheel, and Main2_1, leading
    /// through the hotel to 150 tourists. Each branch ends with a 50,000 credit step, so a player
    /// can finish tourism with the river and wheel still unbuilt. Sub_1 pays 200,000 for one relic,
    /// more than the 170,000 of all the gold steps together, which matters when balancing rewards.
    /// The title passed to a row is its own text, apart from the facility type, as with the rocket
    /// ride shown as Radical Rockets.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("ShackletonCrater_Main_1", after: Start, 10_000, () =>
            Build(FacilityType.ThemePark_Base, "Base for the Theme Park")),
        Side("ShackletonCrater_Sub_3", after: Start, 5_000, () =>
            Study(ResearchType.ShockAbsorbers, "Shock Absorbers")),
        Gold("ShackletonCrater_Main_2", after: "ShackletonCrater_Main_1", 10_000, () =>
            Build(FacilityType.ThemeParkModule1_Carousel, "Carousel",
                "No themepark would be complete without an iconic carousel. Perfect for any age, the carousel is a classic way to spend "
                + "the day -- a ride where memories are made.")),
        Gold("ShackletonCrater_Main_3", after: "ShackletonCrater_Main_2", 10_000, () =>
            Build(FacilityType.ThemeParkModule2_RocketRide, "Radical Rockets",
                "3... 2... 1... BLAST OFF!!! See the entire solar system on your very own radical rocket! Control your rocket’s elevation "
                + "as you travel to your destination -- space and back!")),
        Side("ShackletonCrater_Sub_2", after: "ShackletonCrater_Main_2", 10_000, () =>
            Study(ResearchType.MicrometeoriteShield, "Micrometeorite Shield",
                "A shield to further protect our buildings from micrometeorites")),
        Gold("ShackletonCrater_Main_4", after: "ShackletonCrater_Main_3", 10_000, () =>
            Build(FacilityType.ThemeParkModule3_TrampolinePark, "Bouncey Dome",
                "Gravtiy Schmavity -- this trampoline zone will let you take your own giant leap as you reach for the stars!")),
        Side("ShackletonCrater_Sub_1", after: "ShackletonCrater_Main_3", 200_000, () =>
            Own(GearType.Relic, 1, "Obtain {0} Relic", "Bring back a relic")),
        Gold("ShackletonCrater_Main_5", after: "ShackletonCrater_Main_4", 10_000, () =>
            Build(FacilityType.ThemeParkModule4_LazyRiver, "Lazy Moon River",
                "There’s water on the moon, and it’s perfect for a dip! Grab an inner tube and go with the flow in the laziest river in "
                + "the solar system.")),
        Gold("ShackletonCrater_Main2_1", after: "ShackletonCrater_Main_4", 10_000, () =>
            Build(FacilityType.VisitorsCenter, "Visitor Center", "Start the Tourism train!")),
        Gold("ShackletonCrater_Main_6", after: "ShackletonCrater_Main_5", 50_000, () =>
            Build(FacilityType.ThemeParkModule5_FerrisWheel, "Ferris Wheel",
                "See the sights from new heights on the Ferris Wheel! If you want low-frills thrills, the quintessential themepark "
                + "experience starts here.")),
        Gold("ShackletonCrater_Main2_2", after: "ShackletonCrater_Main2_1", 10_000, () =>
            Build(FacilityType.Hotel, "Hotel", "Create some housing for the tourists")),
        Gold("ShackletonCrater_Main2_3", after: "ShackletonCrater_Main2_2", 50_000, () =>
            Own(ResourceType.Tourists, 150, "Attract {0} tourists", "Get the tourism business off the ground!")),
        Side("ShackletonCrater_Sub_4", after: "ShackletonCrater_Sub_3", 10_000, () =>
            Study(ResearchType.AdvancedShockAbsorbers, "Advanced Shock Absorbers")),
    ];
}
