/*
 * Slides four props along their lanes and puffs steam from one column. The column is updated in
 * every frame, but the props move only in Work, so they stand still while the facility is
 * inactive. Their places follow from the scaled clock and not from where they last stood, so they
 * jump when work resumes.
 */
using Pelmarch.Art.Effects;
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Slides the skimmers along the tanks, and vents now and then.</summary>
public sealed class FacilityAnimator_AlgaeFarm(FacilityRig rig) : FacilityAnimator
{
    private const float SkimmerHeight = 1.410252f, NearLane = 9.542198f, FarLane = 12.14748f;

    /// <summary>Crossings of a tank in a second.</summary>
    private const float Pace = 0.25f;

    private readonly SmokeColumn smokeColumn = new(rig.Part("smokeColumn"), Plumes.Steam(1));

    private readonly (SceneObject Prop, float FromX, float ToX, float Lane, float Offset)[] tankProps =
    [
        (rig.Part("tankProp1"), 9.297776f, 1.47f, NearLane, 0),
        (rig.Part("tankProp2"), 9.297776f, 1.47f, FarLane, 0.25f),
        (rig.Part("tankProp3"), -1.331893f, -9, NearLane, 0.5f),
        (rig.Part("tankProp4"), -1.331893f, -9, FarLane, 0.75f),
    ];

    protected override void Animate(bool isActive) => smokeColumn.Puff(isActive);

    protected override void Work()
    {
        foreach (var (prop, fromX, toX, lane, offset) in tankProps)
        {
            // At time 1 the first prop is a quarter of the way from 9.30 to 1.47, at about 7.34;
            // there and back takes 8 seconds.
            prop.LocalPosition = new Vector3(float.Lerp(fromX, toX, PingPong(Pace * Scaler.time + offset)), SkimmerHeight, lane);
        }
    }
}
