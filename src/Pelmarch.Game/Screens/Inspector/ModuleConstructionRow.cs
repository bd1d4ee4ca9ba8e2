/*
 * Offers one module type as a button whose tap hands `Build` to the construction sheet as a
 * callback. `Build` then attaches the module to its parent and starts the work.
 */
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Screens.Construction;

namespace Pelmarch.Game.Screens.Inspector;

/// <summary>A module on offer. It opens the build sheet, and is built at its fixed spot on the parent, without any placing.</summary>
public sealed class ModuleConstructionRow : View
{
    private readonly FacilityType facilityType;

    public ModuleConstructionRow(FacilityType facilityType)
    {
        this.facilityType = facilityType;
        var info = facilityType.Info;
        Root = CardButton(
            () => FacilityTypeGridCell.ConstructionTapped(facilityType, Build),
            Row(Icon(info.sprite, 24), Strong(info.name).OneLine().Grow(), Icon(Glyph.PlusCircle).Tint(Colors.Accent))).Pad(10, 6);
        // Read once, when the row is made; the block's next refresh makes new rows.
        Root.Interactable = ProgressTracker.instance.hasFinishedTutorial;
    }

    private void Build()
    {
        // Without a spot there is no module, and returning here means that neither money nor
        // ingredients are deducted.
        if (ModulePlacement.Attach(facilityType, level: 0) is not { } module)
        {
            PelmarchPopup.NewBasicPopup("Invalid Location", "This facility cannot be built in this location.");
            return;
        }

        module.BeginConstruction(deductMoney: true, deductIngredients: true);
        GameSceneViewController.instance?.FacilityTapped(module);
    }
}
