using Pelmarch.Game.Scenes.Planet;

namespace Pelmarch.Game.Screens.Sites;

/// <summary>One site in the list, with a sign of how far the player has come there.</summary>
public sealed class PlanetsListSiteEntry : View
{
    public const float Height = 36;

    public readonly CitySite citySite;
    public readonly Button button;

    private readonly PlanetSceneViewController scene;
    private readonly PlanetsListEntry parent;

    public PlanetsListSiteEntry(PlanetSceneViewController scene, CitySite site, PlanetsListEntry parent)
    {
        (this.scene, citySite, this.parent) = (scene, site, parent);
        Root = button = CardButton(() => scene.SelectCitySite(site), Row(Sign(site), Body(site.Info.scenarioTitle).OneLine().Grow()))
            .Pad(15, 0, Space, 0).Justify(Align.Center).Height(Height);
    }

    public void ToggleHeader() => parent.PlanetTapped();

    protected override void OnUpdate() => button.Sprite = scene.selectedCitySite == citySite ? Skin.Selected : Skin.Ghost;

    private static Image Sign(CitySite site) => PlanetInfoPanel.ButtonStateFor(site) switch
    {
        _ when VictoryTracker.instance.HasAchievedVictoryAtSite(site, doLTEsCount: false) => Icon(Glyph.Trophy, 18).Tint(Colors.Gold),
        PlayButtonState.ResumeButton => Icon(Glyph.City, 18).Tint(Colors.Accent),
        PlayButtonState.BeginButton => Icon(Glyph.RocketLaunch, 18).Tint(Colors.Good),
        _ => Icon(Glyph.Lock, 18).Tint(Colors.Unavailable),
    };
}
