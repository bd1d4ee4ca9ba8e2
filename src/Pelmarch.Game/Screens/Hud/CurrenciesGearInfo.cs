namespace Pelmarch.Game.Screens.Hud;

/// <summary>What the colony has to pay with, for the header of a window that asks it to.</summary>
[Template("UI/CurrenciesGearInfoPrefab")]
public sealed class CurrenciesGearInfo : View
{
    private readonly Label gear;

    public CurrenciesGearInfo() =>
        Root = Row(new CurrenciesDisplay(hideSuffix: true), IconText(Glyph.PackageVariantClosed, Strong(out gear).OneLine()));

    protected override void OnCreate() =>
        this.RefreshEachTick(() => gear.SetText("{0}/{1}", GearManager.instance.itemCount, GearManager.instance.storageSpaceTotal));
}
