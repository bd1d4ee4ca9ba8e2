namespace Pelmarch.Game.Screens.Scanner;

/// <summary>One thing that the scanner can look for; faded when it cannot be found here, or not yet.</summary>
public sealed class SurfaceScannerGearTypeCell : View
{
    private readonly Button button;

    public SurfaceScannerGearTypeCell(GearType gearType, Action<SurfaceScannerGearTypeCell> onTapped)
    {
        info = gearType.Info;
        Root = button = CardButton(() => onTapped(this), Icon(info.sprite, 52), Small(info.name).Centered().Shrinking())
            .AlignItems(Align.Center).Justify(Align.Center).Gap(4).Pad(4).Height(104);
        button.Alpha = ExistsHere && IsResearched ? 1 : 0.45f;
    }

    public GearInfo info { get; }
    public bool ExistsHere => !info.miningExclusions.Contains(City.Current.citySite.Info.world);
    public bool IsResearched => ResearchManager.instance.HasCompletedResearch(info.researchType);

    public void ToggleCell(bool enabled) => button.Sprite = enabled ? Skin.Selected : Skin.Card;
}
