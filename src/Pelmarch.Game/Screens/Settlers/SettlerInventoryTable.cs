/*
 * Keeps the population header and the grid of cells in step with the colony by rebuilding both
 * from PopulationManager. RefreshTable runs on population changes and whenever a facility's
 * staffing changes.
 */
namespace Pelmarch.Game.Screens.Settlers;

/// <summary>The colony's population, and a cell for each type of settler that it has.</summary>
public sealed class SettlerInventoryTable : View
{
    private readonly Label headerTotal;
    private readonly Element grid;

    public SettlerInventoryTable(int columns = 3) => Root = Column(Strong(out headerTotal), Grid(columns).Gap(4).Out(out grid)).Gap(4);

    public void RefreshTable()
    {
        var people = PopulationManager.instance;
        headerTotal.SetText("{0} pop.", people.population);
        // Below a population of 1 the count test is bypassed, so the grid lists the types instead
        // of going empty.
        grid.SetChildren(SettlerInfo.AllSettlerTypes()
            .Where(type => people.population < 1 || people.GetSettlerCount(type) > 0)
            .Select(type => new SettlerTypeCell(type).Mount()));
    }

    protected override void OnCreate()
    {
        this.RefreshOnPopulationChange(RefreshTable);
        Facility.OnAnyStaffingChanged += StaffingChanged;
    }

    /// <summary>
    /// The event is static and would go on holding and calling a destroyed table.
    /// </summary>
    protected override void OnDestroy() => Facility.OnAnyStaffingChanged -= StaffingChanged;

    private void StaffingChanged(Facility facility) => RefreshTable();
}
