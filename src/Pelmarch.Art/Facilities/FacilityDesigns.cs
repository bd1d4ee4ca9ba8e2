/*
 * Builds the table of all facility designs once, when the class is first used, and serves it as a
 * list or by type name. Designs that stand alone come from one array, while the laboratory, garage
 * and theme park are families in which modules are attached to a parent. Attaching changes both
 * designs: the parent gains a door, a module spot and perhaps a reserved plot, and the module
 * gains a door back. Models are drawn later by the blueprints, which then see the doors and
 * settings added after construction.
 */
using Pelmarch.Art.Facilities.Models;
using Pelmarch.Art.Kit;

namespace Pelmarch.Art.Facilities;

/// <summary>The design of every facility type: its radius, height, model and door headings. Saved colonies rely on the doors.</summary>
public static class FacilityDesigns
{
    internal const float ExtraSmall = 9, Small = 14, Medium = 20, Large = 26;

    /// <summary>
    /// The place of a heading in its array gives the door its name: in TwoDoors, 90 is Door1 and
    /// 270 is Door2. Saves hold these names, so add new headings at the end and don't reorder.
    /// These arrays must also stay above ByType, because static fields are initialized in the order
    /// they are written and the designs read them.
    /// </summary>
    private static readonly float[] OneDoor = [270], TwoDoors = [90, 270], ThreeDoors = [90, 180, 270], FourDoors = [0, 90, 180, 270];

    /// <summary>
    /// Type names must be unique across all the groups, as a duplicate key throws while the class
    /// is being initialized and makes the whole table unusable.
    /// </summary>
    private static readonly OrderedDictionary<string, FacilityDesign> ByType = new(
        StandAlone().Concat([.. Laboratory(), .. RoverGarage(), .. ThemePark(), .. SpaceElevatorDesigns.All()])
            .Select(design => KeyValuePair.Create(design.Type, design)));

    /// <summary>
    /// In the order of the table: first the designs that stand alone, then the laboratory, the
    /// garage, the theme park and the space elevator, each parent directly before its modules in
    /// the families built here.
    /// </summary>
    public static IReadOnlyList<FacilityDesign> All => ByType.Values;

    /// <param name="type">The name of a facility type, such as "HabUnit".</param>
    public static FacilityDesign Of(string type) => ByType[type];

