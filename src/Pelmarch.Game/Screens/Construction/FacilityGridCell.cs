using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.Screens.Construction;

/// <summary>A facility of the colony in the construction menu, with its status. A tap leaves the menu for its inspector.</summary>
public sealed class FacilityGridCell : View
{
    private readonly Facility facility;
    private readonly ModalWindow parentPopup;

    public FacilityGridCell(Facility facility, ModalWindow parentPopup)
    {
        (this.facility, this.parentPopup) = (facility, parentPopup);
        var tint = !facility.isActive ? Colors.Bad : facility.staffingModifier < 1 ? Colors.Warning : Colors.Text;
        Root = CardButton(ExistingCellTapped, Row(
            IconTile(Icon(facility.info.sprite).Tint(tint), 48),
            Column(Strong(facility.info.name).OneLine(), new FacilityInfoPanel_StatusIcons(facility, size: 17)).Gap(2).Grow()).Gap(10))
            .Pad(Space);
    }

    public void ExistingCellTapped()
    {
        parentPopup.Dismiss();
        GameSceneViewController.instance?.FacilityTapped(facility);
    }
}
