/*
 * Offers one row for each module type of this facility that is neither built nor being built, and
 * makes the rows anew on each `Refresh`.
 */
namespace Pelmarch.Game.Screens.Inspector;

/// <summary>The modules that can still be added to a finished facility.</summary>
public sealed class ModuleConstructionBlock : View
{
    private readonly Facility facility;
    private readonly Element rows;

    public ModuleConstructionBlock(Facility facility)
    {
        this.facility = facility;
        Root = Column(Section("Modules"), Column().Gap(4).Out(out rows)).Gap(6);
    }

    public void Refresh()
    {
        var available = FacilityInfo.AllFacilityTypes().Where(type => type.Info.isModuleFor == facility.type && IsUnbuilt(type)).ToList();
        // Counted before the requirements are checked, so the section can show while no row passes
        // the filter below.
        Root.SetActive(!facility.IsUnderConstruction && available.Count > 0);
        rows.SetChildren(available.Where(type => type.Info.HasAllRequiredFacilities())
            .Select(type => new ModuleConstructionRow(type).Mount()));
    }

    /// <summary>
    /// Asks the whole colony, and an inactive or non-operational module still counts as built.
    /// </summary>
    private static bool IsUnbuilt(FacilityType type) =>
        !FacilityManager.instance.HasFacilityOfType(type, mustBeActive: false, atLeastOperational: false)
        && !FacilityManager.instance.IsCurrentlyUnderConstruction(type);
}
