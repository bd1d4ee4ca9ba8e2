using System.Numerics;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Region;
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Testing;

/// <summary>
/// Grows the current colony, which must be empty, to any size: joined, staffed, supplied and self-sufficient. An avenue runs north from
/// the Command Center; from every third plot of it a street leaves to either side, lined on both sides with facilities.
/// </summary>
public sealed class WorkingColony
{
    private const float PlotSize = 60;
    private const int PlotsBetweenStreets = 3;
    private const int IncrementsToSettle = 10;

    private static readonly FacilityType[] AvenueLandmarks = [CommandCenter, Laboratory, ExportHub, Junction, RoverGarage, SurfaceScanner];

    /// <summary>One street makes a little more power, oxygen, water and food than it and its staff use.</summary>
    private static readonly (FacilityType Hub, FacilityType North, FacilityType South)[] Street =
    [
        (HydrogenPlant, Oxygenator, SolarPanel),
        (NuclearReactor, HabTower, StorageOxygen),
        (Greenhouse, Cafeteria, Oxygenator),
        (Junction, StoragePower, Cafeteria),
        (OreRefinery, MiningDepot, HabUnit),
        (HydrogenPlant, StorageFood, ElectronicsPlant),
        (StorageWater, Oxygenator, Gym),
    ];

    private readonly City city = City.Current;

    private WorkingColony()
    {
    }

    /// <summary>The colony is past its tutorial and its victory, and every facility is active.</summary>
    public static City Build(int facilityCount)
    {
        var colony = new WorkingColony();
        foreach (var facility in colony.LayOut().Take(facilityCount))
        {
            colony.Staff(facility);
        }

        colony.OpenMines();
        colony.Settle();
        return colony.city;
    }

    private IEnumerable<Facility> LayOut()
    {
        Facility? crossing = null;
        for (var plot = 0; ; plot++)
        {
            var type = plot < AvenueLandmarks.Length ? AvenueLandmarks[plot] : Junction;
            yield return crossing = Place(type, crossing, Vector3.UnitZ);
            if (plot % PlotsBetweenStreets == 0)
            {
                foreach (var facility in LayOutStreet(crossing, Vector3.UnitX).Concat(LayOutStreet(crossing, -Vector3.UnitX)))
                {
                    yield return facility;
                }
            }
        }
    }

    private IEnumerable<Facility> LayOutStreet(Facility hub, Vector3 direction)
    {
        foreach (var block in Street)
        {
            yield return hub = Place(block.Hub, hub, direction);
            yield return Place(block.North, hub, Vector3.UnitZ);
            yield return Place(block.South, hub, -Vector3.UnitZ);
        }
    }

    private Facility Place(FacilityType type, Facility? neighbour, Vector3 direction)
    {
        var facility = city.facilityManager.AddFacility(type, neighbour?.origin + direction * PlotSize ?? Vector3.Zero, level: 1);
        if (neighbour is not null)
        {
            var (door, otherDoor) = (NextDoor(facility), NextDoor(neighbour));
            facility.AddConnection(door, otherDoor, neighbour);
            neighbour.AddConnection(otherDoor, door, facility);
        }

        return facility;

        static string NextDoor(Facility owner) => $"{owner.id}.Door{owner.doorConnections.Count + 1}";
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
