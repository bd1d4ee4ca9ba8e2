using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Which facility has which animator.</summary>
internal static class FacilityAnimators
{
    /// <summary>Null for a type on which nothing moves.</summary>
    public static FacilityAnimator? For(FacilityType type, FacilityRig rig) => type switch
    {
        FacilityType.AlgaeFarm => new FacilityAnimator_AlgaeFarm(rig),
        FacilityType.Arcade when rig.Model.GetInChildren<PointLight>() is { } neon => new LightFlickerer(neon),
        FacilityType.Cafeteria => new FacilityAnimator_Cafeteria(rig),
        FacilityType.CommandCenter => new FacilityAnimator_CommandCenter(rig),
        FacilityType.ElectronicsPlant => new FacilityAnimator_ElectronicsPlant(rig),
        FacilityType.ExportHub => new FacilityAnimator_ExportHub(rig),
        FacilityType.Greenhouse => new FacilityAnimator_Greenhouse(rig),
        FacilityType.Gym => new FacilityAnimator_Gym(rig),
        FacilityType.IceProcessor => new FacilityAnimator_IceProcessor(rig),
        FacilityType.Laboratory => new FacilityAnimator_Laboratory(rig),
        FacilityType.LandingPlatform => new FacilityAnimator_LandingPlatform(rig),
        FacilityType.NuclearReactor => new FacilityAnimator_NuclearReactor(rig),
        FacilityType.OreRefinery => new FacilityAnimator_OreRefinery(rig),
        FacilityType.Oxygenator => new FacilityAnimator_Oxygenator(rig),
        FacilityType.SolarPanel => new FacilityAnimator_SolarPanelArray(rig),
        FacilityType.SpaceElevatorModule6_Cable => new FacilityAnimator_SpaceElevatorCable(rig),
        FacilityType.StorageFood => new FacilityAnimator_StorageFood(rig),
        FacilityType.StorageOxygen => new FacilityAnimator_StorageOxygen(),
        FacilityType.StoragePower => new FacilityAnimator_StoragePower(),
        FacilityType.StorageWater => new FacilityAnimator_StorageWater(rig),
        FacilityType.StorageYard => new FacilityAnimator_StorageYard(rig),
        FacilityType.SuperBoreHole => new FacilityAnimator_SuperBorehole(rig),
        FacilityType.SurfaceScanner => new FacilityAnimator_SurfaceScanner(rig),
        FacilityType.ThemeParkModule1_Carousel => new FacilityAnimator_ThemeParkZRotation(rig, 0.6f),
        FacilityType.ThemeParkModule2_RocketRide => new FacilityAnimator_ThemeParkZRotation(rig, 1.2f),
        FacilityType.ThemeParkModule3_TrampolinePark => new FacilityAnimator_ThemeParkZRotation(rig, 0.4f),
        FacilityType.ThemeParkModule4_LazyRiver => new FacilityAnimator_ThemeParkZRotation(rig, 0.15f),
        FacilityType.ThemeParkModule5_FerrisWheel => new FacilityAnimator_ThemeParkZRotation(rig, 0.2f),
        FacilityType.VisitorsCenter => new FacilityAnimator_VisitorsCenter(rig),
        FacilityType.WaterRecycler => new FacilityAnimator_WaterReclaimer(rig),
        FacilityType.WindTurbine => new FacilityAnimator_WindTurbine(rig),
        _ => null,
    };
}
