/*
 * Adds, finds and removes proposed facilities in FacilityManager, keeping no list of its own: a
 * ghost is a facility there whose isPlacementGhost is set. AddFacilityGhost has Refuse check the
 * limit, the money and the supplies before the ghost joins the colony. These checks deduct
 * nothing; that happens when ConstructionApproval starts the site.
 */
namespace Pelmarch.Game.Scenes.Colony.Placement;

/// <summary>The facilities that are only proposed. They belong to the colony like any other, so that its checks see them.</summary>
public static class Ghosts
{
    /// <summary>
    /// Builds a new list on each call, so callers can demolish ghosts while they walk through it.
    /// </summary>
    public static List<Facility> ProposedFacilities => [.. FacilityManager.instance.facilities.Values.Where(each => each.isPlacementGhost)];

    public static void DemolishAll() => ProposedFacilities.ForEach(ghost => ghost.Demolish(shouldExplode: false));

    /// <summary>Proposes a facility, or tells the player why the colony cannot have it and gives null.</summary>
    public static Facility? AddFacilityGhost(FacilityType type, Vector3 origin)
    {
        // Created before the checks because Refuse reads its type, limit, cost and ingredients. A
        // refused ghost never reaches the manager.
        var ghost = new Facility(type, origin, rotation: 0, level: 0) { isPlacementGhost = true };
        if (Refuse(ghost))
        {
            return null;
        }

        FacilityManager.instance.AddFacility(ghost).InstantiateModel();
        if (type == FacilityType.Cafeteria)
        {
            TutorialController.instance.ShowStep(TutorialStep.RotateCafeteria);
        }

        return ghost;
    }

    private static bool Refuse(Facility ghost)
    {
        var city = City.Current;
        var owned = city.facilityManager.FacilitiesOfType(ghost.type, onlyActive: false, atLeastOperational: false);
        // The new ghost is not in the manager yet, hence >=: with a limit of 2 and 2 owned, a
        // third is refused. The first reason that applies is the one shown.
        if (owned.Count >= ghost.info.limitPerCity)
        {
            PelmarchPopup.NewBasicPopup("Just Stop", "You've reached the construction limit for this type of facility.");
        }
        else if (ghost.BuildCost > city.money)
        {
            PelmarchPopup.ShowInsufficientCreditsPopup(ghost.BuildCost);
        }
        else if (!city.gearManager.HasIngredients(ghost))
        {
            PelmarchPopup.NewBasicPopup("Not Enough Supplies", new LocalizedString(
                "You don't have enough supplies for that: {0}.\n\nCurrent Inventory: {1}",
                ghost.BuildIngredients.GearDescription(", "),
                city.gearManager.InventoryDescription(", ")));
        }
        else
        {
            return false;
        }

        return true;
    }
}
