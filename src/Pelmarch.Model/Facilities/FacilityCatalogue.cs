/*
 * Holds the game's balance figures for facilities as one switch, in which the arm for a type
 * constructs its FacilityInfo from a category, a name and often a research type, then sets only
 * what differs from the defaults. The static usings let the arms write enum members bare. Entries
 * refer to each other by type: isModuleFor names the parent, and facilitiesRequired names
 * prerequisites that can form a chain, as LabModule3 lists LabModule2, which lists LabModule1,
 * which lists Laboratory. Facility reads its figures through type.Info and keeps the entry for as
 * long as its type stays the same.
 */
using static Pelmarch.Model.Facilities.FacilitySize;
using static Pelmarch.Model.Facilities.FacilityType;
using static Pelmarch.Model.Gear.GearType;
using static Pelmarch.Model.Population.SettlerType;
using static Pelmarch.Model.Worlds.CitySite;

namespace Pelmarch.Model.Facilities;

/// <summary>The figures of every facility type. What an entry leaves unsaid is the default of <see cref="FacilityInfo"/>.</summary>
internal static class FacilityCatalogue
{
    /// <summary>
    /// Each call builds a new entry with its own collections, so a caller that wants one shared
    /// instance has to keep it. A type without an arm gives null, and the discard arm stops the
    /// compiler from warning about it. Figures here feed the running rules: a Cafeteria's
    /// gearConsumptionDuration of 60 means that one Crops item lasts 60 increments. Salvaging
    /// LabModule1 returns 5,000 of its 10,000, with 15 Steel and 3 CopperWire; odd amounts round
    /// down, so the 5 Electronics of ThemeParkModule5_FerrisWheel give back 2.
    /// </summary>
    public static FacilityInfo? Build(FacilityType type) => type switch
    {
        CommandCenter => new(type, FacilityCategory.General, "Command Center")
        {
            listOrder = 10, facilitySize = Medium, doorCount = 8, limitPerCity = 1, maximumLevel = 1,
            buildTime = 2, ingredients = [],
            powerGeneration = 8, powerStorage = 5000, oxygenGeneration = 8, oxygenStorage = 1000, waterCleaning = 4,
            waterStorage = 1000, foodGeneration = 4, foodStorage = 1000, habSpace = 25, roverTeamSupport = 1, miningShuttleSupport = 2,
            mustBeConnected = false,
            gearStorage = new()
            {
                [IronOre] = 50, [CopperOre] = 30, [UraniumOre] = 10, [Ice] = 5, [Crops] = 10, [VenusianGlass] = 50, [Steel] = 60,
                [CopperWire] = 30, [BioPolymers] = 30, [EnrichedUranium] = 3, [RepairKit] = 20, [Electronics] = 10, [Rover] = 3,
                [Shuttle] = 3, [Relic] = 20,
            },
        },
        HabUnit => new(type, FacilityCategory.Habs, "Hab Unit", ResearchType.BasicLifeSupport)
        {
            listOrder = 50, facilitySize = Small, doorCount = 1,
            buildTime = 240, ingredients = new() { [Steel] = 15 },
            powerRequired = 0.5f, habSpace = 25,
            modelPath = "FacilityPrefabs/HabUnit_Single", spriteName = "Facility_BunkSpace",
        },
        HabTower => new(type, FacilityCategory.Habs, "Hab Tower", ResearchType.HabTower)
        {
            listOrder = 230, facilitySize = Large, doorCount = 2,
            buildTime = 14_400,
            powerRequired = 2, SettlersRequired = new() { [Worker] = 4 }, habSpace = 100,
        },
        Junction => new(type, FacilityCategory.General, "Junction", ResearchType.BasicLifeSupport)
        {
            listOrder = 40, facilitySize = Small, maximumLevel = 1,
            buildCost = 1500, buildTime = 120, ingredients = new() { [Steel] = 5 },
            powerRequired = 0.1f,
        },
        LandingPlatform => new(type, FacilityCategory.General, "Landing Platform")
        {
            listOrder = 30, facilitySize = Medium, doorCount = 1,
            buildTime = 240,
            SettlersRequired = new() { [Engineer] = 1 }, allowsRocketLandings = true,
        },
        SolarPanel => new(type, FacilityCategory.LifeSupport, "Solar Panel", ResearchType.BasicLifeSupport)
        {
            listOrder = 60, facilitySize = Small, doorCount = 2, citySiteAvailability = CitySites.BeyondVenus,
            buildTime = 240,
            powerGeneration = 15, powerStorage = 500, SettlersRequired = new() { [Engineer] = 1 }, requiresSunlight = true,
        },
        NuclearReactor => new(type, FacilityCategory.LifeSupport, "Nuclear Reactor", ResearchType.NuclearReactor)
        {
            listOrder = 240, facilitySize = Large,
            buildTime = 14_400,
            powerGeneration = 100, powerStorage = 2000, waterConsumed = 10, waterDirtied = 5,
            SettlersRequired = new() { [Engineer] = 4, [Worker] = 2 }, happinessEffect = -5, gearConsumptionType = EnrichedUranium,
            gearConsumptionDuration = 2700, gearStorage = new() { [EnrichedUranium] = 2 },
        },
        StoragePower => new(type, FacilityCategory.LifeSupport, "Battery", ResearchType.StoragePower)
        {
            listOrder = 160, facilitySize = ExtraSmall, doorCount = 3,
            buildTime = 3600,
            powerRequired = 0, powerStorage = 10_000, SettlersRequired = new() { [Worker] = 2 },
            spriteName = "Facility_Battery",
        },
        Oxygenator => new(type, FacilityCategory.LifeSupport, "Oxygenator", ResearchType.BasicLifeSupport)
        {
            listOrder = 70, facilitySize = Small, doorCount = 3,
            buildTime = 240,
            oxygenGeneration = 10, oxygenStorage = 50, SettlersRequired = new() { [Scientist] = 1, [Worker] = 1 },
        },
        Biodome => new(type, FacilityCategory.LifeSupport, "Biodome", ResearchType.Biodome)
        {
            listOrder = 250, facilitySize = Large, doorCount = 3, citySiteAvailability = CitySites.BeyondVenus,
            buildTime = 14_400,
            oxygenGeneration = 100, oxygenStorage = 50, waterConsumed = 5, waterDirtied = 5,
            SettlersRequired = new() { [Scientist] = 2, [Worker] = 4 }, happinessEffect = 2, requiresSunlight = true,
        },
        StorageOxygen => new(type, FacilityCategory.LifeSupport, "Oxygen Tanks", ResearchType.StorageOxygen)
        {
            listOrder = 170, facilitySize = ExtraSmall, doorCount = 3,
            buildTime = 3600,
            powerRequired = 0.1f, oxygenStorage = 1000, SettlersRequired = new() { [Worker] = 2 },
            spriteName = "Facility_OxygenTank",
        },
        IceProcessor => new(type, FacilityCategory.LifeSupport, "Ice Processor", ResearchType.BasicLifeSupport)
        {
            listOrder = 120, facilitySize = Small, doorCount = 3,
            buildTime = 900,
            waterGeneration = 5, waterStorage = 50, SettlersRequired = new() { [Scientist] = 1, [Engineer] = 1 },
            gearConsumptionType = Ice, gearConsumptionDuration = 60, gearStorage = new() { [Ice] = 2 },
        },
        WaterRecycler => new(type, FacilityCategory.LifeSupport, "Water Recycler", ResearchType.BasicLifeSupport)
        {
            listOrder = 80, facilitySize = Small, doorCount = 3,
            buildTime = 240,
            waterCleaning = 15, waterStorage = 250, SettlersRequired = new() { [Engineer] = 1 },
            modelPath = "FacilityPrefabs/WaterReclaimer",
        },
        HydrogenPlant => new(type, FacilityCategory.LifeSupport, "Hydrogen Plant", ResearchType.HydrogenPlant)
        {
            listOrder = 260, facilitySize = Large,
            buildTime = 14_400,
            waterGeneration = 10, waterCleaning = 100, waterStorage = 50,
            SettlersRequired = new() { [Engineer] = 1, [Scientist] = 3, [Worker] = 2 },
        },
        StorageWater => new(type, FacilityCategory.LifeSupport, "Water Tank", ResearchType.StorageWater)
        {
            listOrder = 180, facilitySize = ExtraSmall,
            buildTime = 3600,
            powerRequired = 0.1f, waterStorage = 1000, SettlersRequired = new() { [Worker] = 2 },
            spriteName = "Facility_WaterTank",
        },
        AlgaeFarm => new(type, FacilityCategory.LifeSupport, "Algae Farm", ResearchType.BasicLifeSupport)
        {
            listOrder = 90, facilitySize = Small, doorCount = 3,
            buildTime = 240,
            waterDirtied = 3, foodStorage = 50, SettlersRequired = new() { [Scientist] = 1, [Engineer] = 1 },
            gearProductionTypes = [Crops], gearStorage = new() { [Crops] = 5 },
        },
        Cafeteria => new(type, FacilityCategory.LifeSupport, "Cafeteria")
        {
            listOrder = 100, facilitySize = Medium, doorCount = 3,
            buildTime = 240,
            waterDirtied = 2, foodGeneration = 10, foodStorage = 50, SettlersRequired = new() { [Worker] = 2 }, happinessEffect = 1,
            gearConsumptionType = Crops, gearConsumptionDuration = 60, gearStorage = new() { [Crops] = 5 },
        },
        Greenhouse => new(type, FacilityCategory.LifeSupport, "Greenhouse", ResearchType.Greenhouse)
        {
            listOrder = 270, facilitySize = Large,
            buildTime = 14_400,
            oxygenGeneration = 10, waterConsumed = 5, waterDirtied = 10, SettlersRequired = new() { [Scientist] = 3, [Worker] = 3 },
            gearProductionTypes = [Crops], gearProductionRate = 7, gearStorage = new() { [Crops] = 50 },
        },
        StorageFood => new(type, FacilityCategory.LifeSupport, "Algae Tanks", ResearchType.StorageFood)
        {
            listOrder = 190, facilitySize = Small,
            buildTime = 1800,
            powerRequired = 0.1f, foodStorage = 1000, SettlersRequired = new() { [Worker] = 2 }, gearStorage = new() { [Crops] = 50 },
            spriteName = "Facility_FoodTank",
        },
        Laboratory => new(type, FacilityCategory.Research, "Laboratory")
        {
            listOrder = 20, facilitySize = Medium, doorCount = 6, limitPerCity = 1, maximumLevel = 4,
            buildTime = 300,
            powerRequired = 2, waterDirtied = 1, SettlersRequired = new() { [Scientist] = 3 }, researchRate = 1,
        },
        LabModule1 => new(type, FacilityCategory.Research, "Laboratory Module #1")
        {
            listOrder = 350, facilitySize = ExtraSmall, doorCount = 1, limitPerCity = 1, isModuleFor = Laboratory,
            facilitiesRequired = [Laboratory],
            buildCost = 10_000, buildTime = 1800, ingredients = new() { [Steel] = 30, [CopperWire] = 6 },
            powerRequired = 2, SettlersRequired = new() { [Scientist] = 2 },
            spriteName = "Facility_LabModule",
        },
        LabModule2 => new(type, FacilityCategory.Research, "Laboratory Module #2")
        {
            listOrder = 360, facilitySize = ExtraSmall, doorCount = 1, limitPerCity = 1, isModuleFor = Laboratory,
            facilitiesRequired = [LabModule1],
            buildCost = 50_000, buildTime = 3600, ingredients = new() { [Steel] = 30, [CopperWire] = 6, [BioPolymers] = 12 },
            powerRequired = 2, SettlersRequired = new() { [Scientist] = 2 },
            spriteName = "Facility_LabModule",
        },
        LabModule3 => new(type, FacilityCategory.Research, "Laboratory Module #3")
        {
            listOrder = 370, facilitySize = ExtraSmall, doorCount = 1, limitPerCity = 1, isModuleFor = Laboratory,
            facilitiesRequired = [LabModule2],
            buildCost = 200_000, buildTime = 5400,
            ingredients = new() { [Steel] = 30, [CopperWire] = 6, [BioPolymers] = 12, [Electronics] = 2 },
            powerRequired = 2, SettlersRequired = new() { [Scientist] = 2 },
            spriteName = "Facility_LabModule",
        },
        Arcade => new(type, FacilityCategory.Happiness, "Arcade", ResearchType.Arcade)
        {
            listOrder = 310, facilitySize = Medium, limitPerCity = 3,
            buildTime = 3600,
            powerRequired = 10, SettlersRequired = new() { [Worker] = 2 }, happinessEffect = 15,
        },
        Gym => new(type, FacilityCategory.Happiness, "Gym", ResearchType.Gym)
        {
            listOrder = 300, facilitySize = Medium, limitPerCity = 3,
            buildTime = 3600,
            waterDirtied = 3, SettlersRequired = new() { [Worker] = 2 }, happinessEffect = 10,
        },
        ExportHub => new(type, FacilityCategory.General, "Export Hub", ResearchType.BasicLifeSupport)
        {
            listOrder = 110, facilitySize = Large, limitPerCity = 1,
            buildTime = 900,
            SettlersRequired = new() { [Worker] = 2 },
        },
        RoverGarage => new(type, FacilityCategory.Production, "Rover Garage", ResearchType.RoverGarage)
        {
            listOrder = 210, facilitySize = Medium, doorCount = 5, limitPerCity = 1, maximumLevel = 4,
            buildTime = 1800,
            powerRequired = 3, SettlersRequired = new() { [Engineer] = 2, [Worker] = 4 }, roverTeamSupport = 1,
            gearStorage = new() { [Rover] = 1 },
        },
        RoverGarageModule1 => new(type, FacilityCategory.Production, "Rover Garage Module #1", ResearchType.RoverBay2)
        {
            listOrder = 380, facilitySize = ExtraSmall, doorCount = 1, limitPerCity = 1, isModuleFor = RoverGarage,
            buildTime = 1800, ingredients = new() { [Steel] = 30, [CopperWire] = 6 },
            SettlersRequired = new() { [Engineer] = 1, [Worker] = 2 }, roverTeamSupport = 1, gearStorage = new() { [Rover] = 1 },
            spriteName = "Facility_RoverGarageModule",
        },
        RoverGarageModule2 => new(type, FacilityCategory.Production, "Rover Garage Module #2", ResearchType.RoverBay3)
        {
            listOrder = 390, facilitySize = ExtraSmall, doorCount = 1, limitPerCity = 1, isModuleFor = RoverGarage,
            facilitiesRequired = [RoverGarageModule1],
            buildCost = 50_000, buildTime = 3600, ingredients = new() { [Steel] = 30, [CopperWire] = 6, [BioPolymers] = 12 },
            powerRequired = 2, SettlersRequired = new() { [Engineer] = 1, [Worker] = 2 }, roverTeamSupport = 1,
            gearStorage = new() { [Rover] = 1 },
            spriteName = "Facility_RoverGarageModule",
        },
        RoverGarageModule3 => new(type, FacilityCategory.Production, "Rover Garage Module #3", ResearchType.RoverBay4)
        {
            listOrder = 400, facilitySize = ExtraSmall, doorCount = 1, limitPerCity = 1, isModuleFor = RoverGarage,
            facilitiesRequired = [RoverGarageModule2],
            buildCost = 200_000, buildTime = 5400,
            ingredients = new() { [Steel] = 30, [CopperWire] = 6, [BioPolymers] = 12, [Electronics] = 2 },
            powerRequired = 2, SettlersRequired = new() { [Engineer] = 1, [Worker] = 2 }, roverTeamSupport = 1,
            gearStorage = new() { [Rover] = 1 },
            spriteName = "Facility_RoverGarageModule",
        },
        ShuttlePad => new(type, FacilityCategory.General, "Mining Shuttle Pad", ResearchType.ShuttlePad)
        {
            listOrder = 200, facilitySize = Small, doorCount = 1,
            buildTime = 900,
            powerRequired = 3, SettlersRequired = new() { [Engineer] = 2, [Worker] = 4 }, miningShuttleSupport = 2,
        },
        OreRefinery => new(type, FacilityCategory.Production, "Ore Refinery")
        {
            listOrder = 130, facilitySize = Large,
            buildTime = 240,
            waterDirtied = 1, SettlersRequired = new() { [Engineer] = 2, [Worker] = 3 }, happinessEffect = -2,
            gearProductionTypes = [Steel, CopperWire], gearStorage = new() { [Steel] = 15, [CopperWire] = 15, [UraniumOre] = 30 },
            spriteName = "Facility_Refinery",
        },
        ChemistryLab => new(type, FacilityCategory.Production, "Chemistry Lab", ResearchType.ChemistryLab)
        {
            listOrder = 136, facilitySize = Large, doorCount = 3,
            buildTime = 14_400, ingredients = new() { [Steel] = 60, [CopperWire] = 12 },
            powerRequired = 3, waterConsumed = 1, waterDirtied = 3,
            SettlersRequired = new() { [Scientist] = 3, [Engineer] = 1, [Worker] = 1 },
            gearProductionTypes = [BioPolymers, EnrichedUranium], gearStorage = new() { [BioPolymers] = 15, [EnrichedUranium] = 2 },
        },
        ElectronicsPlant => new(type, FacilityCategory.Production, "Electronics Plant", ResearchType.ElectronicsPlant)
        {
            listOrder = 135, facilitySize = Large,
            buildTime = 14_400,
            powerRequired = 3, SettlersRequired = new() { [Scientist] = 1, [Engineer] = 3, [Worker] = 1 },
            gearProductionTypes = [Electronics, RepairKit], gearStorage = new() { [Electronics] = 5, [RepairKit] = 5 },
        },
        StorageYard => new(type, FacilityCategory.Production, "Storage Yard", ResearchType.StorageYard)
        {
            listOrder = 140, facilitySize = Medium, doorCount = 3,
            buildTime = 1800,
            powerRequired = 0.1f, SettlersRequired = new() { [Worker] = 2 }, happinessEffect = -1,
            gearStorage = new() { [Crops] = 60, [BioPolymers] = 90, [RepairKit] = 30, [Electronics] = 30, [Rover] = 3, [Shuttle] = 3 },
        },
        MiningDepot => new(type, FacilityCategory.General, "Mining Depot", ResearchType.MiningDepot)
        {
            listOrder = 150, facilitySize = Medium, doorCount = 2,
            buildTime = 1800,
            powerRequired = 0.1f, SettlersRequired = new() { [Worker] = 2 },
            gearStorage = new()
            {
                [IronOre] = 100, [CopperOre] = 50, [UraniumOre] = 60, [Ice] = 50, [VenusianGlass] = 250, [Steel] = 120,
                [CopperWire] = 60, [EnrichedUranium] = 10,
            },
        },
        WindTurbine => new(type, FacilityCategory.LifeSupport, "Wind Turbine", ResearchType.BasicLifeSupport)
        {
            listOrder = 65, facilitySize = Small, doorCount = 2, citySiteAvailability = [Venus_AphroditeTerra, Venus_IshtarTerra],
            buildTime = 240,
            powerGeneration = 7, powerStorage = 200, SettlersRequired = new() { [Engineer] = 1 },
        },
        SurfaceScanner => new(type, FacilityCategory.General, "Surface Scanner", ResearchType.SurfaceScanner)
        {
            listOrder = 35, facilitySize = Medium, doorCount = 6, limitPerCity = 1,
            buildTime = 300,
            SettlersRequired = new() { [Scientist] = 2, [Engineer] = 3 },
        },
        VisitorsCenter => new(type, FacilityCategory.Tourism, "Visitor's Center", ResearchType.SpaceTourism)
        {
            listOrder = 450, facilitySize = Medium, doorCount = 1,
            buildTime = 3600,
            powerRequired = 2, SettlersRequired = new() { [Worker] = 5 }, touristRevenue = 0.1f,
        },
        Hotel => new(type, FacilityCategory.Tourism, "Hotel", ResearchType.SpaceTourism)
        {
            listOrder = 460, facilitySize = Medium, facilitiesRequired = [VisitorsCenter],
            buildTime = 14_400,
            powerRequired = 20, SettlersRequired = new() { [Worker] = 20 }, hotelRooms = 200, touristRevenue = 0.1f,
        },
        WeatherTower => new(type, FacilityCategory.General, "Weather Tower", ResearchType.WeatherTower)
        {
            listOrder = 500, facilitySize = Small, doorCount = 3, limitPerCity = 1, citySiteAvailability = [Mars_XantheTerra],
            buildTime = 3600,
            SettlersRequired = new() { [Scientist] = 3 },
        },
        SpaceElevator_HubAndTerminal1 => new(type, FacilityCategory.Production, "Space Elevator", ResearchType.SpaceElevatorConstruction)
        {
            listOrder = 550, facilitySize = ExtraLarge, doorCount = 19, limitPerCity = 1, maximumLevel = 4,
            citySiteAvailability = [Mars_PavonisMons],
            buildTime = 3600, ingredients = new() { [Steel] = 180, [CopperWire] = 30 },
            powerRequired = 10, SettlersRequired = new() { [Engineer] = 3, [Worker] = 2 },
            modelPath = "FacilityPrefabs/SpaceElevator", spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule1_Leg2 => new(type, FacilityCategory.Production, "Terminal #2")
        {
            listOrder = 560, doorCount = 2, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 180, [CopperWire] = 30 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 2 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule2_Leg3 => new(type, FacilityCategory.Production, "Terminal #3")
        {
            listOrder = 570, doorCount = 2, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 180, [CopperWire] = 30 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 2 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule3_Leg4 => new(type, FacilityCategory.Production, "Terminal #4")
        {
            listOrder = 580, doorCount = 2, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 180, [CopperWire] = 30 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 2 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule4_Leg5 => new(type, FacilityCategory.Production, "Terminal #5")
        {
            listOrder = 590, doorCount = 2, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 180, [CopperWire] = 30 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 2 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule5_Leg6 => new(type, FacilityCategory.Production, "Terminal #6")
        {
            listOrder = 590, doorCount = 2, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 180, [CopperWire] = 30 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 2 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule6_Cable => new(type, FacilityCategory.Production, "Cable")
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired =
            [
                SpaceElevator_HubAndTerminal1, SpaceElevatorModule1_Leg2, SpaceElevatorModule2_Leg3, SpaceElevatorModule3_Leg4,
                SpaceElevatorModule4_Leg5, SpaceElevatorModule5_Leg6,
            ],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 180, [CopperWire] = 90, [BioPolymers] = 120 },
            powerRequired = 5,
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule7_Support1 => new(
            type, FacilityCategory.Production, "Support Column #1", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevator_HubAndTerminal1],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 400, [CopperWire] = 30, [BioPolymers] = 40 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule8_Support2 => new(
            type, FacilityCategory.Production, "Support Column #2", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule1_Leg2],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 400, [CopperWire] = 30, [BioPolymers] = 40 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule9_Support3 => new(
            type, FacilityCategory.Production, "Support Column #3", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule2_Leg3],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 400, [CopperWire] = 30, [BioPolymers] = 40 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule10_Support4 => new(
            type, FacilityCategory.Production, "Support Column #4", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule3_Leg4],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 400, [CopperWire] = 30, [BioPolymers] = 40 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule11_Support5 => new(
            type, FacilityCategory.Production, "Support Column #5", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule4_Leg5],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 400, [CopperWire] = 30, [BioPolymers] = 40 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule12_Support6 => new(
            type, FacilityCategory.Production, "Support Column #6", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule5_Leg6],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 400, [CopperWire] = 30, [BioPolymers] = 40 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule13_LowerTower => new(type, FacilityCategory.Production, "Lower Tower")
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired =
            [
                SpaceElevator_HubAndTerminal1, SpaceElevatorModule1_Leg2, SpaceElevatorModule2_Leg3, SpaceElevatorModule3_Leg4,
                SpaceElevatorModule4_Leg5, SpaceElevatorModule5_Leg6,
            ],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 520, [CopperWire] = 60 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 5 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule14_Admin => new(
            type, FacilityCategory.Production, "Administration Office", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule12_Support6],
            buildCost = 100_000, buildTime = 7200,
            ingredients = new() { [Steel] = 180, [CopperWire] = 90, [BioPolymers] = 120, [Electronics] = 4 },
            powerRequired = 5, SettlersRequired = new() { [Administrator] = 5 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule15_Materials => new(
            type, FacilityCategory.Production, "Materials Office", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule9_Support3],
            buildCost = 100_000, buildTime = 7200,
            ingredients = new() { [Steel] = 180, [CopperWire] = 90, [BioPolymers] = 120, [Electronics] = 4 },
            powerRequired = 5, SettlersRequired = new() { [Administrator] = 1, [Scientist] = 1, [Worker] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule16_Immigration => new(
            type, FacilityCategory.Production, "Immigration Office", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule7_Support1],
            buildCost = 100_000, buildTime = 7200,
            ingredients = new() { [Steel] = 180, [CopperWire] = 90, [BioPolymers] = 120, [Electronics] = 4 },
            powerRequired = 5, SettlersRequired = new() { [Administrator] = 1, [Scientist] = 1, [Worker] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule17_Security => new(
            type, FacilityCategory.Production, "Security Office", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired = [SpaceElevatorModule10_Support4],
            buildCost = 100_000, buildTime = 7200,
            ingredients = new() { [Steel] = 180, [CopperWire] = 90, [BioPolymers] = 120, [Electronics] = 4 },
            powerRequired = 5, SettlersRequired = new() { [Administrator] = 1, [Scientist] = 1, [Worker] = 3 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        SpaceElevatorModule18_UpperTower => new(
            type, FacilityCategory.Production, "Upper Tower", ResearchType.AdvancedSpaceElevatorConstruction)
        {
            listOrder = 590, doorCount = 1, limitPerCity = 1, isModuleFor = SpaceElevator_HubAndTerminal1,
            facilitiesRequired =
            [
                SpaceElevatorModule13_LowerTower, SpaceElevatorModule7_Support1, SpaceElevatorModule8_Support2,
                SpaceElevatorModule9_Support3, SpaceElevatorModule10_Support4, SpaceElevatorModule11_Support5,
                SpaceElevatorModule12_Support6,
            ],
            buildCost = 10_000, buildTime = 7200, ingredients = new() { [Steel] = 520, [CopperWire] = 60 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 5 },
            spriteName = "Facility_SpaceElevator", cameraRotationOffset = DistantOrbit,
        },
        CoolingPlant => new(type, FacilityCategory.LifeSupport, "Cooling Plant", ResearchType.CoolingPlant)
        {
            listOrder = 600, facilitySize = Small, doorCount = 3,
            citySiteAvailability = [Venus_AphroditeTerra, Venus_IshtarTerra, Mercury_CalorisBasin, Mercury_LovecraftCrater],
            buildTime = 600,
            powerRequired = 2, SettlersRequired = new() { [Worker] = 2, [Engineer] = 1 }, happinessEffect = 1,
        },
        ThemePark_Base => new(type, FacilityCategory.Production, "Theme Park Entrance")
        {
            listOrder = 610, doorCount = 6, limitPerCity = 1, citySiteAvailability = [Moon_ShackletonCrater],
            buildCost = 20_000, buildTime = 3600, ingredients = new() { [Steel] = 50, [CopperWire] = 6 },
            powerRequired = 5, SettlersRequired = new() { [Engineer] = 2, [Worker] = 3 }, happinessEffect = 10, touristRevenue = 0.1f,
            modelPath = "FacilityPrefabs/ThemePark", spriteName = "Facility_ThemePark",
        },
        ThemeParkModule1_Carousel => new(type, FacilityCategory.Production, "Carousel")
        {
            listOrder = 620, doorCount = 1, limitPerCity = 1, isModuleFor = ThemePark_Base,
            citySiteAvailability = [Moon_ShackletonCrater],
            buildCost = 40_000, buildTime = 7200, ingredients = new() { [Steel] = 75, [CopperWire] = 10 },
            powerRequired = 10, SettlersRequired = new() { [Worker] = 5 }, happinessEffect = 15, touristRevenue = 0.2f,
            spriteName = "Facility_ThemePark",
        },
        ThemeParkModule2_RocketRide => new(type, FacilityCategory.Production, "Radical Rockets")
        {
            listOrder = 630, doorCount = 1, limitPerCity = 1, isModuleFor = ThemePark_Base,
            citySiteAvailability = [Moon_ShackletonCrater],
            buildCost = 60_000, buildTime = 7200, ingredients = new() { [Steel] = 100, [CopperWire] = 20 },
            powerRequired = 10, SettlersRequired = new() { [Worker] = 5 }, happinessEffect = 15, touristRevenue = 0.3f,
            spriteName = "Facility_ThemePark",
        },
        ThemeParkModule3_TrampolinePark => new(type, FacilityCategory.Production, "Bouncey Dome")
        {
            listOrder = 640, doorCount = 1, limitPerCity = 1, isModuleFor = ThemePark_Base,
            citySiteAvailability = [Moon_ShackletonCrater],
            buildCost = 120_000, buildTime = 7200, ingredients = new() { [Steel] = 100, [CopperWire] = 20, [BioPolymers] = 20 },
            powerRequired = 10, SettlersRequired = new() { [Worker] = 5 }, happinessEffect = 15, touristRevenue = 0.3f,
            spriteName = "Facility_ThemePark",
        },
        ThemeParkModule4_LazyRiver => new(type, FacilityCategory.Production, "Lazy Moon River")
        {
            listOrder = 650, doorCount = 1, limitPerCity = 1, isModuleFor = ThemePark_Base,
            citySiteAvailability = [Moon_ShackletonCrater],
            buildCost = 240_000, buildTime = 7200,
            ingredients = new() { [Steel] = 100, [CopperWire] = 20, [BioPolymers] = 40, [Electronics] = 2 },
            powerRequired = 10, SettlersRequired = new() { [Worker] = 5 }, happinessEffect = 15, touristRevenue = 0.3f,
            spriteName = "Facility_ThemePark",
        },
        ThemeParkModule5_FerrisWheel => new(type, FacilityCategory.Production, "Ferris Wheel")
        {
            listOrder = 660, doorCount = 1, limitPerCity = 1, isModuleFor = ThemePark_Base,
            citySiteAvailability = [Moon_ShackletonCrater],
            buildCost = 400_000, buildTime = 7200,
            ingredients = new() { [Steel] = 100, [CopperWire] = 20, [BioPolymers] = 40, [Electronics] = 5 },
            powerRequired = 10, SettlersRequired = new() { [Worker] = 5 }, happinessEffect = 15, touristRevenue = 0.3f,
            spriteName = "Facility_ThemePark",
        },
        DrillFactory => new(type, FacilityCategory.Production, "Drill Factory")
        {
            listOrder = 670, doorCount = 1, citySiteAvailability = [Mercury_LovecraftCrater],
            buildCost = 20_000, buildTime = 1800, ingredients = new() { [Steel] = 50, [CopperWire] = 10 },
            powerRequired = 2, SettlersRequired = new() { [Engineer] = 2, [Worker] = 3 }, gearProductionTypes = [Drill],
            gearStorage = new() { [Drill] = 10 },
        },
        SuperBoreHole => new(type, FacilityCategory.Production, "Super Borehole")
        {
            listOrder = 680, doorCount = 3, limitPerCity = 1, citySiteAvailability = [Mercury_LovecraftCrater],
            buildCost = 100_000, buildTime = 3600, ingredients = new() { [Steel] = 100, [CopperWire] = 20 },
            powerRequired = 10, SettlersRequired = new() { [Scientist] = 5, [Engineer] = 5 },
            modelPath = "FacilityPrefabs/SuperBorehole", spriteName = "Facility_SuperBorehole",
        },
        Museum => new(type, FacilityCategory.Tourism, "Museum", ResearchType.Museum)
        {
            listOrder = 710, facilitySize = Medium, doorCount = 3, limitPerCity = 3,
            buildTime = 7200,
            powerRequired = 1, SettlersRequired = new() { [Worker] = 5 }, happinessEffect = 10, touristRevenue = 0.3f,
        },
        VehicleFactory => new(type, FacilityCategory.Production, "Vehicle Factory", ResearchType.VehicleFactory)
        {
            listOrder = 700,
            buildCost = 20_000, buildTime = 3600, ingredients = new() { [Steel] = 50, [CopperWire] = 10 },
            SettlersRequired = new() { [Engineer] = 3, [Worker] = 2 }, gearProductionTypes = [Shuttle, Rover],
        },
        RadiationShelter => new(type, FacilityCategory.LifeSupport, "Radiation Shelter", ResearchType.RadiationShelter)
        {
            listOrder = 720, citySiteAvailability = [Mercury_CalorisBasin, Mercury_LovecraftCrater],
            buildTime = 300, ingredients = new() { [Steel] = 30, [CopperWire] = 6 },
            powerRequired = 2, SettlersRequired = new() { [Scientist] = 1, [Engineer] = 1 },
        },
        HeatingPlant => new(type, FacilityCategory.LifeSupport, "Heating Plant", ResearchType.HeatingPlant)
        {
            listOrder = 605, facilitySize = Small, doorCount = 3,
            citySiteAvailability = [Mercury_CalorisBasin, Mercury_LovecraftCrater],
            buildTime = 600,
            powerRequired = 2, SettlersRequired = new() { [Worker] = 2, [Engineer] = 1 }, happinessEffect = 1,
        },
        AdministrationOffice => new(type, FacilityCategory.General, "Administration Office", ResearchType.AdministrationOffice)
        {
            listOrder = 20, facilitySize = Medium,
            buildTime = 300,
            powerRequired = 2, SettlersRequired = new() { [Administrator] = 5 }, productionAdminPoints = 1f / 60,
            modelPath = "FacilityPrefabs/AdminOffice", spriteName = "Facility_AdminOffice",
        },
        _ => null,
    };

    /// <summary>
    /// The camera offset shared by the space elevator's hub and all its modules, so a change here
    /// affects every one of them together. The other entries leave cameraRotationOffset at its
    /// default. As a property it makes a new vector on each read, so no entry can alter the value
    /// that another gets. A new elevator module has to set it explicitly, because nothing is
    /// inherited from the entry named in isModuleFor.
    /// </summary>
    private static Vector3 DistantOrbit => new(0, 200, -300);
}
