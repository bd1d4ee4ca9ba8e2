/*
 * Plays the colony scene and takes shots of facilities in it. Construction follows one laboratory
 * from the placement ghost to the finished building, starting from a colony that has just left the
 * tutorial. Views and AtWork load a grown colony through GrownColony, change the model directly
 * and then let game time run so that the scene catches up. All of them rely on a launched game,
 * since the scene's controllers are reached through static instances.
 */
using System.Numerics;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Animators;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>Facilities in the colony scene: under construction, in trouble, in each resource view, and at work.</summary>
public sealed class FacilityViewsTour : TourArea
{
    private static GameSceneViewController Scene => GameSceneViewController.instance!;

    public void Construction()
    {
        // The ingredients are added up front, so that the order can be confirmed.
        var game = Join(HeadlessGame.AfterTutorial(city => city.gearManager.AddGear(FacilityType.Laboratory.Info.ingredients))).AtHour(10);
        Scene.EnterConstructionState(FacilityType.Laboratory);
        game.TapGround(25, 0).Wait(0.4).Shot("ghost-too-close").TapGround(55, 0).Wait(2).Shot("ghost-joined").Tap("Confirm");
        // Can be looked up only after Confirm, which places the facility.
        var laboratory = First(FacilityType.Laboratory);
        game.Wait(5, step: 0.1).Shot("site-rovers").Wait(11, step: 0.1).Shot("site-rising").Wait(16, step: 0.1).Shot("site-shed");
        // Cuts the remaining time short. The 4 that pass next leave about half of it, with the
        // site still there to be shot.
        laboratory.constructionCountdown = 8;
        game.Wait(4, step: 0.1).Shot("site-sinking").WaitFor("Level I").Wait(1.4).Shot("site-finished");
    }

    public void Views()
    {
        var game = GrownColony();
        First(FacilityType.Oxygenator).NeedsRepair = true;
        First(FacilityType.Arcade).IsManuallyDisabled = true;
        First(FacilityType.Cafeteria).ClearAssignedSettlers();
        CameraZoomAndRotate.instance!.idealDistance = 230;
        CameraZoomAndRotate.instance.movementAxis = new Vector3(0, 1.6f, -2);
        game.Wait(6, step: 0.1).Shot("view-troubles");
        foreach (var view in (GameSceneState[])[GameSceneState.Power, GameSceneState.Oxygen, GameSceneState.Water, GameSceneState.Settlers])
        {
            Scene.SetState(view);
            game.Wait(1, step: 0.1).Shot($"view-{view}".ToLowerInvariant());
        }
    }

    public void AtWork()
    {
        var game = GrownColony();
        // Emptied first, so that the yard shows exactly 9, 5 and 7 of the three kinds. The gear
        // must be in before it is distributed.
        game.City.gearManager.ClearInventory();
        game.City.gearManager.AddGear(new GearInventory { [GearType.Steel] = 9, [GearType.RepairKit] = 5, [GearType.Electronics] = 7 });
        FacilityAnimator_StorageYard.DistributeGearForStartup();
        // The Export Hub stays last: the camera is still circling it when the contract below
        // brings the shuttle.
        FacilityType[] sights = [FacilityType.StorageYard, FacilityType.NuclearReactor, FacilityType.SolarPanel, FacilityType.ExportHub];
        foreach (var type in sights)
        {
            CameraSwitcher.instance!.OrbitFacility(First(type).Model!.Owner, First(type).cameraRotationOffset, adjustCameraPosition: true);
            game.Wait(3, step: 0.1).Shot($"work-{type}".ToLowerInvariant());
        }

        game.City.exportManager.AddContract(new ExportContract(), shouldNotify: false);
        game.Wait(3).Shot("work-shuttle-landing");
    }

    /// <summary>
    /// Accepts inactive facilities, as a laboratory under construction must be found too. A type
    /// that the colony lacks gives null and fails at the caller.
    /// </summary>
    private static Facility First(FacilityType type) => FacilityManager.instance.GetFacilityOfType(type, mustBeActive: false)!;

    private HeadlessGame GrownColony() =>
        Join(HeadlessGame.Installed()).WithSave(_ => WorkingColony.Grown()).Launch().WaitForColony().AtHour(10);
}
