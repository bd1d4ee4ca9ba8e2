/*
 * Builds a small chip with an icon and an active/total count that runs an action when tapped. The
 * two factories supply what differs: ForFacilities counts built facilities and opens one in the
 * inspector, while ForMines counts outposts and leads to the surface. Both pass the count as a
 * delegate, so Refresh asks the managers again on each tick and the chip stores no numbers.
 */
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.Screens.Production;

/// <summary>How many producers of one kind are at work. A tap leads to them.</summary>
internal sealed class GearProductionFacilityInstance : View
{
    private readonly Image facilityIcon;
    private readonly Label totalText;
    private readonly Func<(int Active, int Total)> count;

    private GearProductionFacilityInstance(Sprite? icon, LocalizedString name, Func<(int, int)> count, Action visit)
    {
        this.count = count;
        Root = CardButton(visit, Row(Icon(icon, 22).Out(out facilityIcon), Strong(out totalText)).Gap(4))
            .Named($"{name} Producers").Pad(6, 3).Hinted(name);
    }

    public static GearProductionFacilityInstance ForFacilities(FacilityType type, GearProductionPopup popup) => new(
        type.Info.sprite,
        type.Info.name,
        () => (Built(type).Count(facility => facility.isActive), Built(type).Count),
        () => Inspect(type, popup));

    public static GearProductionFacilityInstance ForMines(GearType type) => new(
        Sprites.Get(GearInfo.SpriteAtlas, "Gear_Shuttle_Transparent"),
        "Mining",
        () => (RegionManager.instance.ActiveOutposts(type).Count, RegionManager.instance.AvailableOutposts(type).Count),
        VisitMines);

    protected override void OnCreate() => this.RefreshEachTick(Refresh);

    private static List<Facility> Built(FacilityType type) => FacilityManager.instance.FacilitiesOfType(type, false, false);

    private static void Inspect(FacilityType type, GearProductionPopup popup)
    {
        // False sorts before true, so an idle facility is picked ahead of a working one; if none
        // is idle, a working one is shown. With nothing built the tap does nothing and the popup
        // stays open.
        if (Built(type).OrderBy(facility => facility.isActive).FirstOrDefault() is { } neediest)
        {
            FacilityInfoPanel.ShowFacilityInfoPanel(neediest);
            popup.Dismiss();
        }
    }

    private static void VisitMines()
    {
        if (ProgressTracker.instance.hasFinishedTutorial)
        {
            SectionButtonsManager.instance?.SurfaceTapped();
        }
    }

    private void Refresh()
    {
        var (active, total) = count();
        totalText.SetText("{0}/{1}", active, total);
        // One idle producer is enough to turn the chip red: 2/3 is red, while 3/3 and 0/0 are
        // white.
        facilityIcon.Color = totalText.Color = active < total ? Colors.Bad : Color.White;
    }
}
