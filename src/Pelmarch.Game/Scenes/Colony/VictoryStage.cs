/*
 * Carries out the steps of a victory sequence on the colony scene: Begin clears the interface and
 * starts the circling camera, facilities are then hidden and revealed through their models, and
 * the last steps hand back the interface and the free camera. The scene controller, the camera
 * switcher and the models are reached null-conditionally, so a step does nothing where its target
 * is missing.
 */
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>Clears the colony scene for a victory, and circles it while it is rebuilt.</summary>
public sealed class VictoryStage : IVictorySequence
{
    public bool IsReady => GameSceneViewController.instance is { hasFinishedStart: true };

    public void Begin()
    {
        GameSceneViewController.instance?.SetState(GameSceneState.Normal);
        GameSceneViewController.instance?.HideMainUI(includingLowerUI: true);
        GameSceneViewController.DismissAllWindows();

        var colony = FacilityManager.instance;
        if (colony.GetFacilityOfType(FacilityType.CommandCenter, mustBeActive: false)?.Model is { } centre)
        {
            // The greatest distance from zero along either axis, not the diagonal: origins with X
            // and Z of (30, -50) and (-40, 10) give 50.
            var reach = colony.facilities.Values.Max(facility => MathF.Max(MathF.Abs(facility.origin.X), MathF.Abs(facility.origin.Z)));
            CameraSwitcher.instance?.ActivateVictoryCamera(centre.Owner, reach);
        }
    }

    public void HideFacility(Facility facility) => facility.Model?.SetShown(false);

    public void RevealFacility(Facility facility) => facility.Model?.SetShown(true);

    public void ShowMainUI() => GameSceneViewController.instance?.ShowMainUI();

    public void ActivateFreeCamera() => CameraSwitcher.instance?.ActivateFreeCamera();

    public void HighlightPlanetButton()
    {
        ActivateFreeCamera();
        Walkthrough.Through(() => HeaderBar.instance?.planetButton);
    }
}