    /// <summary>
    /// Each entry gives type, radius, height, recipe and door headings. CoreRadius is 0.4 of the
    /// radius unless set, and should fit the hull, because airlock tubes run inwards to it: the
    /// museum's 0 takes them 20 to the centre, the shelter's 15 ends them after 5. Without a Body
    /// the footprint is an octagon, with a column in the middle for anything taller than 8.
    /// </summary>
    private static FacilityDesign[] StandAlone() =>
    [
        new("CommandCenter", Medium, 29, HeadquartersModels.CommandCenter, 0, 45, 90, 135, 180, 225, 270, 315)
        {
            LandingSpots = [new(HeadquartersModels.WestShuttleSpot), new(HeadquartersModels.EastShuttleSpot)],
        },
        new("Junction", 5, 8, HeadquartersModels.Junction, FourDoors),
        new("AdministrationOffice", Medium, 30, HeadquartersModels.AdministrationOffice, FourDoors) { CoreRadius = 6 },
        new("SurfaceScanner", Medium, 24, HeadquartersModels.SurfaceScanner, 0, 60, 120, 180, 240, 300),
        new("WeatherTower", Small, 39, HeadquartersModels.WeatherTower, ThreeDoors) { CoreRadius = 4 },

        new("HabUnit", Small, 15, HomeModels.HabUnit, OneDoor),
        new("HabTower", Large, 44, HomeModels.HabTower, TwoDoors),
        new("Hotel", Medium, 27, HomeModels.Hotel, FourDoors) { CoreRadius = 14 },
        new("RadiationShelter", Medium, 12, HomeModels.RadiationShelter, FourDoors) { CoreRadius = 15 },

        new("SolarPanel", Small, 8, PowerModels.SolarPanel, TwoDoors) { CoreRadius = 2 },
        new("WindTurbine", Small, 43, PowerModels.WindTurbine, TwoDoors) { CoreRadius = 4 },
        new("NuclearReactor", Large, 24, PowerModels.NuclearReactor, FourDoors) { CoreRadius = 6 },
        new("StoragePower", ExtraSmall, 10, PowerModels.Battery, ThreeDoors),
        new("CoolingPlant", Small, 17, PowerModels.CoolingPlant, ThreeDoors) { CoreRadius = 5 },
        new("HeatingPlant", Small, 16, PowerModels.HeatingPlant, ThreeDoors) { CoreRadius = 5 },

        new("Oxygenator", Small, 19, AirModels.Oxygenator, ThreeDoors) { CoreRadius = 5 },
        new("StorageOxygen", ExtraSmall, 13, AirModels.OxygenTanks, ThreeDoors),
        new("Biodome", Large, 26, AirModels.Biodome, ThreeDoors) { CoreRadius = 20 },

        new("IceProcessor", Small, 15, WaterModels.IceProcessor, ThreeDoors) { CoreRadius = 3 },
        new("WaterRecycler", Small, 10, WaterModels.WaterRecycler, ThreeDoors) { CoreRadius = 8.8f },
        new("StorageWater", ExtraSmall, 16, WaterModels.WaterTank, FourDoors) { CoreRadius = 5.6f },
        new("HydrogenPlant", Large, 36, WaterModels.HydrogenPlant, FourDoors) { CoreRadius = 6 },

        new("AlgaeFarm", 17, 14, FoodModels.AlgaeFarm, ThreeDoors) { CoreRadius = 4 },
        new("StorageFood", Small, 14, FoodModels.AlgaeTanks, FourDoors) { CoreRadius = 2 },
        new("Greenhouse", Large, 13, FoodModels.Greenhouse, FourDoors) { CoreRadius = 3 },
        new("Cafeteria", Medium, 18, FoodModels.Cafeteria, 0, 120, 240) { CoreRadius = 6 },

        new("Arcade", Medium, 20, LeisureModels.Arcade, FourDoors) { CoreRadius = 12 },
        new("Gym", Medium, 22, LeisureModels.Gym, FourDoors),
        new("Museum", Medium, 21, LeisureModels.Museum, ThreeDoors) { CoreRadius = 0 },
        new("VisitorsCenter", Medium, 22, LeisureModels.VisitorsCenter, OneDoor) { CoreRadius = 11 },

        new("LandingPlatform", Medium, 29, SpaceportModels.LandingPlatform, OneDoor)
        {
            CoreRadius = 15, LandingSpots = [new(SpaceportModels.RocketSpot, IsForRockets: true)],
        },
        new("ShuttlePad", Small, 13, SpaceportModels.ShuttlePad, OneDoor)
        {
            CoreRadius = 2, LandingSpots = [.. SpaceportModels.ShuttleSpots.Select(spot => new LandingSpot(spot))],
        },
        new("ExportHub", Large, 22, SpaceportModels.ExportHub, FourDoors) { CoreRadius = 4 },

        new("OreRefinery", Large, 29, IndustryModels.OreRefinery, FourDoors) { CoreRadius = 5 },
        new("ChemistryLab", Large, 25, IndustryModels.ChemistryLab, ThreeDoors) { CoreRadius = 7 },
        new("ElectronicsPlant", Large, 29, IndustryModels.ElectronicsPlant, FourDoors) { CoreRadius = 12 },
        new("VehicleFactory", Medium, 14, IndustryModels.VehicleFactory, FourDoors) { CoreRadius = 2 },
        new("DrillFactory", Medium, 31, IndustryModels.DrillFactory, OneDoor) { CoreRadius = 12 },
        new("SuperBoreHole", 30, 44, IndustryModels.SuperBorehole, ThreeDoors)
        {
            CoreRadius = 17, HoleRadius = 15, Body = [.. FootprintBox.Octagon(new(0, -5, 0), 30, 12), FootprintBox.Column(20, 0, 44)],
        },

        new("StorageYard", 28, 16, DepotModels.StorageYard, ThreeDoors) { CoreRadius = 10 },
        new("MiningDepot", Medium, 17, DepotModels.MiningDepot, TwoDoors),
    ];

