using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Kit;

/// <summary>
/// A place and a direction in a blueprint, at which shapes are added. It never changes: every move gives a new one.
/// Shapes stand on it and give back the place on top of them, so they stack:
/// <c>m.At(4, 0, 0).Cylinder(Hull, 3, 5).Cylinder(Blue, 3.1f, 0.5f).Dome(Hull, 3).Beacon()</c>. Angles are in degrees.
/// </summary>
public readonly partial struct Modeller
{
    private readonly Sketch sketch;
    private readonly Matrix4x4 placement;
    private readonly float? claimedGirth;

    internal Modeller(Sketch sketch, Matrix4x4 placement, float? claimedGirth = null) =>
        (this.sketch, this.placement, this.claimedGirth) = (sketch, placement, claimedGirth);

    /// <summary>The same place, for trim that the far version does without.</summary>
    public Modeller NearOnly => new(sketch, placement, claimedGirth: 0);

    /// <summary>The same place, for shapes that the far version keeps however small they are.</summary>
    public Modeller AtAnyDistance => new(sketch, placement, float.PositiveInfinity);

    /// <summary>The point at a heading and distance from the origin.</summary>
    public static Vector3 Polar(float heading, float radius, float y = 0)
    {
        var (sin, cos) = float.SinCosPi(heading / 180);
        return new Vector3(sin * radius, y, cos * radius);
    }

    public Modeller At(Vector3 offset) => Moved(Matrix4x4.CreateTranslation(offset));

    public Modeller At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Modeller Up(float y) => At(0, y, 0);

    public Modeller Turn(float heading) => Moved(Matrix4x4.CreateRotationY(float.DegreesToRadians(heading)));

    /// <summary>Tips up towards forward: after 90, shapes grow along what was +Z.</summary>
    public Modeller Pitch(float degrees) => Moved(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Tips up towards the left: after 90, shapes grow along what was -X.</summary>
    public Modeller Roll(float degrees) => Moved(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Modeller Scaled(float factor) => Scaled(factor, factor, factor);

    public Modeller Scaled(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns to a heading and goes that way, ending up facing outward.</summary>
    public Modeller Out(float heading, float radius, float y = 0) => Turn(heading).At(0, y, radius);

    /// <summary>Repeats evenly round a circle from heading 0, each facing outward.</summary>
    public Modeller Around(int count, float radius, Action<Modeller, int> draw) =>
        Repeat(count, (m, i) => m.Out(360f * i / count, radius), draw);

    /// <inheritdoc cref="Around(int, float, Action{Modeller, int})"/>
    public Modeller Around(int count, float radius, Action<Modeller> draw) => Around(count, radius, (m, _) => draw(m));

    /// <summary>Repeats along X, centred here.</summary>
    public Modeller Row(int count, float spacing, Action<Modeller, int> draw) =>
        Repeat(count, (m, i) => m.At((i - (count - 1) / 2f) * spacing, 0, 0), draw);

    /// <inheritdoc cref="Row(int, float, Action{Modeller, int})"/>
    public Modeller Row(int count, float spacing, Action<Modeller> draw) => Row(count, spacing, (m, _) => draw(m));

    /// <summary>Repeats along Z, centred here.</summary>
    public Modeller File(int count, float spacing, Action<Modeller> draw) =>
        Repeat(count, (m, i) => m.At(0, 0, (i - (count - 1) / 2f) * spacing), (m, _) => draw(m));

    /// <summary>Repeats upward from here.</summary>
    public Modeller Stack(int count, float spacing, Action<Modeller> draw) => Repeat(count, (m, i) => m.Up(i * spacing), (m, _) => draw(m));

    /// <summary>Repeats in this one place, for copies that set themselves apart by their number.</summary>
    public Modeller Times(int count, Action<Modeller, int> draw) => Repeat(count, (m, _) => m, draw);

    /// <summary>Draws once as given and once reflected in X. For shapes only, not for parts or lettering.</summary>
    public Modeller Mirrored(Action<Modeller> draw) => Repeat(2, (m, i) => m.Scaled(1 - 2 * i, 1, 1), (m, _) => draw(m));

    /// <summary>A child object that can move by itself, pivoted here. Parts of one blueprint are drawn together.</summary>
    public Modeller Part(string name, Blueprint blueprint) => Child(name, blueprint.AttachTo);

    /// <inheritdoc cref="Part(string, Blueprint)"/>
    public Modeller Part(string name, Action<Modeller> recipe) => Part(name, new Blueprint(recipe));

    /// <summary>An empty child object, which shows the game where an effect belongs.</summary>
    public Modeller Marker(string name) => Child(name, null);

    /// <summary>A pool of light at night.</summary>
    public Modeller Lamp(Color color, float range, float intensity = 1) =>
        Child("lamp", lamp => lamp.Add(new PointLight { Color = color, Range = range, Intensity = intensity, IsNightLight = true }));

    private Modeller Child(string name, Action<SceneObject>? furnish)
    {
        sketch.Children.Add((name, placement, furnish));
        return this;
    }

    private Modeller Moved(Matrix4x4 move) => new(sketch, move * placement, claimedGirth);

    private Modeller Repeat(int count, Func<Modeller, int, Modeller> place, Action<Modeller, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(place(this, i), i);
        }

        return this;
    }

    private Modeller Add(Paint paint, float girth, float crease, Func<Detail, Vector3[][]> rings)
    {
        var scale = MathF.Cbrt(MathF.Abs(placement.GetDeterminant()));
        sketch.Solids.Add(new Solid(rings, paint, placement, claimedGirth ?? girth * scale, crease));
        return this;
    }
}
