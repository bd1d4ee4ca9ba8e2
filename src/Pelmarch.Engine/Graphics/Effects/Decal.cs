using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics.Effects;

/// <summary>A picture draped over the terrain under its object, with its top along the object's forward. Unlit and clear of fog.</summary>
public sealed class Decal : Visual
{
    private const float CellSize = 10;
    private const int MostCells = 40;

    public Texture Texture { get; set; } = Texture.SoftDot;
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and length in world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = new(10);

    public bool IsAdditive { get; set; }

    /// <summary>Shown even where hills or buildings stand in front of it.</summary>
    public bool IsAlwaysOnTop { get; set; }

    /// <summary>A white ring of the given thickness, as a share of its radius.</summary>
    public static Texture Ring(float thickness, float fill = 0) => Texture.Generate(512, 512, uv =>
    {
        var inward = 0.99f - (uv * 2 - Vector2.One).Length();
        return Color.White.WithAlpha(Noise.SmoothStep(0, 0.006f, inward) * float.Lerp(1, fill, Noise.SmoothStep(0, 0.006f, inward - thickness)));
    });

    internal override void Describe(FramePlan plan)
    {
        var quads = plan.QuadsOf(Texture, IsAlwaysOnTop ? QuadLayer.OnTop : QuadLayer.Ground);
        var ink = IsAdditive ? Ink.Additive(Color) : new Ink(Color);
        var terrain = Terrains.Terrain.Active;
        var cells = Math.Clamp((int)(MathF.Max(Size.X, Size.Y) * Owner.WorldScale.X / CellSize), 1, MostCells);
        for (var cell = 0; cell < cells * cells; cell++)
        {
            var from = new Vector2(cell % cells, cell / cells) / cells;
            var to = from + new Vector2(1f / cells);
            quads.Add(Draped(from.X, from.Y), Draped(to.X, from.Y), Draped(to.X, to.Y), Draped(from.X, to.Y), from, to, ink);
        }

        Vector3 Draped(float u, float v)
        {
            var point = Owner.ToWorld(new Vector3((u - 0.5f) * Size.X, 0, (0.5f - v) * Size.Y));
            var lift = 0.05f + 0.002f * Vector3.Distance(point, plan.View.Position);
            return point with { Y = (terrain?.HeightAt(point) ?? point.Y) + lift };
        }
    }
}
