/*
 * Lets the player pick one kind of gear and starts a scan for it. CellTapped accepts a cell only
 * if its gear exists on this world and is researched, and otherwise explains the obstacle.
 * ScanTapped therefore needs to check only that something is selected. It then closes the popup,
 * starts the cooldown and hands the target to a SurfaceScan, which shows the sweep and reports the
 * find.
 */
using Pelmarch.Game.Scenes.Region;

namespace Pelmarch.Game.Screens.Scanner;

/// <summary>Chooses what the scanner looks for, and fires it.</summary>
[Template(Template)]
public sealed class SurfaceScannerPopup : PelmarchPopup
{
    public const string Template = "UI/Popup_SurfaceScanner";

    private readonly List<SurfaceScannerGearTypeCell> cells;
    /// <summary>
    /// Null until a cell that passes both checks in CellTapped is tapped; a rejected tap leaves the
    /// earlier choice in place.
    /// </summary>
    private SurfaceScannerGearTypeCell? selectedCell;

    public SurfaceScannerPopup() : base(PopupFrame.Dialog("Surface Scanner", Glyph.Radar, 620))
    {
        // The cells are kept because CellTapped goes through them to move the highlight.
        cells = GearInfo.MineableGearTypes.ConvertAll(type => new SurfaceScannerGearTypeCell(type, CellTapped));
        Content.With(
            Body("What should we scan the surface for?"),
            Grid(cells.Count, cells.Select(cell => cell.Mount())),
            PrimaryButton("Scan", ScanTapped, Glyph.Radar).Width(160).AlignSelf(Align.End));
    }

    private static void ExplainAbsence(GearInfo gear)
    {
        var text = new LocalizedString(
            "We cannot scan for {0}, because it does not exist anywhere on the surface of {1}.\n\n"
            + "We'll need to bring whatever we need on rockets.",
            gear.name,
            City.Current.citySite.Info.worldName);
        NewBasicPopup("Resource Unavailable", text, gear.sprite);
    }

    private static void AskForResearch(GearInfo gear)
    {
        var text = new LocalizedString("We cannot scan for {0} until we research {1}.", gear.name, gear.researchType.Info.name);
        var popup = NewBasicPopup("Unable to Scan", text, gear.sprite, addOkButton: false);
        popup.AddResearchErrand(gear.researchType);
        popup.AddButton("Ok");
    }

    private void CellTapped(SurfaceScannerGearTypeCell cell)
    {
        // Existence is tested before research, so the player isn't sent to research something this
        // world doesn't have.
        if (!cell.ExistsHere)
        {
            ExplainAbsence(cell.info);
        }
        else if (!cell.IsResearched)
        {
            AskForResearch(cell.info);
        }
        else
        {
            selectedCell = cell;
            // Sets every cell, not just the tapped one, so that the previous choice loses its
            // highlight.
            cells.ForEach(each => each.ToggleCell(each == cell));
        }
    }

    private void ScanTapped()
    {
        if (selectedCell is null)
        {
            NewBasicPopup(
                "No Target Selected",
                "Before we can begin scanning, we must decide what we're scanning for.\n\n"
                + "Tap on one of the icons to select what type of gear you'd like to scan for, and then try again.");
            return;
        }

        Dismiss();
        // The cooldown starts when the scanner fires, not when the find is announced, so the
        // scanner button is already recharging during the sweep.
        RegionManager.instance.scanningCooldownCountdown = RegionManager.instance.scanningCooldownDuration;
        // The scan gets a scene object of its own because it destroys its owner when the sweep
        // ends, and that destruction is what triggers the result.
        new SceneObject("Scanner Projector").Add(new SurfaceScan(selectedCell.info));
    }
}
