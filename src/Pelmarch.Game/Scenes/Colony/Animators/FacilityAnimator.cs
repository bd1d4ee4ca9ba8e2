using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Makes a facility's model look alive. Its lights are the business of its tinter.</summary>
public abstract class FacilityAnimator : Component
{
    private static readonly RunLocal<bool> Paused = new();

    /// <summary>Set while photo mode has frozen the scene: no smoke starts to rise.</summary>
    public static bool isPaused { get => Paused.Value; set => Paused.Value = value; }

    public FacilityModelController modelController => field ??= Owner.Require<FacilityModelController>();

    protected static ResourceManager Stores => ResourceManager.instance;

    public bool IsFacilityActive() => modelController.facility.isActive;

    /// <summary>Rises from 0 to 1 and falls back over every 2 units.</summary>
    protected static float PingPong(float t) => 1 - MathF.Abs(t % 2 - 1);

    /// <summary>A heading that sweeps from -90 to 90 degrees and back over every 2 units.</summary>
    protected static float Sweep(float t) => PingPong(t) * 180 - 90;

    protected static float Level(double fillRatio) => (float)Mathd.Clamp01(fillRatio);

    protected sealed override void OnUpdate()
    {
        var isActive = IsFacilityActive();
        Animate(isActive);
        if (isActive)
        {
            Work();
        }
    }

    /// <summary>Runs in every frame.</summary>
    protected virtual void Animate(bool isActive)
    {
    }

    /// <summary>Runs after <see cref="Animate"/> while the facility is active.</summary>
    protected virtual void Work()
    {
    }
}
