/*
 * Holds one particle as a mutable value: the constructor draws its life, size, direction and speed
 * from the style's ranges, Advance moves and ages it, and Describe turns it into one quad that
 * faces the camera. Position is relative to the origin that Describe is given, so birth and
 * drawing must agree on that origin. Advance changes the struct itself, so it has to be called on
 * the stored element and not on a copy.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Graphics.Effects;

/// <summary>One speck of smoke, fire or rain.</summary>
internal struct Particle
{
    private readonly float lifetime;
    private readonly float size;
    private readonly float spin;
    private Vector3 velocity;
    private float age;

    public Particle(ParticleStyle style, Vector3 origin, Quaternion heading, RandomSource chance)
    {
        Style = style;
        lifetime = chance.Range(style.Lifetime.Min, style.Lifetime.Max);
        size = chance.Range(style.Size.Min, style.Size.Max);
        spin = chance.Range(0f, MathF.Tau);

        // Drawing the cosine evenly, rather than the angle, spreads directions evenly over the
        // sphere instead of crowding them at its pole. A spread of (85, 90) gives 0 to about
        // 0.087, a nearly flat ring.
        var along = chance.Range(float.CosPi(style.Spread.Max / 180), float.CosPi(style.Spread.Min / 180));
        var (sin, cos) = MathF.SinCos(chance.Range(0f, MathF.Tau));
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0)), along);
        velocity = Vector3.Transform(direction, heading * Rotations.Looking(style.Direction)) * chance.Range(style.Speed.Min, style.Speed.Max);

        var offset = style.Area * (new Vector3(chance.Value, chance.Value, chance.Value) - new Vector3(0.5f));
        Position = origin + Vector3.Transform(offset, heading);
        if (style.Burst == 0)
        {
            // A stream is born throughout the frame, not in clumps at its end.
            Position += velocity * chance.Value * MathF.Min(Frame.DeltaTime, 0.1f);
        }
    }

    public ParticleStyle Style { get; }
    public Vector3 Position { get; private set; }

    /// <summary>Moves on, and tells whether it still lives.</summary>
    public bool Advance(float seconds)
    {
        // Dividing, rather than subtracting, means that drag slows a particle but cannot turn it
        // back, however long the step: a drag of 2 over 0.25 seconds leaves two thirds of the
        // speed.
        velocity = (velocity + Style.Acceleration * seconds) / (1 + Style.Drag * seconds);
        Position += velocity * seconds;
        age += seconds;
        return age < lifetime;
    }

    public readonly void Describe(FramePlan plan, Vector3 origin)
    {
        var life = age / lifetime;
        var center = origin + Position;
        var radius = size * float.Lerp(1, Style.Growth, life) / 2;
        var streak = velocity * Style.Streak / 2;
        if (!plan.View.Frustum.Touches(center, radius + streak.Length()))
        {
            return;
        }

        var (right, up) = Axes(plan.View, center, radius, streak);
        var color = ColorAt(life);
        var ink = Style.IsAdditive ? Ink.Additive(color) : new Ink(Style.Glow > 0 ? color : color * plan.DiffuseLight, Style.Glow);

        // Drawn nearer and smaller, it looks the same, but the ground does not cut a hard edge through it.
        var eye = plan.View.Position;
        // A radius of 5 at a distance of 40 gives 0.8, which scales both distance and axes. At a
        // distance of 10 the floor of 0.5 applies, so that the quad does not reach the eye.
        var nearer = MathF.Max(1 - 1.6f * radius / Vector3.Distance(center, eye), 0.5f);
        plan.QuadsOf(Style.Texture, QuadLayer.World).Add(Vector3.Lerp(eye, center, nearer), right * nearer, up * nearer, ink);
    }

    private readonly (Vector3 Right, Vector3 Up) Axes(in Cameras.Viewpoint view, Vector3 center, float radius, Vector3 streak)
    {
        // The cross product vanishes when there is no streak or when it runs along the line of
        // sight; the quad then takes its random spin instead.
        var side = Vector3.Cross(streak, center - view.Position);
        if (side.LengthSquared() > 1e-6f)
        {
            return (Vector3.Normalize(side) * radius, streak + Vector3.Normalize(streak) * radius);
        }

        var (sin, cos) = MathF.SinCos(spin);
        return ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
    }

    private readonly Color ColorAt(float life)
    {
        var stops = Style.Colors;
        // With three colours, a life of 0.75 gives position 1.5, halfway from the second to the
        // third. The style needs at least one colour; with just one, Math.Min keeps the index on
        // it.
        var position = life * (stops.Length - 1);
        var stop = (int)position;
        return Color.Lerp(stops[stop], stops[Math.Min(stop + 1, stops.Length - 1)], position - stop);
    }
}
