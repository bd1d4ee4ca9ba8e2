using Pelmarch.Game.Scenes.Colony.Facilities.Doors;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Puts modules on their plots.</summary>
public static class ModulePlacement
{
    /// <summary>
    /// Adds a module to the colony, on its parent's plot and joined to its parent; null when the scene shows no such plot.
    /// Nothing is paid, and construction is not begun.
    /// </summary>
    public static Facility? Attach(FacilityType moduleType, int level = 0)
    {
        if (DoorConnector.Find(moduleType) is not { } parentDoor || ModulePlacementLocation.Find(moduleType) is not { Owner: var plot })
        {
            return null;
        }

        var module = FacilityManager.instance.AddFacility(new Facility(moduleType, plot.Position, plot.Angles.Y / 360, level));
        module.InstantiateModel();
        module.Model?.doorConnectors.First(door => door.connectionType == parentDoor.facility.type).ConnectToDoor(parentDoor);
        return module;
    }
}
