extern alias Icons;

using Icons::Material.Icons;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>A glyph of the icon set in one colour, white unless given.</summary>
public sealed class GlyphSprite : Sprite
{
    private const float DesignSize = 24;

    private readonly SKPath path;
    private readonly Color color;

    public GlyphSprite(Glyph kind, Color? color = null)
    {
        path = PathOf(kind);
        this.color = color ?? Color.White;
        Name = kind.ToString();
    }

    public override float? AspectRatio => 1;

    /// <summary>The glyph's outline in a 24 by 24 box, y down.</summary>
    public static SKPath PathOf(Glyph kind) => SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / DesignSize, area.Height / DesignSize);
        canvas.DrawPath(path, Brush.Fill(color * tint));
        canvas.Restore();
    }
}
