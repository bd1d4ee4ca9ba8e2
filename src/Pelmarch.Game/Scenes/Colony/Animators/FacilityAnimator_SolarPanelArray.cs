/*
 * Turns the panels towards the sun by day, and writes their rotations only when its direction
 * differs from the one last used.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Weather;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Keeps the panels facing the sun.</summary>
public sealed class FacilityAnimator_SolarPanelArray(FacilityRig rig) : FacilityAnimator
{
    private readonly List<SceneObject> panels = rig.Parts("panels");
    private Vector3 facing;

    protected override void Work()
    {
        // At night, or without a weather controller or sun direction, the panels keep their last
        // rotation.
        if (!EnvironmentManager.instance.isDaytime || WeatherController.instance?.sky.SunDirection is not { } sun || sun == facing)
        {
            return;
        }

        facing = sun;
        var rotation = Rotations.Looking(sun);
        foreach (var panel in panels)
        {
            panel.Rotation = rotation;
        }
    }
}