    /// <summary>
    /// The bays list no headings, so the door to the parent that Attach gives them is their only
    /// one. The parent's own doors face 90, 180 and 270, clear of the bays' headings.
    /// </summary>
    private static FacilityDesign[] Laboratory() => WithThreeBays(
        new("Laboratory", Medium, 24, HeadquartersModels.Laboratory, ThreeDoors),
        new("LabModule1", ExtraSmall, 12, HeadquartersModels.OpticsModule),
        new("LabModule2", ExtraSmall, 12, HeadquartersModels.BiologyModule),
        new("LabModule3", ExtraSmall, 14, HeadquartersModels.PhysicsModule));

    private static FacilityDesign[] RoverGarage() => WithThreeBays(
        new("RoverGarage", Medium, 17, DepotModels.RoverGarage, TwoDoors),
        new("RoverGarageModule1", ExtraSmall, 11, DepotModels.ArchedRoverBay),
        new("RoverGarageModule2", ExtraSmall, 9, DepotModels.SolarRoverBay),
        new("RoverGarageModule3", ExtraSmall, 13, DepotModels.RadarRoverBay));

    /// <summary>
    /// Attach returns the module, so the parent is listed by itself; it is the same object that the
    /// later calls extend. A bay of radius 9 ends up 12 + 4 + 9 = 25 from the centre and reaches
    /// 34, beyond the parent's 20, so its plot is reserved. Neighbours 45 degrees apart are 19.1
    /// from each other, little more than the 18 they need, so a larger bay needs a larger distance
    /// too.
    /// </summary>
    private static FacilityDesign[] WithThreeBays(FacilityDesign parent, params FacilityDesign[] bays) =>
        [parent, parent.Attach(bays[0], 315, 12), parent.Attach(bays[1], 0, 12), parent.Attach(bays[2], 45, 12)];

    private static IEnumerable<FacilityDesign> ThemePark()
    {
        // Claims the whole plot of 80 itself, with a column for the entrance building in the
        // middle.
        var park = new FacilityDesign("ThemePark_Base", 80, 35, ThemeParkModels.Entrance, OneDoor)
        {
            CoreRadius = 12,
            Body = [.. FootprintBox.Plot(default, 80), FootprintBox.Column(28, 0, 35)],
        };
        // A ride stands 26 + 4 + 24 = 54 from the centre and reaches 78, inside the park's 80, so
        // Attach reserves no plot of its own for it.
        FacilityDesign Ride(string name, float height, Action<Modeller> recipe, float heading) =>
            park.Attach(new($"ThemeParkModule{name}", 24, height, recipe) { CoreRadius = 18 }, heading, 26);

        // The rides are 60 degrees apart, and the one heading of six that they leave free, 270, is
        // the park's own door. Type names are put together from these strings, as in
        // ThemeParkModule1_Carousel, and name the parent's doors as well, so they must not change.
        return
        [
            park,
            Ride("1_Carousel", 23, ThemeParkModels.Carousel, 210),
            Ride("2_RocketRide", 28, ThemeParkModels.RocketRide, 90),
            Ride("3_TrampolinePark", 28, ThemeParkModels.BounceDome, 330),
            Ride("4_LazyRiver", 22, ThemeParkModels.LazyRiver, 150),
            Ride("5_FerrisWheel", 44, ThemeParkModels.FerrisWheel, 30),
        ];
    }
}
