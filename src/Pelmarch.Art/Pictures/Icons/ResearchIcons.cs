/*
 * Gives the technologies their white pictures, put together from glyphs, gear pictures and
 * facility pictures. Badged shrinks the subject a little and lays a roundel over its corner,
 * holding either a chevron for an improvement or a second glyph that narrows the meaning. Gear
 * pictures pass through Whitened first, while facility pictures are used just as their atlas
 * returns them. Building this atlas reads GearIcons and FacilityIcons, so neither may read it back
 * while they are being initialised: it would still be null.
 */
using static Pelmarch.Art.Pictures.Icons.Pictograms;

namespace Pelmarch.Art.Pictures.Icons;

/// <summary>The technologies, in white. One that improves something shows that thing, with a chevron for each step.</summary>
internal static class ResearchIcons
{
    /// <summary>
    /// The badge for a first step. Badged cuts it out of a white disc of radius 4.8, after rubbing
    /// out a disc of radius 5.8 from the subject. That leaves a clear ring 1 unit wide, so the
    /// badge stands out even where the subject is solid white.
    /// </summary>
    private const Glyph Improved = Glyph.ChevronUp;
    /// <summary>
    /// The badge for a second step, as in SteelEfficiencyv2 after SteelEfficiencyv1. A third step
    /// has no constant: RadiationShelterEfficiencyV3 names its triple chevron itself. The steps
    /// read as a series only while they share a subject; EfficientStoragev1 and
    /// FoodDeliveryEfficiencyv1 have a glyph of their own and no badge.
    /// </summary>
    private const Glyph ImprovedTwice = Glyph.ChevronDoubleUp;

