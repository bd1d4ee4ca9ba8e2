using Pelmarch.Art.Audio;
using Pelmarch.Art.Effects;
using Pelmarch.Art.Vehicles;
using Pelmarch.Engine.Audio;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Vehicles;

/// <summary>
/// A vehicle that lands on and takes off from its object's place. Flights move <see cref="rocketBody"/> in engine time, and the
/// engines and the dust follow its height.
/// </summary>
public abstract class VehicleView(string vehicleID, Craft craft) : Component
{
    private const float DustThreshold = 50;
    private const float CutOffHeight = 0.15f;
    private const float SecondsToStraighten = 6;

    private static readonly RunLocal<Dictionary<string, VehicleView>> ByVehicle = new(() => []);

    private readonly AudioSource roar = new(Sounds.Engine) { Loops = true, IsPositional = true };

    public SceneObject rocketBody => craft.Body;
    public FlightPhase Phase { get; private set; }
    public bool enginesOn { get; private set; }
    public bool dustOn { get; private set; }

    /// <summary>The view of the rocket or shuttle with this id, if the open scene has one.</summary>
    public static VehicleView? Of(string id) => ByVehicle.Value.GetValueOrDefault(id);

    public void DestroyAndCleanup() => Owner.DestroyNow();

    protected override void OnCreate()
    {
        ByVehicle.Value[vehicleID] = this;
        WhenDestroyed(() => ByVehicle.Value.Remove(vehicleID));
        rocketBody.Add(roar);
        craft.LandingDust.Style = Plumes.Dust(City.Current.citySite.Info.world.Info.dustColor);
        Burn(false);
    }

    protected override void OnUpdate()
    {
        if (Phase != FlightPhase.Standing)
        {
            Burn(Phase == FlightPhase.Launching || rocketBody.LocalPosition.Y >= CutOffHeight);
        }
    }

    /// <summary>Brings the body down from a start, turning it from a random heading to its own.</summary>
    protected void Land(Vector3 localStart, float seconds, Ease fall, Action onLanded)
    {
        Tween.KillAll(rocketBody);
        Phase = FlightPhase.Landing;
        rocketBody.LocalPosition = localStart;
        rocketBody.LocalAngles = new Vector3(0, Rng.Value * 360, 0);
        rocketBody.RotateLocalTo(Vector3.Zero, SecondsToStraighten);
        rocketBody.MoveLocalTo(Axis.Y, 0, seconds).Eased(fall).OnComplete(() =>
        {
            Phase = FlightPhase.Standing;
            Burn(false);
            onLanded();
        });
    }

    /// <summary>Lifts the body to a height, where the view ends.</summary>
    protected void Launch(float height, float seconds, Ease climb)
    {
        Tween.KillAll(rocketBody);
        Phase = FlightPhase.Launching;
        rocketBody.MoveTo(Axis.Y, height, seconds).Eased(climb).OnComplete(DestroyAndCleanup);
    }

    private static void Run(ParticleEmitter emitter, bool isOn)
    {
        if (isOn)
        {
            emitter.Play();
        }
        else
        {
            emitter.Stop();
        }
    }

    private void Burn(bool isBurning)
    {
        enginesOn = craft.TailLight.Enabled = isBurning;
        dustOn = isBurning && rocketBody.LocalPosition.Y < DustThreshold && AppData.instance.graphicsPreset >= GraphicsPreset.High;
        Run(craft.Tail, enginesOn);
        Run(craft.LandingDust, dustOn);
        roar.SetPlaying(enginesOn && AudioManager.ShouldPlayAudio(isDiagetic: true));
    }
}
