using Pelmarch.Game.Scenes.Colony.Facilities.Overlays;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>
/// The parent of the scene's facility models. It refreshes them after a tick and when the scene changes its view, so that no model
/// has to watch for either and an idle one costs nothing in a frame.
/// </summary>
public sealed class FacilityModels : Component
{
    private static readonly RunLocal<FacilityModels?> Slot = new();

    private readonly List<FacilityModelController> models = [];
    private SceneView shownView;
    private bool isStale;

    public static IReadOnlyList<FacilityModelController> All => Slot.Value?.models ?? [];

    private static FacilityModels Current => Slot.Value ??= new SceneObject("Facilities").Add<FacilityModels>();

    internal static SceneObject Container => Current.Owner;

    /// <summary>Refreshes every model before this frame is drawn: once, however often it is asked.</summary>
    public static void RefreshSoon() => Slot.Value?.isStale = true;

    internal static void Register(FacilityModelController model)
    {
        var models = Current.models;
        models.Add(model);
        model.WhenDestroyed(() => models.Remove(model));
    }

    protected override void OnCreate()
    {
        var context = GameContext.Current;
        context.OnIncrementerEnded += RefreshSoon;
        WhenDestroyed(() => context.OnIncrementerEnded -= RefreshSoon);
    }

    protected override void OnLateUpdate()
    {
        var view = SceneView.Current;
        if (!isStale && view == shownView)
        {
            return;
        }

        (isStale, shownView) = (false, view);
        FacilityModelOverlay.ShowAll(!view.IsCelebrating);
        foreach (var model in models)
        {
            model.Refresh();
        }
    }

    protected override void OnDestroy() => Slot.Value = null;
}