    /// <summary>
    /// Badged keeps the colours of its subject, so a coloured one has to be whitened before it.
    /// Whitened paints everything white and makes the opacity 0.35R + 0.5G + 0.25B + 1.3A - 1.1.
    /// Opaque black gets 0.2, opaque mid grey 0.75, and opaque white 1.3, which is clamped to 1; a
    /// clear pixel falls below 0 and stays clear. The badge goes on after the whitening, so the
    /// filter does not touch its cut-outs.
    /// </summary>
    public static Atlas Atlas { get; } = new("Atlas_Research", "Research_")
    {
        // Commercial
        ["AlgaeGrownMeatC1"] = Glyph.FoodSteak,
        ["LowOPlasticizersC2"] = Glyph.Molecule,
        ["FoodPrintersC3"] = Badged(Glyph.Printer3dNozzle, Glyph.FoodApple),
        ["InstantTranslatorsC4"] = Glyph.Translate,
        ["EdiblePackagingC5"] = Glyph.FoodTakeoutBox,
        ["BioLampsC6"] = Badged(Glyph.Lightbulb, Glyph.Leaf),
        ["CircadianRhythmFixersC7"] = Glyph.BedClock,
        ["MoodHomeostasisC8"] = Glyph.HeadHeart,
        ["NanoparticleFiltrationC9"] = Glyph.AirFilter,
        ["AdvancedGeneticMedicineC10"] = Badged(Glyph.Dna, Glyph.PlusThick),
        ["LightSpeedInternetC11"] = Badged(Glyph.Web, Glyph.LightningBolt),
        ["HolovidC12"] = Glyph.CubeScan,
        ["NearPerfectProstheticsC13"] = Badged(Glyph.ArmFlex, Glyph.Cog),
        ["GestureBasedComputingC14"] = Glyph.GestureSwipe,
        ["RadiowaveRecyclingC15"] = Badged(Glyph.RadioTower, Glyph.Recycle),
        ["CryogenicsC16"] = Glyph.SnowflakeThermometer,
        ["DirtyConcrete"] = Glyph.Wall,
        ["TeethFixingGum"] = Glyph.Tooth,
        ["ETelepathy"] = Badged(Glyph.Brain, Glyph.Wifi),
        ["TelomereKnitting"] = Badged(Glyph.Dna, Glyph.Infinity),

        // Exploration
        ["AutomatedMiningShuttles"] = Badged(GearIcons.Shuttle.Whitened(), Glyph.Robot),
        ["AutomatedRovers"] = Badged(GearIcons.Rover.Whitened(), Glyph.Robot),
        ["LargerLoadsv1"] = Badged(GearIcons.Shuttle.Whitened(), Improved),
        ["LargerLoadsv2"] = Badged(GearIcons.Shuttle.Whitened(), ImprovedTwice),
        ["RoverBay2"] = Badged(Facility("RoverGarage"), Glyph.Numeric2),
        ["RoverBay3"] = Badged(Facility("RoverGarage"), Glyph.Numeric3),
        ["RoverBay4"] = Badged(Facility("RoverGarage"), Glyph.Numeric4),
        ["DistanceRoving"] = Badged(GearIcons.Rover.Whitened(), Glyph.Battery),
        ["SpeedRoving"] = Badged(GearIcons.Rover.Whitened(), Glyph.FastForward),
        ["VenusianGlassMining"] = Badged(Glyph.DiamondStone, Glyph.Pickaxe),
        ["RoverRelicExcavation"] = Badged(GearIcons.Relic.Whitened(), Glyph.Shovel),
        ["RelicScanning"] = Badged(Glyph.Radar, Improved),
        ["AdvancedelicScanning"] = Badged(Glyph.Radar, ImprovedTwice),

        // Industry
        ["SteelEfficiencyv1"] = Badged(Glyph.Anvil, Improved),
        ["SteelEfficiencyv2"] = Badged(Glyph.Anvil, ImprovedTwice),
        ["ElectronicsPlant"] = Facility("ElectronicsPlant"),
        ["CopperWireEfficiencyv1"] = Badged(GearIcons.CopperWire.Whitened(), Improved),
        ["CopperWireEfficiencyv2"] = Badged(GearIcons.CopperWire.Whitened(), ImprovedTwice),
        ["EnrichedUraniumEfficiencyv1"] = Badged(Glyph.Radioactive, Improved),
        ["ElectronicsEfficiencyv1"] = Badged(Glyph.Memory, Improved),
        ["BioPolymersEfficiency"] = Badged(Glyph.HexagonMultiple, Improved),

        // Infrastructure
        ["EfficientJunction"] = Badged(Facility("Junction"), Improved),
        ["EfficientStoragev1"] = Glyph.Forklift,
        ["EfficientStoragev2"] = Badged(Facility("StorageYard"), ImprovedTwice),
        ["CafeteriaCapacityv1"] = Badged(Facility("Cafeteria"), Improved),
        ["CafeteriaCapacityv2"] = Badged(Facility("Cafeteria"), ImprovedTwice),
        ["PowerCouplingsv1"] = Badged(Glyph.PowerPlug, Improved),
        ["PowerCouplingsv2"] = Badged(Glyph.PowerPlug, ImprovedTwice),
        ["VentPumpsv1"] = Badged(Glyph.Fan, Improved),
        ["VentPumpsv2"] = Badged(Glyph.Fan, ImprovedTwice),
        ["WaterPumpsv1"] = Badged(Glyph.WaterPump, Improved),
        ["WaterPumpsv2"] = Badged(Glyph.WaterPump, ImprovedTwice),
        ["FoodDeliveryEfficiencyv1"] = Glyph.Quadcopter,
        ["FoodDeliveryEfficiencyv2"] = Badged(Glyph.RoomService, ImprovedTwice),
        ["FacilityFortification"] = Glyph.ShieldHome,
        ["AntiCorrosiveWalls"] = Badged(Glyph.Wall, Glyph.WaterOff),
        ["CorrosionShields"] = Badged(Glyph.ShieldHalfFull, Glyph.WaterOff),
        ["ShockAbsorbers"] = Badged(Glyph.Pulse, Improved),
        ["AdvancedShockAbsorbers"] = Badged(Glyph.Pulse, ImprovedTwice),
        ["MicrometeoriteShield"] = Glyph.Meteor,
        ["RadiationShelterEfficiencyV1"] = Badged(Facility("RadiationShelter"), Improved),
        ["RadiationShelterEfficiencyV2"] = Badged(Facility("RadiationShelter"), ImprovedTwice),
        ["RadiationShelterEfficiencyV3"] = Badged(Facility("RadiationShelter"), Glyph.ChevronTripleUp),
        ["AdvancedSpaceElevator"] = Badged(Facility("SpaceElevator"), Improved),

        // Life support
        ["BasicLifeSupport"] = Glyph.HeartPulse,
        ["AlgaeFarmEfficiencyv1"] = Badged(Facility("AlgaeFarm"), Improved),
        ["OxygenatorEfficiencyv1"] = Badged(Facility("Oxygenator"), Improved),
        ["OxygenatorEfficiencyv2"] = Badged(Facility("Oxygenator"), ImprovedTwice),
        ["RecyclerEfficiencyv1"] = Badged(Glyph.Recycle, Improved),
        ["RecyclerEfficiencyv2"] = Badged(Glyph.Recycle, ImprovedTwice),
        ["StoragePowerCapacityv1"] = Badged(Facility("Battery"), Improved),
        ["StoragePowerCapacityv2"] = Badged(Facility("Battery"), ImprovedTwice),
        ["StorageOxygenCapacityv1"] = Badged(Facility("OxygenTank"), Improved),
        ["StorageOxygenCapacityv2"] = Badged(Facility("OxygenTank"), ImprovedTwice),
        ["StorageWaterCapacityv1"] = Badged(Facility("WaterTank"), Improved),
        ["StorageWaterCapacityv2"] = Badged(Facility("WaterTank"), ImprovedTwice),
        ["StorageFoodCapacityv1"] = Badged(Facility("FoodTank"), Improved),
        ["StorageFoodCapacityv2"] = Badged(Facility("FoodTank"), ImprovedTwice),
        ["BiodomeEfficiencyv1"] = Badged(Facility("Biodome"), Improved),
        ["GreenhouseEfficiencyv1"] = Badged(Facility("Greenhouse"), Improved),
        ["HydrogenPlantEfficiencyv1"] = Badged(Facility("HydrogenPlant"), Improved),
        ["NuclearEfficiencyv1"] = Badged(Facility("NuclearReactor"), Improved),
        ["CoolingPlantEfficiencyv1"] = Badged(Glyph.Snowflake, Improved),
        ["HeatingPlantEfficiencyv1"] = Badged(Glyph.HeatWave, Improved),
        ["EfficientWaterConsumption"] = Badged(Glyph.Water, Improved),
    };

    /// <summary>
    /// Borrows a facility's own picture, so a change to that drawing shows in its research icons
    /// too. The name has to be a key of FacilityIcons.Atlas. It is looked up while this class is
    /// being initialised, so an exception here would cost the whole atlas and not just one icon.
    /// </summary>
    private static Picture Facility(string name) => FacilityIcons.Atlas[name];
}
