/*
 * Settles a whole placement at once. StartValidGhosts checks the ghosts one after another, has
 * Start turn the valid ones into building sites and demolishes the others, then ReportInvalid
 * tells the player how many failed. Money and ingredients are deducted as each site starts.
 */
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Placement;

/// <summary>Turns ghosts into building sites.</summary>
internal static class ConstructionApproval
{
    /// <summary>Gives the facilities that were started. Ghosts in invalid places are removed, with a notice.</summary>
    public static List<Facility> StartValidGhosts()
    {
        // This is a list of its own, so demolishing ghosts does not disturb the loop, and its
        // count still covers those removed.
        var ghosts = Ghosts.ProposedFacilities;
        var started = new List<Facility>();
        foreach (var ghost in ghosts)
        {
            if (ghost.CheckLocationValidity() == FacilityLocationValidity.Valid)
            {
                Start(ghost);
                started.Add(ghost);
            }
            else
            {
                ghost.Demolish(shouldExplode: false);
            }
        }

        ReportInvalid(ghosts.Count - started.Count, ghosts.Count);
        return started;
    }

    private static void Start(Facility ghost)
    {
        ghost.isPlacementGhost = false;
        // Taken from the ghost's present model, so it must come before InstantiateModel is called
        // again.
        ghost.Model?.RecordDoorConnections();
        ghost.InstantiateModel();
        ghost.BeginConstruction(deductMoney: true, deductIngredients: true);
    }

    private static void ReportInvalid(int invalid, int proposed)
    {
        // With 4 ghosts and 3 started, invalid is 1 and proposed is 4, so the singular notice
        // mentions the rest; with none invalid, nothing is shown.
        if (invalid > 1)
        {
            PelmarchPopup.NewBasicPopup(
                "Invalid Locations",
                new LocalizedString("{0} facility locations were invalid, the rest have begun construction.", invalid));
        }
        else if (invalid == 1)
        {
            PelmarchPopup.NewBasicPopup("Invalid Location", proposed == 1
                ? "This facility cannot be built in this location."
                : "One of your locations was invalid, the rest have begun construction.");
        }
    }
}
