/*
 * Moves a craft between its landing height and its sky height by tweens, and switches the flames,
 * sound and light at its nozzle to match. Land and LiftOff both start in Fly, which shows the
 * craft and lights the engine, and finish in Park, which shuts the engine off and settles height
 * and visibility.
 */
using Pelmarch.Art.Audio;
using Pelmarch.Art.Effects;
using Pelmarch.Engine.Audio;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>A craft that is part of a facility's model, and flies straight down to its stand and straight up out of sight.</summary>
internal sealed class Flight
{
    public const float landingDuration = 6;

    private readonly SceneObject craft;
    private readonly float landingHeight, skyHeight;
    private readonly ParticleEmitter flames;
    private readonly AudioSource audio;
    private readonly PointLight light;

    public Flight(SceneObject craft, SceneObject nozzle, float landingHeight, float skyHeight)
    {
        (this.craft, this.landingHeight, this.skyHeight) = (craft, landingHeight, skyHeight);
        // Flames and light are created switched off, so that nothing burns before the first
        // SetEngine(true).
        flames = nozzle.Add(new ParticleEmitter(Plumes.Exhaust(1)) { PlaysOnEnable = false });
        audio = nozzle.Add(new AudioSource(Sounds.Engine) { IsPositional = true, Loops = true, Volume = 0.5f });
        light = nozzle.Add(new PointLight { Color = new Color(1, 0.6f, 0.25f), Intensity = 2, Range = 35, Enabled = false });
    }

    public void Park(bool isLanded)
    {
        SetEngine(false);
        craft.LocalHeight = isLanded ? landingHeight : skyHeight;
        // A craft parked in the sky is hidden, which is why Fly activates it again.
        craft.SetActive(isLanded);
    }

    public Tween Land(Ease ease) => Fly(landingHeight, ease).OnComplete(() => Park(isLanded: true));

    public Tween LiftOff(Ease ease) => Fly(skyHeight, ease).OnComplete(() => Park(isLanded: false));

    /// <summary>Lands, stands for a while, and leaves again.</summary>
    public void Visit(float staySeconds) =>
        Land(Ease.OutQuart).Then(Tween.Interval(craft, staySeconds).OnComplete(() => LiftOff(Ease.InQuart)));

    /// <summary>Takes over from any flight that is under way.</summary>
    private Tween Fly(float height, Ease ease)
    {
        // Older tweens must go first, or two of them would write the same height. The pause in
        // Visit is tied to the craft as well.
        Tween.KillAll(craft);
        craft.SetActive(true);
        SetEngine(true);
        return craft.MoveLocalTo(Axis.Y, height, landingDuration).Eased(ease);
    }

    private void SetEngine(bool isOn)
    {
        flames.SetEmitting(isOn);
        // Sound also needs the consent of AudioManager, which is asked only at the switch; if it
        // refuses, flames and light still come on.
        audio.SetPlaying(isOn && AudioManager.ShouldPlayAudio(isDiagetic: true));
        light.Enabled = isOn;
    }
}
