/*
 * Shows a bundle as a header above a clipped area that folds its site rows open and shut. The
 * scene's selectedBundle decides which way: OnUpdate compares it with isExpanded, and Fold
 * animates any difference. A selection made elsewhere therefore folds the entries without a call
 * to them.
 */
using Pelmarch.Game.Scenes.Planet;

namespace Pelmarch.Game.Screens.Sites;

/// <summary>One bundle in the list. Its sites unfold beneath it for as long as it is the selected one.</summary>
public sealed class PlanetsListEntry : View
{
    private const float FoldSeconds = 0.25f;

    public readonly List<PlanetsListSiteEntry> siteEntryList;

    private readonly PlanetSceneViewController scene;
    private readonly CityBundle bundle;
    private readonly Image arrows;
    private readonly Element fold;
    private bool isExpanded;

    public PlanetsListEntry(PlanetSceneViewController scene, CityBundle bundle)
    {
        (this.scene, this.bundle) = (scene, bundle);
        siteEntryList = bundle.Info.AllSites(onlyVisibleSites: true).ConvertAll(site => new PlanetsListSiteEntry(scene, site, this));
        // The bundle must include at least one city, since the first one's world supplies the
        // picture.
        var picture = Sprites.Get(WorldInfo.SpriteAtlas, bundle.Info.citiesIncluded[0].Info.world.Info.icon);
        Root = Column(
            CardButton(PlanetTapped, Row(Icon(picture, 32), Strong(bundle.Info.name).Grow(), Icon(out arrows, 16).Tint(Colors.Accent)))
                .Pad(Space, 6),
            Layers(Column(siteEntryList.Select(row => row.Mount())).Gap(0).Dock(Anchor.Top)).Clipped().Height(0).Out(out fold)).Gap(2);
    }

    public void PlanetTapped()
    {
        scene.SelectBundle(bundle);
        FollowSelection();
    }

    protected override void OnCreate() => Fold(scene.selectedBundle == bundle, 0);

    protected override void OnUpdate() => FollowSelection();

    private void FollowSelection()
    {
        if (isExpanded != (scene.selectedBundle == bundle))
        {
            Fold(!isExpanded, FoldSeconds);
        }
    }

    private void Fold(bool isOpen, float seconds)
    {
        // Set before the tween ends, so that FollowSelection does not start the fold again on the
        // next frame.
        isExpanded = isOpen;
        arrows.Sprite = Atlases.Main(isOpen ? "Arrow_Collapse" : "Arrow_Expand");
        // The rows have no gap between them, so three sites need 3 × 36 = 108.
        var height = isOpen ? siteEntryList.Count * PlanetsListSiteEntry.Height : 0;
        // A tween still running in the other direction would compete with the new one for the
        // height.
        Tween.KillAll(this);
        // Stays active while closing so that the rows can be seen to shrink; OnComplete then
        // switches it off.
        fold.SetActive(isOpen || seconds > 0);
        Tween.To(this, fold.PreferredHeight ?? 0, height, seconds, value => fold.Height(value)).OnComplete(() => fold.SetActive(isOpen));
    }
}
