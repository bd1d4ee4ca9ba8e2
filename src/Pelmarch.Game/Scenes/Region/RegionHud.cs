/*
 * Lays three layers over the region map: the header along the top, the vehicles table beneath it
 * and the scanner button in the corner. The controller creates this view in its own constructor,
 * before its required properties are set, so code here may pass the scene on or bind its methods,
 * but would find baseCamp and map still null.
 */
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Scanner;
using Pelmarch.Game.Screens.Vehicles;

namespace Pelmarch.Game.Scenes.Region;

/// <summary>What frames the region map: a header with the way back, the vehicles at the left, and the scanner at the lower right.</summary>
public sealed class RegionHud : View
{
    /// <summary>
    /// Sets the header's height and also the top inset of the vehicles, so the two move together.
    /// </summary>
    private const float HeaderHeight = 48;

    /// <summary>
    /// Out fills these fields while the constructor builds the layout, which lets the controller
    /// reach single controls later.
    /// </summary>
    public readonly Button cityButton;
    public readonly Button planetButton;
    public readonly RegionVehiclesTable vehiclesTable;

    public RegionHud(RegionSceneViewController scene) =>
        Root = Layers(
            Surface(Skin.Sheet, Row(
                SecondaryButton("City", scene.GoToCity, Glyph.City).Named("City").Out(out cityButton),
                IconButton("Planet", Glyph.Earth, scene.GoToPlanet, 36).Hinted("Worlds").Out(out planetButton),
                Icon(Glyph.MapMarkerRadius, 24).Tint(Colors.Accent),
                Column(Strong(City.Current.citySite.Info.FullName(" // ")).OneLine(), Caption("Region")).Gap(0),
                Spacer(),
                new CurrenciesGearInfo()).Grow()).Pad(12, 4).Height(HeaderHeight).Dock(Anchor.Top),
            Column(new RegionVehiclesTable(scene).Out(out vehiclesTable))
                .AlignItems(Align.Start).Fill(Space, HeaderHeight + Space, Space, Space),
            Row(new SurfaceScannerButton()).At(Anchor.BottomRight, Space, Space)).Named("HUD");
}
