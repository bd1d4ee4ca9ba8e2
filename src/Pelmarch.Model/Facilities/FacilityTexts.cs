/*
 * Supplies the prose that FacilityInfo's constructor wraps in LocalizedString, through two
 * switches on the facility type that share no state. Because the text is also the key, changing a
 * single character, even a space or a curly apostrophe, makes a different key, and its
 * translations must change with it. The static import lets the arms name the enum members bare. A
 * type without an arm gets an empty string from Description but null from OtherEffects, and
 * FacilityInfo passes that null on as "no other effects". Numbers inside the texts are plain
 * words, not computed from the catalogue, so they must be kept in step by hand.
 */
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Model.Facilities;

/// <summary>The long English texts of the facility catalogue, which are also their translation keys.</summary>
internal static class FacilityTexts
{
    /// <summary>
    /// A new facility type needs an arm here, since the last one quietly yields an empty
    /// description instead of failing. Types joined with "or" share one text and so one key:
    /// LabModule1, LabModule2 and LabModule3 all return the same sentence. The joined pieces are
    /// constants that form a single string, so where a text is split does not affect its key, but
    /// the space at the end of a piece does and also keeps two words from running together. The
    /// arms are distinct constants, so their order is free as long as the catch-all stays last.
    /// </summary>
    public static string Description(FacilityType type) => type switch
    {
        CommandCenter =>
            "A pre-built series of facilities, the Command Center will sustain our initial settlers taking their first step into the "
            + "stars.",
        HabUnit => "A Hab Unit provides housing for our hard-working settlers to live in cramped but serviceable conditions.",
        HabTower => "A Hab Tower provides plenty of space for settlers to live in relative comfort.",
        Junction =>
            "A 4-way intersection, the Junction can help put some distance between facility. Although Junctions aren’t going to make or "
            + "break a settlement, they can certainly help give settlers some more elbow room.",
        LandingPlatform =>
            "A Landing Platform allows for our rockets to land safely in our settlement, bringing in new settlers and resources for the "
            + "settlement.",
        SolarPanel =>
            "Modern technology requires energy to work. A Solar Panel harnesses the power of the sun to provide Power to our buildings. "
            + "Requires sunlight to function.",
        NuclearReactor => "A Nuclear Reactor consumes Enriched Uranium to produce an enormous amount of Power for the settlement.",
        StoragePower => "A Battery increases the storage capacity of Power for our settlement.",
        Oxygenator => "An Oxygenator produces all-important Oxygen, necessary for the survival of any extraterrestrial settlement.",
        Biodome => "A Biodome produces Oxygen through the process of photosynthesis. Requires sunlight to function.",
        StorageOxygen => "An Oxygen Tank increases the storage capacity of Oxygen for our settlement.",
        IceProcessor => "An Ice Processor uses Ice gathered from surface deposits by our outposts to make Water for the settlement.",
        WaterRecycler =>
            "A Water Recycler cleans the settlement’s dirtied Water, making it safe for settlers to drink and minimizing waste.",
        HydrogenPlant => "A Hydrogen Plant burns hydrogen to produce large quantites of clean water, with no ice mining necessary.",
        StorageWater =>
            "A Water Tank can store excess produced Water and distribute it to buildings that need it in the event of a shortage.",
        AlgaeFarm => "An Algae Farm produces and stores Crops, essential for feeding our settlers and for the production of Biopolymers.",
        Cafeteria =>
            "A Cafeteria turns Crops into Food and distributes Food to settlers in nearby buildings, feeding our hard working settlers.",
        Greenhouse => "More effective than an Algae Farm, a Greenhouse produces a large number of Crops for the settlement.",
        StorageFood => "An Algae Tank increases the storage capacity of Food for our settlement.",
        Laboratory =>
            "A Laboratory will allow scientists to research new technologies; unlocking new facilities, improving existing ones, or even "
            + "selling the fruits of our labor to Earth for credits.",
        LabModule1 or LabModule2 or LabModule3 => "Expanding our Laboratories allows us to conduct more complex research.",
        Arcade =>
            "Settlement life can be boring. An Arcade keeps our settlers entertained on their time off, increasing settler happiness.",
        Gym => "A Gym will provide settlers with a way to keep healthy and fit, increasing settler happiness.",
        ExportHub => "At an Export Hub, we can receive periodic contracts from Earth and sell off our unused gear for credits.",
        RoverGarage =>
            "A Rover Garage provides a space for us to store our Rovers when not needed, allowing us to maintain an additional Rover "
            + "team.",
        RoverGarageModule1 or RoverGarageModule2 or RoverGarageModule3 =>
            "Expanding our Rover Garages provides us with more space to store our Rovers, allowing us to maintain an additional Rover "
            + "team.",
        ShuttlePad =>
            "Mining Shuttles are the workhorses of our local infrastructure, but they are still delicate and expensive machines. If we "
            + "want to expand our fleet, we're going to need to support them with designated landing spaces, refueling equipment, etc.",
        OreRefinery => "The Ore Refinery transforms Iron into Steel and Copper Ore into Copper Wire.",
        ChemistryLab => "The Chemistry Lab processes Uranium Ore into Enriched Uranium and Crops into Biopolymers.",
        ElectronicsPlant =>
            "An Electronics Plant produces Repair Kits from Copper Wire and Biopolymers and Electronic Processors from Copper Wire and "
            + "Steel.",
        StorageYard => "A Storage Yard increases our storage capacity for all kinds of gear.",
        MiningDepot => "A Mining Depot stores the Iron, Copper, and Uranium Ore mined in our outposts in a safe and centralized location.",
        WindTurbine =>
            "Solar panels are the go-to option for power generation in space, but that's not possible on Venus. Instead, we can generate "
            + "a similar amount of power from the incredibly powerful winds that Venus's super-thick atmosphere produces.",
        SurfaceScanner =>
            "Blindly setting forth into a literal No Man’s Land would be a foolish endeavor. The Surface Scanner will allow us to locate "
            + "areas of interest that yield precious resources.",
        VisitorsCenter =>
            "The ideal first stop on every space tourist’s destination, the Visitor’s Center offers education on the science and history "
            + "of the world, settlement, and more.",
        Hotel =>
            "Hab Units may work for the employees, but tourists expect a little more bang for their buck. A Hotel with all the comforts "
            + "of Earth will make their stay more pleasant.",
        WeatherTower =>
            "Studying dust storm patterns will give us more time to prepare for inclement weather, reducing the severity of damage "
            + "wrought during these events.",
        SpaceElevator_HubAndTerminal1 =>
            "The first of six total terminals required for the Space Elevator and the hub that connects the entire superstructure "
            + "together.",
        SpaceElevatorModule1_Leg2 =>
            "The second of six total terminals required for the Space Elevator, allowing more transportation to occur via the "
            + "superstructure.",
        SpaceElevatorModule2_Leg3 =>
            "The third of six total terminals required for the Space Elevator, allowing more transportation to occur via the "
            + "superstructure.",
        SpaceElevatorModule3_Leg4 =>
            "The fourth of six total terminals required for the Space Elevator, allowing more transportation to occur via the "
            + "superstructure.",
        SpaceElevatorModule4_Leg5 =>
            "The fifth of six total terminals required for the Space Elevator, allowing more transportation to occur via the "
            + "superstructure.",
        SpaceElevatorModule5_Leg6 =>
            "The sixth of six total terminals required for the Space Elevator, allowing more transportation to occur via the "
            + "superstructure.",
        SpaceElevatorModule6_Cable =>
            "The component that makes the Space Elevator truly tick, the cable attaches to the base on the planet and extends upwards to "
            + "connect to the counterweight orbiting in space.",
        SpaceElevatorModule7_Support1 =>
            "The first of six supports, the Space Elevator support system will reinforce the superstructure as more is transported up "
            + "and down the cable.",
        SpaceElevatorModule8_Support2 =>
            "The second of six supports, the Space Elevator support system will reinforce the superstructure as more is transported up "
            + "and down the cable.",
        SpaceElevatorModule9_Support3 =>
            "The third of six supports, the Space Elevator support system will reinforce the superstructure as more is transported up "
            + "and down the cable.",
        SpaceElevatorModule10_Support4 =>
            "The fourth of six supports, the Space Elevator support system will reinforce the superstructure as more is transported up "
            + "and down the cable.",
        SpaceElevatorModule11_Support5 =>
            "The fifth of six supports, the Space Elevator support system will reinforce the superstructure as more is transported up "
            + "and down the cable.",
        SpaceElevatorModule12_Support6 =>
            "The sixth of six supports, the Space Elevator support system will reinforce the superstructure as more is transported up "
            + "and down the cable.",
        SpaceElevatorModule13_LowerTower =>
            "The lower half of the Space Elevator’s impossibly tall tower. Not only will the tower offer further protection to the "
            + "all-important cable, it will stand strong as a diamond against Mars’ red rough.",
        SpaceElevatorModule14_Admin =>
            "By constructing a specialized Administration Module, the Space Elevator will run more efficiently as it keeps up with the "
            + "ever-growing interplanetary traffic.",
        SpaceElevatorModule15_Materials =>
            "By constructing a specialized Materials Module, the Space Elevator will be able to import and export more goods, thereby "
            + "boosting our revenue.",
        SpaceElevatorModule16_Immigration =>
            "By constructing a specialized Personnel Module, the Space Elevator will be able to efficiently (and inexpensively) "
            + "transport employees and tourists.",
        SpaceElevatorModule17_Security =>
            "By constructing a specialized Security Module, the Space Elevator will be much safer from breaches, crime, and ne'er do "
            + "wells.",
        SpaceElevatorModule18_UpperTower =>
            "The upper half of the Space Elevator’s impossibly tall tower. Not only will the tower offer further protection to the "
            + "all-important cable, it will stand tall as a crown jewel on Mars’ rusty terrain.",
        CoolingPlant =>
            "A must-have on a hellishly hot world, Cooling Plants keep nearby facilities -- and their occupants -- from overheating.",
        ThemePark_Base =>
            "The central hub connecting all rides together, the Themepark Base will not only be the most major thoroughfare, it will "
            + "also be an opportunity to display all the relics we’ve collected.",
        ThemeParkModule1_Carousel =>
            "No themepark would be complete without an iconic carousel. Perfect for any age, the carousel is a classic way to spend the "
            + "day -- a ride where memories are made.",
        ThemeParkModule2_RocketRide =>
            "3... 2... 1... BLAST OFF!!! See the entire solar system on your very own radical rocket! Control your rocket’s elevation as "
            + "you travel to your destination -- space and back!",
        ThemeParkModule3_TrampolinePark =>
            "Gravtiy Schmavity -- this trampoline zone will let you take your own giant leap as you reach for the stars!",
        ThemeParkModule4_LazyRiver =>
            "There’s water on the moon, and it’s perfect for a dip! Grab an inner tube and go with the flow in the laziest river in the "
            + "solar system.",
        ThemeParkModule5_FerrisWheel =>
            "See the sights from new heights on the Ferris Wheel! If you want low-frills thrills, the quintessential themepark "
            + "experience starts here.",
        DrillFactory => "Facility used to craft Drills used by the Super Borehole.",
        SuperBoreHole =>
            "Uncovering the secrets below Mercury’s crust will provide us with invaluable information. The deeper we go, the more we’re "
            + "sure to learn, so let’s get digging.",
        Museum => "A Museum will allow us to showcase our efforts in making this settlement a sucess.",
        VehicleFactory =>
            "Importing Rovers and Mining Shuttles is costly in multiple ways. By producing our own onsite in a Vehicle Factory, we will "
            + "not only save money but time and energy.",
        RadiationShelter =>
            "The radiation on this planet is so powerful that it is going to be a harmful -- and even fatal -- problem for anyone who "
            + "lives here. A shelter will address this deadly issue.",
        HeatingPlant =>
            "A must-have on a frigid cold world, Heating Plants keep nearby facilities -- and their occupants -- from freezing.",
        AdministrationOffice =>
            "The central hub for all laws and policies, the Administration Office grants admin points and enables settlers to call their "
            + "city to order as they see fit.",
        _ => "",
    };

