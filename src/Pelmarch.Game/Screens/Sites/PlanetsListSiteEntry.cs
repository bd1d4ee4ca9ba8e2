/*
 * Lists one site as a button that selects it in the scene. The highlight is read from the scene's
 * selection on each update, but the sign is worked out only in ShowProgress, so that has to be
 * called again once progress at the site has changed.
 */
using Pelmarch.Game.Scenes.Planet;

namespace Pelmarch.Game.Screens.Sites;

/// <summary>One site in the list, with a sign of how far the player has come there.</summary>
public sealed class PlanetsListSiteEntry : View
{
    /// <summary>
    /// PlanetsListEntry multiplies this by its number of rows to size the fold, so each row has to
    /// be exactly this high.
    /// </summary>
    public const float Height = 36;

    public readonly CitySite citySite;
    public readonly Button button;

    private readonly PlanetSceneViewController scene;
    private readonly PlanetsListEntry parent;
    private readonly Image sign;

    public PlanetsListSiteEntry(PlanetSceneViewController scene, CitySite site, PlanetsListEntry parent)
    {
        (this.scene, citySite, this.parent) = (scene, site, parent);
        Root = button = CardButton(() => scene.SelectCitySite(site), Row(Icon(out sign, 18), Body(site.Info.scenarioTitle).OneLine().Grow()))
            .Pad(15, 0, Space, 0).Justify(Align.Center).Height(Height);
        ShowProgress();
    }

    /// <summary>Shows how far the player has come at the site, as it is now.</summary>
    public void ShowProgress() => (sign.Sprite, sign.Color) = Sign(citySite);

    public void ToggleHeader() => parent.PlanetTapped();

    protected override void OnUpdate() => button.Sprite = scene.selectedCitySite == citySite ? Skin.Selected : Skin.Ghost;

    /// <summary>
    /// The victory arm comes first and ignores the state, so a site already won shows the trophy
    /// even while a colony there can be resumed.
    /// </summary>
    private static (Sprite, Color) Sign(CitySite site) => PlanetInfoPanel.ButtonStateFor(site) switch
    {
        _ when VictoryTracker.instance.HasAchievedVictoryAtSite(site, doLTEsCount: false) => (Glyph.Trophy, Colors.Gold),
        PlayButtonState.ResumeButton => (Glyph.City, Colors.Accent),
        PlayButtonState.BeginButton => (Glyph.RocketLaunch, Colors.Good),
        _ => (Glyph.Lock, Colors.Unavailable),
    };
}
