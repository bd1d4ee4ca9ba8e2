using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Scenes.Colony.Facilities.Overlays;

/// <summary>
/// What floats over a facility on the screen: its most urgent problem, or its share in the resource in view, and blips that rise
/// and fade.
/// </summary>
/// <param name="facilityTop">The height above the model's foot at which it floats.</param>
public sealed class FacilityModelOverlay(Facility facility, float facilityTop) : Component
{
    private const float BlipRise = 60, BlipSeconds = 2;

    /// <summary>Farther from the camera than this, overlays shrink, lest they bury the colony.</summary>
    private const float FullSizeWithin = 260;

    private static readonly RunLocal<Canvas?> SharedCanvas = new();

    private Element? uiOverlay;
    private WorldAnchor? anchor;
    private Element? drawnContent;
    private List<GearProducer> watchedProducers = [];

    public IOverlayContent? Content { get; private set; }

    /// <summary>The overlays have a canvas of their own, under the rest of the interface.</summary>
    private static Canvas parentCanvas => SharedCanvas.Value is { IsAlive: true } canvas
        ? canvas
        : SharedCanvas.Value = new Canvas("Facility Overlays", sortOrder: -1).PassThrough();

    public static void RefreshAllFacilityOverlays() => FacilityModels.RefreshSoon();

    public void RefreshOverlay()
    {
        if (watchedProducers != facility.gearProducers)
        {
            Watch(facility.gearProducers);
        }

        var content = ContentFor(SceneView.Current);
        if (Equals(content, Content))
        {
            return;
        }

        Content = content;
        drawnContent?.DestroyNow();
        drawnContent = content is null ? null : Show(content.Draw());

        // Figures and settler counts crowd together in the resource views; a status icon stands alone.
        if (anchor is not null)
        {
            anchor.KeepsClear = content is not null and not StatusIcon;
        }

        RestIfEmpty();
    }

    public void AddBlipNotification(LocalizedString message) =>
        Blip($"Blip: {message}", () => Surface(Skin.Tag, Strong(message).Unbroken()).Pad(10, 4));

    public void AddGearBlip(GearType gearType) =>
        Blip($"Blip: {gearType.Info.spriteTransparent}", () => Icon(gearType.Info.outlineSprite, 30));

    internal static void ShowAll(bool isShown) => parentCanvas.SetActive(isShown);

    protected override void OnCreate()
    {
        facility.OnConstructionBegun += Refresh;
        facility.OnConstructionComplete += Refresh;
        facility.OnStaffingChanged += Refresh;
        facility.OnStatusChanged += Refresh;
    }

    protected override void OnDestroy()
    {
        facility.OnConstructionBegun -= Refresh;
        facility.OnConstructionComplete -= Refresh;
        facility.OnStaffingChanged -= Refresh;
        facility.OnStatusChanged -= Refresh;
        Watch([]);
        uiOverlay?.DestroyNow();
    }

    private void Refresh(UpgradableObject changed) => RefreshOverlay();

    private void Refresh(UpgradableObject finished, bool wasHurried) => RefreshOverlay();

    /// <summary>A facility gets its production lines only when it first works.</summary>
    private void Watch(List<GearProducer> producers)
    {
        watchedProducers.ForEach(producer => producer.OnGearComplete -= AddGearBlip);
        watchedProducers = producers;
        watchedProducers.ForEach(producer => producer.OnGearComplete += AddGearBlip);
    }

    private IOverlayContent? ContentFor(SceneView view) => view.State switch
    {
        GameSceneState.Normal => StatusIcon.Of(facility),
        GameSceneState.Settlers => ResourceIconOverlay.Of(facility, view.SettlerFilter),
        _ => RateText.Of(facility, view.State),
    };

    private void Blip(string name, Func<Element> draw)
    {
        if (GameContext.Current.isCatchingUp)
        {
            return;
        }

        var blip = Show(draw().Named(name));
        Tween.To(blip, 0, BlipRise, BlipSeconds, height => blip.AnchoredPosition = new Vector2(0, height)).Eased(Ease.OutQuad);
        Tween.To(blip, 1, 0, BlipSeconds, alpha => blip.Alpha = alpha).Eased(Ease.InCubic).OnComplete(() =>
        {
            blip.DestroyNow();
            RestIfEmpty();
        });
    }

    private Element Show(Element element)
    {
        uiOverlay ??= parentCanvas.Append(new Element($"Facility Overlay: {facility.name}") { AnchorMax = Vector2.Zero })
            .With(anchor = new WorldAnchor(Owner) { Offset = Vector3.UnitY * facilityTop, FullSizeWithin = FullSizeWithin, HidesUnderPanels = true });
        uiOverlay.SetActive(true);
        return uiOverlay.Append(element.At(Anchor.Center));
    }

    /// <summary>An empty overlay need not follow the camera.</summary>
    private void RestIfEmpty() => uiOverlay?.SetActive(uiOverlay.Children.Count > 0);
}
