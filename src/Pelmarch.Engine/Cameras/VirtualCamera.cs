using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Cameras;

/// <summary>A pose that the <see cref="Camera"/> can take: that of its object, which it may itself steer by following and aiming.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly RunLocal<List<VirtualCamera>> Candidates = new(() => []);

    /// <summary>The running camera of the highest priority; of equals, the one enabled last.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var candidate in Candidates.Value)
            {
                best = candidate.Priority < best?.Priority ? best : candidate;
            }

            return best;
        }
    }

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 60;

    /// <summary>The object to circle as <see cref="Orbit"/> says. It reads as null once destroyed.</summary>
    public SceneObject? Follow { get => field?.IsAlive == true ? field : null; set; }

    /// <summary>The object to turn towards. It reads as null once destroyed.</summary>
    public SceneObject? LookAt { get => field?.IsAlive == true ? field : null; set; }

    /// <summary>Degrees to turn after aiming, right (x) and up (y), which puts the subject off centre to make room for a panel.</summary>
    public Vector2 Framing { get; set; }

    public Orbit Orbit { get; init; } = new();

    internal void Aim()
    {
        if (Follow is { } target)
        {
            Owner.Position = Orbit.PositionAround(target);
        }

        if (LookAt is { } subject)
        {
            Owner.LookAt(subject.Position);
            Owner.Angles += new Vector3(-Framing.Y, Framing.X, 0);
        }
    }

    protected override void OnEnable() => Candidates.Value.Add(this);

    protected override void OnDisable() => Candidates.Value.Remove(this);
}
