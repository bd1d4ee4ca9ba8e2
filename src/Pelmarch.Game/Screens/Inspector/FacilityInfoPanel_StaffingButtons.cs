namespace Pelmarch.Game.Screens.Inspector;

/// <summary>A facility's staff: a slot for each settler that it needs, and the output that the filled ones give.</summary>
public sealed class FacilityInfoPanel_StaffingButtons : View
{
    private readonly Facility facility;
    private readonly Label settlerAssignmentHeader;
    private readonly Label settlerAssignmentEffect;

    public FacilityInfoPanel_StaffingButtons(Facility facility, Action onSlotTapped)
    {
        this.facility = facility;
        buttons =
        [
            .. from need in facility.settlersRequired
               from slot in Enumerable.Range(0, need.Value)
               select new SettlerAssignmentToggle(facility, need.Key, isFilled: slot < facility.GetSettlerCount(need.Key)),
        ];
        Root = Card(
            Row(Strong(out settlerAssignmentHeader).OneLine().Grow(), Small(out settlerAssignmentEffect).Unbroken()),
            Flow(buttons.Select(toggle => toggle.Mount().OnClick(onSlotTapped)))).Pad(12, 10);
    }

    public IReadOnlyList<SettlerAssignmentToggle> buttons { get; }

    public void Refresh()
    {
        Root.SetActive(!facility.IsUnderConstruction && facility.TotalStaffRequired > 0);
        settlerAssignmentHeader.SetText("{0}/{1} Settlers Assigned", facility.TotalSettlersAssigned, facility.settlersRequired.totalSettlers);
        settlerAssignmentEffect.Tint(FacilityStatus.StaffingColor(facility)).SetText("{0}% output", facility.staffingModifier * 100);
        ShowLosses();
    }

    /// <summary>Settlers can die or leave while the slots are open; a slot left filled would then take away one too many.</summary>
    private void ShowLosses()
    {
        foreach (var filled in buttons.Where(toggle => toggle.isFilled).GroupBy(toggle => toggle.settlerType))
        {
            foreach (var toggle in filled.Skip(facility.GetSettlerCount(filled.Key)))
            {
                toggle.isFilled = false;
            }
        }
    }
}
