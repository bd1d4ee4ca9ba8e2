using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>A rounded box that takes any size without distorting its corners, border or shadow.</summary>
public sealed class BoxSprite : Sprite
{
    /// <summary>A radius that makes a pill of a bar and a disc of a square.</summary>
    public const float Round = 10_000;

    private SKShader? gradient;

    public static BoxSprite Plain { get; } = new();

    public Color Fill { get; init; } = Color.White;

    /// <summary>When set, the fill runs from <see cref="Fill"/> at the top to this at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public float Radius { get; init; }
    public Color Border { get; init; }
    public float BorderWidth { get; init; } = 1;
    public Color Shadow { get; init; }
    public float ShadowBlur { get; init; } = 8;

    public override float? AspectRatio => null;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var radius = RadiusIn(area);
        if (Shadow.A > 0)
        {
            var below = area;
            below.Offset(0, ShadowBlur / 3);
            canvas.DrawRoundRect(below, radius, radius, Brush.Fill(Shadow.WithAlpha(Shadow.A * tint.A * tint.A), ShadowBlur));
        }

        DrawFill(canvas, area, radius, tint);
        if (Border.A > 0)
        {
            DrawRim(canvas, area, Border * tint, BorderWidth);
        }
    }

    internal float RadiusIn(SKRect area) => Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);

    /// <summary>Strokes the inside of the box's edge.</summary>
    internal void DrawRim(SKCanvas canvas, SKRect area, Color color, float width)
    {
        var radius = Math.Max(0, RadiusIn(area) - width / 2);
        canvas.DrawRoundRect(SKRect.Inflate(area, -width / 2, -width / 2), radius, radius, Brush.Stroke(color, width));
    }

    private void DrawFill(SKCanvas canvas, SKRect area, float radius, Color tint)
    {
        if (FillBottom is not { } bottom)
        {
            canvas.DrawRoundRect(area, radius, radius, Brush.Fill(Fill * tint));
            return;
        }

        // One gradient, a unit high, serves every size.
        gradient ??= SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, 1), [Brush.ToSkia(Fill), Brush.ToSkia(bottom)], SKShaderTileMode.Clamp);
        canvas.Save();
        canvas.Translate(0, area.Top);
        canvas.Scale(1, area.Height);
        canvas.DrawRoundRect(new SKRect(area.Left, 0, area.Right, 1), radius, radius / area.Height, Brush.Tinted(tint, gradient));
        canvas.Restore();
    }
}
