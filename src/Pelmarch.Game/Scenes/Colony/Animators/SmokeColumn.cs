using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>The smoke or steam over a chimney.</summary>
internal sealed class SmokeColumn(SceneObject chimney, ParticleStyle style)
{
    private const float PuffSeconds = 5;
    private const int ShortestCycle = 10, LongestCycle = 19;

    private readonly ParticleEmitter emitter = chimney.Add(new ParticleEmitter(style) { PlaysOnEnable = false });
    private float smokeCountdown;

    /// <summary>For this frame: it rises steadily while the facility is active.</summary>
    public void Stream(bool isActive) => emitter.SetEmitting(isActive && (emitter.IsEmitting || !FacilityAnimator.isPaused));

    /// <summary>For this frame: it rises for the last seconds of each cycle, if the facility is active.</summary>
    public void Puff(bool isActive)
    {
        smokeCountdown -= Scaler.deltaTime;
        if (smokeCountdown <= 0)
        {
            emitter.Stop();
            smokeCountdown = Whim.Range(ShortestCycle, LongestCycle + 1);
        }
        else if (smokeCountdown < PuffSeconds && isActive && !FacilityAnimator.isPaused)
        {
            emitter.Play();
        }
    }
}
