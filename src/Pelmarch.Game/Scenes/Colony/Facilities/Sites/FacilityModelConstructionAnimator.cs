using Pelmarch.Art.Facilities;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities.Sites;

/// <summary>
/// Shows a construction site in place of a building: rovers level the ground, a shed rises, welders work in it, and it sinks away
/// from the finished building. The phase follows from the facility's countdown alone, so a site resumes where it should be.
/// </summary>
public sealed class FacilityModelConstructionAnimator(FacilityModelController controller) : Component
{
    // In increments.
    public const float roverStateDuration = 12, constructShedStateDuration = 18, deconstructShedStateDuration = 12;

    /// <summary>The share of its remaining way that the shed covers in a second.</summary>
    private const float wallLerpSpeed = 0.25f;

    /// <summary>In units a second.</summary>
    private const float RoverSpeed = 5;

    private readonly Facility facility = controller.facility;

    public enum AnimationState
    {
        Unbuilt,
        Rovers,
        ConstructShed,
        ShedLoop,
        DeconstructShed,
        Built,
    }

    public AnimationState state { get; private set; }

    internal bool HasCorridors => state >= AnimationState.ShedLoop;

    private ConstructionSite Site => field ??= new ConstructionSite(controller.Rig.Design, Owner.AddChild("Construction Site"));

    private Welders Welders => field ??= Site.Shed.Add(new Welders(Site.WallLights));

    private ParticleEmitter dustFx =>
        field ??= Owner.AddChild("dustFx").Add(new ParticleEmitter(SiteDust.Haze(controller.Rig.Design.Radius)) { PlaysOnEnable = false });

    /// <summary>A facility whose countdown has not begun yet is at its very start.</summary>
    private AnimationState DuePhase => (facility.BuildTime - facility.constructionCountdown) switch
    {
        _ when !facility.IsUnderConstruction => AnimationState.Built,
        _ when facility.constructionCountdown < 0 => AnimationState.Rovers,
        < roverStateDuration => AnimationState.Rovers,
        < roverStateDuration + constructShedStateDuration => AnimationState.ConstructShed,
        _ => facility.constructionCountdown < deconstructShedStateDuration ? AnimationState.DeconstructShed : AnimationState.ShedLoop,
    };

    protected override void OnCreate() => ChangeTo(DuePhase);

    protected override void OnUpdate()
    {
        if (DuePhase is var due && due != state)
        {
            ChangeTo(due);
        }

        switch (state)
        {
            case AnimationState.Rovers:
                DriveRovers();
                break;
            case AnimationState.ConstructShed:
                DriveRovers();
                MoveShedTowards(Site.TargetShedHeight);
                break;
            case AnimationState.DeconstructShed:
                MoveShedTowards(Site.BaseShedHeight);
                break;
        }
    }

    private void ChangeTo(AnimationState phase)
    {
        state = phase;
        var isClosed = phase == AnimationState.ShedLoop;
        controller.model.SetActive(phase >= AnimationState.DeconstructShed);
        Site.Shed.SetActive(phase is not (AnimationState.Rovers or AnimationState.Built));
        Site.Shed.LocalHeight = phase < AnimationState.ShedLoop ? Site.BaseShedHeight : Site.TargetShedHeight;
        Site.ShedRoof.SetActive(isClosed);
        Site.ShedFloor.SetActive(isClosed);
        Welders.Enabled = isClosed;
        foreach (var rover in Site.Rovers)
        {
            rover.SetActive(phase < AnimationState.ShedLoop);
        }

        dustFx.SetEmitting(phase == AnimationState.Rovers);
        controller.RefreshDoors();
    }

    private void DriveRovers()
    {
        var turn = float.RadiansToDegrees(RoverSpeed * Scaler.deltaTime / controller.Rig.Design.Radius);
        for (var i = 0; i < Site.Rovers.Count; i++)
        {
            Site.Rovers[i].Rotate(0, turn, 0);
        }
    }

    private void MoveShedTowards(float height) => Site.Shed.EaseHeightTowards(height, wallLerpSpeed * Frame.DeltaTime);
}
