using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics.Effects;

/// <summary>A ribbon through world points that faces the camera and is never too thin to see. Fog does not hide it.</summary>
public sealed class Line : Visual
{
    private const float LeastPixels = 2.5f;

    private static readonly Texture Solid = Texture.Generate(1, 16, uv => Color.White.WithAlpha(Edge(uv.Y)));
    private static readonly Texture Dashed = Texture.Generate(32, 16, uv => Color.White.WithAlpha(uv.X < 0.6f ? Edge(uv.Y) : 0), repeats: true);

    public List<Vector3> Points { get; set; } = [];
    public float Width { get; set; } = 1;
    public Color Color { get; set; } = Color.White;

    /// <summary>The length of a dash and its gap; 0 for an unbroken line.</summary>
    public float DashLength { get; set; }

    /// <summary>How much it feeds the bloom, from 0 to 1.</summary>
    public float Glow { get; set; }

    public bool IsAlwaysOnTop { get; set; }

    internal override void Describe(FramePlan plan)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var quads = plan.QuadsOf(DashLength > 0 ? Dashed : Solid, IsAlwaysOnTop ? QuadLayer.OnTop : QuadLayer.World);
        var ink = new Ink(Color, Glow);
        var (fromSide, from) = (SideAt(0, plan.View), 0f);
        for (var i = 1; i < Points.Count; i++)
        {
            var (a, b, toSide) = (Points[i - 1], Points[i], SideAt(i, plan.View));
            var to = DashLength > 0 ? from + Vector3.Distance(a, b) / DashLength : 0;
            quads.Add(a - fromSide, b - toSide, b + toSide, a + fromSide, new Vector2(from, 0), new Vector2(to, 1), ink);
            (fromSide, from) = (toSide, to);
        }
    }

    private static float Edge(float across) => Noise.SmoothStep(0.5f, 0.3f, MathF.Abs(across - 0.5f));

    private Vector3 SideAt(int i, in Cameras.Viewpoint view)
    {
        var along = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
        var side = Vector3.Cross(along, Points[i] - view.Position);
        var width = MathF.Max(Width, LeastPixels * view.PixelSizeAt(Points[i]));
        return side == Vector3.Zero ? side : Vector3.Normalize(side) * width * 0.6f;
    }
}
