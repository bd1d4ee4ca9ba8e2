/*
 * Draws one type as a tile of the construction menu and decides what a tap on it opens. The
 * constructor draws the tile as available, and `ShowAvailability` then recolours or disguises it,
 * unless the sandbox switch is on. Its look does not decide the tap: `ConstructionTapped` makes
 * its own checks and opens the build sheet or a refusal.
 */
namespace Pelmarch.Game.Screens.Construction;

/// <summary>A type in the construction menu: a riddle while locked, grey while it cannot be built, yellow until there is one.</summary>
public sealed class FacilityTypeGridCell : View
{
    public readonly FacilityType type;
    public readonly Button cellButton;
    public readonly Image icon;
    public readonly Label facilityName;

    public FacilityTypeGridCell(FacilityType type)
    {
        this.type = type;
        Root = cellButton = CardButton(
            () => ConstructionTapped(type),
            Icon(type.Info.sprite, 52).AlignSelf(Align.Center).Out(out icon),
            Small(type.Info.name).Tint(Colors.Text).Centered().Shrinking().Height(30).Out(out facilityName)).Gap(4).Pad(6, 11, 6, 4);
        if (!SandboxSwitches.UnlockBuildings)
        {
            ShowAvailability(type.Info);
        }
    }

    /// <summary>The one door to the build sheet, so that the same rules of unlocking apply everywhere.</summary>
    /// <param name="onBuildTapped">Runs in place of the scene's placement, for a module.</param>
    public static void ConstructionTapped(FacilityType type, Action? onBuildTapped = null)
    {
        var info = type.Info;
        if (SandboxSwitches.UnlockBuildings)
        {
            BuildFacilityUI.Open(info, onBuildTapped);
        }
        else if (info.isModuleFor == FacilityType.None && !IsKnown(info))
        {
            // Modules do not get this answer, as the condition asks for a type that belongs to no
            // other.
            Refuse("Unknown Facility", "This facility has not yet been unlocked.", Atlases.Main("Hammer"), "Ok");
        }
        else if (!FacilityManager.instance.HasUnlockedFacilityType(type) && BuildObstacle.LacksResearch(info))
        {
            // A locked type whose research is done, or which needs none, goes on to the sheet,
            // where `BuildObstacle` can name what is missing.
            var text = new LocalizedString("You cannot build this facility until you research {0}.", info.researchRequired.Info.name);
            Refuse("???", text, null, "Not Yet Unlocked");
        }
        else
        {
            BuildFacilityUI.Open(info, onBuildTapped);
        }
    }

    /// <summary>
    /// Unlocking alone counts here, so a type that has reached its limit or is barred by the
    /// construction overrides stays known.
    /// </summary>
    private static bool IsKnown(FacilityInfo info) =>
        info.CanBuildNow(considerLimitPerCity: false, considerUnlocking: true, considerConstructionOverrides: false);

    private static void Refuse(LocalizedString title, LocalizedString text, Sprite? sprite, LocalizedString button)
    {
        var popup = PelmarchPopup.NewConstructionPopup();
        popup.SetTitle(title);
        popup.SetSummary(sprite, text);
        popup.AddButton(button);
    }

    private void ShowAvailability(FacilityInfo info)
    {
        if (info.CanBuildNow(considerLimitPerCity: true, considerUnlocking: true, considerConstructionOverrides: true))
        {
            // A facility in any state counts as owned, even an inactive one.
            var isOwned = FacilityManager.instance.HasFacilityOfType(type, mustBeActive: false, atLeastOperational: false);
            icon.Color = isOwned ? Colors.Text : Colors.Warning;
            return;
        }

        cellButton.Sprite = Skin.Well;
        icon.Color = facilityName.Color = Colors.Unavailable;
        // A known type keeps its picture and name and is just greyed.
        if (!IsKnown(info))
        {
            (icon.Sprite, icon.Scale, facilityName.Text) = (Atlases.Main("Hammer"), 0.7f, "???");
        }
    }
}
