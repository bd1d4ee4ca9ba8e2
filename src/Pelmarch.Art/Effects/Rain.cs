/*
 * Hands the base class one layer of thin, fast, slanting streaks when the component is created;
 * the style is shared by all instances, and its opacity rises and falls along the curve of
 * Plumes.Passing.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Art.Effects;

/// <summary>The slanting acid rain of Venus.</summary>
public sealed class Rain : Downpour
{
    private static readonly ParticleStyle Drops = new()
    {
        Rate = 900,
        Lifetime = (0.5f, 0.7f),
        Area = new Vector3(130, 90, 110),
        Direction = Vector3.Normalize(new Vector3(0.22f, -1, 0)),
        Spread = (0, 2),
        Speed = (70, 95),
        Size = (0.14f, 0.24f),
        Streak = 0.06f,
        Colors = Plumes.Passing(Color.Hex(0xFFF8DC), 0.85f),
    };

    protected override void OnCreate() => AddLayer(Drops, ahead: 65);
}
