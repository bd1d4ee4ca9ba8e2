/*
 * Turns calls about facilities into models, effects and interface changes in the colony scene.
 * Create builds the model first, then adds what depends on the facility: a camera orbit if it is
 * selected, spread-out gear for a storage yard, a marker for the command center. Without a scene
 * controller it returns null, and explosions and meteor showers are skipped.
 */
using Pelmarch.Art.Effects;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony.Animators;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Shows what happens to facilities while the colony scene is open.</summary>
public sealed class ColonyFacilityViews : IFacilityViews
{
    private const float IndicatorDistance = 300, PanHomeSeconds = 2;

    public IFacilityView? Create(Facility facility)
    {
        if (GameSceneViewController.instance is not { } scene)
        {
            return null;
        }

        var model = FacilityModelBuilder.Build(facility);
        // Each build makes a new root object, so the orbit around a selected facility must be
        // pointed at that object.
        if (GameSceneViewController.selectedFacility == facility)
        {
            CameraSwitcher.instance?.OrbitFacility(model.Owner, facility.cameraRotationOffset, adjustCameraPosition: false);
        }

        // Models built before the scene has finished starting do not trigger this, and neither do
        // ghosts.
        if (facility is { type: FacilityType.StorageYard, isPlacementGhost: false } && scene.hasFinishedStart)
        {
            FacilityAnimator_StorageYard.DistributeGearForStartup();
        }

        if (facility.type == FacilityType.CommandCenter)
        {
            PointTheWayHome(model);
        }

        return model;
    }

    public void RefreshAllOverlays() => FacilityModels.RefreshSoon();

    public void ShowExplosion(Facility facility)
    {
        if (GameSceneViewController.instance is not null)
        {
            Explosion.Build(new SceneObject("Explosion") { Position = facility.origin });
        }
    }

    public void CloseInspector(Facility facility)
    {
        // A panel that shows another facility stays open.
        if (FacilityInfoPanel.currentInfoPanel is { } inspector && inspector.facility == facility)
        {
            inspector.Dismiss();
        }
    }

    public void BeginTouristRocketSequence() => FacilityAnimator_VisitorsCenter.instance?.BeginRocketSequence();

    public void ShowMeteoriteShower(float lifetime)
    {
        if (GameSceneViewController.instance is not null)
        {
            new SceneObject("MeteoriteShower").Add(new MeteorShower(lifetime));
        }
    }

    private static void PointTheWayHome(FacilityModelController commandCenter)
    {
        // The origin is read when the pan runs, not when the indicator is added.
        void PanHome() => CameraPan.instance?.AnimateToPoint(commandCenter.facility.origin, PanHomeSeconds, activateFreeCamera: true);
        OffScreenIndicator.AddNewIndicator(commandCenter.Owner, "City", shouldTintIcon: true, PanHome).minimumDistance = IndicatorDistance;
    }
}
