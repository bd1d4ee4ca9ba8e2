using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Physics;

/// <summary>A shape that rays and overlap tests can find, on its object's layer. Nothing is pushed or simulated.</summary>
public abstract class Collider : Component
{
    /// <summary>Whether the mouse passes through it to what lies behind.</summary>
    public bool IgnoresMouse { get; set; }

    /// <summary>The distance at which the ray enters; null when it misses or starts inside.</summary>
    public abstract float? Intersect(Ray ray);

    public abstract bool Overlaps(OrientedBox box);

    public abstract bool Overlaps(Vector3 center, float radius);

    protected override void OnEnable() => Running<Collider>.All.Add(this);

    protected override void OnDisable() => Running<Collider>.All.Remove(this);
}