    /// <summary>What a facility does beyond its figures; null for most.</summary>
    public static string? OtherEffects(FacilityType type) => type switch
    {
        ExportHub => "Generates Contracts, requesting gear and resources from the settlement in exchange for Credits.",
        WeatherTower => "Reduces the frequency and severity of dust storm effects.",
        SpaceElevator_HubAndTerminal1 =>
            "Once the Cable is complete, the settlement no longer requires rockets to land on the planet to deliver goods.  Boosts the "
            + "revenue from Contracts and reduces the cost of importing Settlers.",
        SpaceElevatorModule6_Cable =>
            "Eliminates the need for Landing Pads and Rocket Fuel costs.\nReduces the cost of new Settlers.\nExport Contracts are 4x "
            + "more profitable.\nRockets arrive in half the time.\nResupply missions are cheaper.",
        SpaceElevatorModule14_Admin => "Export Contracts are 4x more profitable.",
        SpaceElevatorModule15_Materials => "Export Contracts are 4x more profitable.\nNew Export Contracts arrive 3x faster.",
        SpaceElevatorModule16_Immigration => "Reduces the cost of Settlers.",
        SpaceElevatorModule17_Security => "Reduces the chances of terrorist attacks.",
        CoolingPlant =>
            "Cools facilities within 5 connections of this facility, protecting settlers within from the devastating effects of hot "
            + "environments.",
        ThemePark_Base => "Generates a large amount of tourism attraction and revenue.  Increases with each Module built.",
        DrillFactory => "Facility used to craft Drills used by the Super Borehole.",
        SuperBoreHole => "Consumes Drills to dig deeper into the planet... For Science!",
        VehicleFactory => "Facility used to craft Rovers and Mining Shuttles.",
        RadiationShelter => "Protects nearby facilities from the effects of Radiation",
        HeatingPlant =>
            "Heats facilities within 5 connections of this facility, protecting settlers within from the freezing effects of cold "
            + "environments.",
        _ => null,
    };
}
