using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Scanner;
using Pelmarch.Game.Screens.Vehicles;

namespace Pelmarch.Game.Scenes.Region;

/// <summary>What frames the region map: a header, the vehicles at the left, and the scanner and the way back at the lower right.</summary>
public sealed class RegionHud : View
{
    private const float HeaderHeight = 48;

    public readonly Button cityButton;
    public readonly Button planetButton;
    public readonly RegionVehiclesTable vehiclesTable;

    public RegionHud(RegionSceneViewController scene) =>
        Root = Layers(
            Surface(Skin.Sheet, Row(
                IconButton("Planet", Glyph.Earth, scene.GoToPlanet, 36).Hinted("Worlds").Out(out planetButton),
                Icon(Glyph.MapMarkerRadius, 24).Tint(Colors.Accent),
                Column(Strong(City.Current.citySite.Info.FullName(" // ")).OneLine(), Caption("Region")).Gap(0),
                Spacer(),
                new CurrenciesGearInfo()).Grow()).Pad(12, 4).Height(HeaderHeight).Dock(Anchor.Top),
            Column(new RegionVehiclesTable(scene).Out(out vehiclesTable))
                .AlignItems(Align.Start).Fill(Space, HeaderHeight + Space, Space, Space),
            Row(
                new SurfaceScannerButton(),
                CardButton(scene.GoToCity, Icon(Glyph.City, 28), Small("City").Centered()).Named("City").Styled(ButtonStyle.Glass)
                    .Gap(2).Sized(SectionButton.Width, 68).AlignItems(Align.Center).Justify(Align.Center).Out(out cityButton))
                .At(Anchor.BottomRight, Space, Space)).Named("HUD");
}
