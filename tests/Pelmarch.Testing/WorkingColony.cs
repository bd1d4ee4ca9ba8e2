using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Region;
using Pelmarch.Model.Technology;
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Testing;

/// <summary>
/// Grows the current colony, which must be empty, round a Command Center: joined door to door, staffed, supplied and self-sufficient.
/// The colony is past its tutorial and its victory, and every facility is active.
/// </summary>
public sealed class WorkingColony
{
    private const int IncrementsToSettle = 10;

    private static readonly FacilityType[] Landmarks = [CommandCenter, Laboratory, ExportHub, Junction, RoverGarage, SurfaceScanner];

    /// <summary>One district makes a little more power, oxygen, water and food than it and its staff use.</summary>
    private static readonly FacilityType[] District =
    [
        HydrogenPlant, Oxygenator, SolarPanel, NuclearReactor, HabTower, StorageOxygen, Greenhouse, Cafeteria, Oxygenator, Junction,
        StoragePower, Cafeteria, OreRefinery, MiningDepot, HabUnit, HydrogenPlant, StorageFood, ElectronicsPlant, StorageWater,
        Oxygenator, Gym,
    ];

    /// <summary>The small and the varied, in something like the order in which a player comes by them.</summary>
    private static readonly FacilityType[] OldTown =
    [
        CommandCenter, StorageWater, Oxygenator, Junction, StoragePower, Cafeteria, WaterRecycler, StorageOxygen, Greenhouse, AlgaeFarm,
        Biodome, SolarPanel, Junction, HabUnit, StorageFood, Laboratory, OreRefinery, WindTurbine, SolarPanel, Junction, HabTower, Arcade,
        SurfaceScanner, LandingPlatform, NuclearReactor, StorageYard, ChemistryLab, HabUnit, RoverGarage, ExportHub, ShuttlePad,
        AdministrationOffice, WindTurbine, HabTower,
    ];

    private static readonly ResearchType[] LongSupplyLines =
    [
        ResearchType.EfficientJunctions, ResearchType.PowerCouplingsv2, ResearchType.VentPumpsv2, ResearchType.WaterPumpsv2,
        ResearchType.FoodDeliveryv2,
    ];

    private readonly City city = City.Current;

    private WorkingColony()
    {
    }

    /// <summary>A colony of any size, made of like districts.</summary>
    public static City Build(int facilityCount) =>
        new WorkingColony().Grow(Landmarks.Concat(Enumerable.Repeat(District, facilityCount).SelectMany(each => each)).Take(facilityCount));

    /// <summary>A colony to look at: some fifty facilities, of most kinds.</summary>
    public static City Grown() => new WorkingColony().Grow([.. OldTown, .. District]);

    private City Grow(IEnumerable<FacilityType> types)
    {
        var plan = new SitePlan(city);
        foreach (var type in types)
        {
            Staff(plan.Add(type));
        }

        Array.ForEach(LongSupplyLines, tech => city.researchManager.GrantStartingResearch(tech, city));
        OpenMines();
        Settle();
        return city;
    }

    private void Staff(Facility facility)
    {
        foreach (var (type, count) in facility.settlersRequired)
        {
            city.populationManager.AddSettler(type, count);
            facility.AssignSettler(type, count);
        }

        if (facility.gearConsumptionType != GearType.None)
        {
            city.gearManager.AddGear(facility.gearConsumptionType, facility.info.gearStorage.AmountOf(facility.gearConsumptionType));
        }
    }

    private void OpenMines()
    {
        var region = city.regionManager;
        foreach (var (shuttle, ore) in region.miningShuttles.Zip([GearType.IronOre, GearType.CopperOre]))
        {
            var mine = new Mine(region.RandomLocation(), ore);
            region.AddOutpost(mine);
            shuttle.outpost = mine;
            city.gearManager.AddGear(ore, city.facilityManager.facilities.Count);
        }
    }

    /// <summary>The first steps find who is in range of which store; the tanks are kept full until production has taken over.</summary>
    private void Settle()
    {
        var (progress, ledger) = (city.progressTracker, city.resourceManager);
        progress.hasFinishedTutorial = progress.hasShownWelcomeMessage = progress.hasAchievedVictory = true;
        for (var step = 0; step < IncrementsToSettle; step++)
        {
            (ledger.power, ledger.oxygen, ledger.food) = (ledger.powerStorageMax, ledger.oxygenStorageMax, ledger.foodStorageMax);
            (ledger.cleanWater, ledger.dirtyWater) = (ledger.waterStorageMax, 0);
            city.Increment(1);
        }

        progress.Increment(city);
        if (city.facilityManager.facilities.Values.FirstOrDefault(facility => !facility.isActive) is { } idle)
        {
            throw new InvalidOperationException($"The {idle.name} at {idle.origin} does not work.");
        }
    }
}
