/*
 * Builds the side list once, in its constructor, from the bundles visible to players. Each bundle
 * gets a PlanetsListEntry that owns the rows of its sites, and the scene is passed down so that
 * entries and rows can select through it.
 */
using Pelmarch.Game.Scenes.Planet;
using Pelmarch.Game.Screens.TimedEvents;

namespace Pelmarch.Game.Screens.Sites;

/// <summary>The planet scene's side list: every bundle of sites, and the way back to the colony.</summary>
public sealed class PlanetsList : View
{
    private const float Width = 240;

    private readonly List<PlanetsListEntry> PlanetEntryList;

    public PlanetsList(PlanetSceneViewController scene)
    {
        PlanetEntryList = CityBundleInfo.AllBundles(onlyVisibleToPlayers: true).ConvertAll(bundle => new PlanetsListEntry(scene, bundle));
        Root = Surface(
            Skin.Sheet,
            Row(Icon(Glyph.Earth, 24).Tint(Colors.Accent), Title("Worlds")).Pad(4),
            Scroll([.. EventRows(), .. PlanetEntryList.Select(entry => entry.Mount())]).Grow(),
            SecondaryButton("Back to City", scene.GoToCity, Glyph.ArrowLeft)).Named("Planets").Pad(12).Width(Width).Dock(Anchor.Left);
    }

    /// <summary>
    /// Finds rows in folded bundles too. A site without a row, such as one that is not visible,
    /// throws instead of giving null.
    /// </summary>
    public PlanetsListSiteEntry GetPlanetListEntry(CitySite site) =>
        PlanetEntryList.SelectMany(entry => entry.siteEntryList).FirstOrDefault(row => row.citySite == site)
        ?? throw new InvalidOperationException("Couldn't find site in planet list!");

    /// <summary>
    /// Asked once, during construction, so an event offered later adds no row to this list.
    /// </summary>
    private static Element[] EventRows() => LimitedTimeEvent.IsOffered() ? [new LTEPlanetSceneRow()] : [];
}
