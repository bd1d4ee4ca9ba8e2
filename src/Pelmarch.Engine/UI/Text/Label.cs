using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>Rich text. It is read once for each change of text and set once for each change of size.</summary>
public class Label(string text = "") : Element("Text")
{
    private TextBlock? block;
    private PlacedText? placed;

    /// <summary>Raised with the id of a link that is clicked.</summary>
    public event Action<string>? LinkClicked;

    [AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = text;

    public float FontSize { get; set => Reshape(ref field, value); } = 14;
    public FontWeight Weight { get; set => Reshape(ref field, value); }
    public bool Italic { get; set => Reshape(ref field, value); }

    /// <summary>Off for what a player typed, which must be shown as written.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); } = true;

    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    /// <summary>When set, the text shrinks as far as this size to fit its rectangle.</summary>
    public float? MinFontSize { get; set => Reshape(ref field, value); }

    /// <summary>
    /// When set, a label that does not wrap may be squeezed to an ellipsis, and a text too long for it even at
    /// its smallest size is cut with one. For text of any length, such as a name that the player typed.
    /// </summary>
    public bool Ellipsizes { get; set => Reshape(ref field, value); }

    public Anchor Alignment { get; set => Reshape(ref field, value); } = Anchor.Left;
    public Insets Margin { get; set => Reshape(ref field, value); }
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;
    public bool HasShadow { get; set => Repaint(ref field, value); }
    public int VisibleCharacters { get; set => Repaint(ref field, value); } = int.MaxValue;

    /// <summary>The text as it reads on screen, without tags and pictures.</summary>
    public string PlainText => string.Concat(Block.Units.Where(unit => unit.Character != TextUnit.PictureMark).Select(unit => unit.Character));

    /// <summary>Whether the text needs more room than its rectangle has.</summary>
    public bool Overflows => !Placed.Fits;

    /// <summary>Each link, with its place in this label's own space.</summary>
    public IEnumerable<(string Id, Rect Area)> Links =>
        Placed.Links().Select(link =>
            (link.Id, new Rect(Margin.Left + link.Box.Left, Size.Y - Margin.Top - link.Box.Bottom, link.Box.Width, link.Box.Height)));

    internal PlacedText Placed
    {
        get
        {
            if (placed is null)
            {
                placed = Place(Block);
                placed = placed.Fits || !IsCutWhenLong ? placed : Place(Block.CutTo((Size.X - Margin.Total.X) / MinScale));
            }

            return placed;
        }
    }

    protected internal override bool HandlesPress => LinkClicked is not null || base.HandlesPress;

    private TextBlock Block => block ??= new TextBlock(Text, new TextStyle(FontSize, Weight, Italic), IsRich);

    private bool IsCutWhenLong => Ellipsizes && !Wraps;

    private float MinScale => Math.Clamp((MinFontSize ?? FontSize) / FontSize, 0.01f, 1);

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = FromScreen(screenPoint);
        return Links.FirstOrDefault(link => link.Area.Contains(point)).Id;
    }

    protected internal override void OnClick(Vector2 screenPoint)
    {
        if (LinkAt(screenPoint) is { } id)
        {
            LinkClicked?.Invoke(id);
        }

        base.OnClick(screenPoint);
    }

    protected override Extent MeasureContentWidth()
    {
        var least = Wraps ? Block.LongestWord : Block.NaturalWidth;
        least = IsCutWhenLong ? Math.Min(least, TextBlock.EllipsisWidth(new TextStyle(FontSize, Weight, Italic))) : least;
        return new Extent(least * MinScale, Block.NaturalWidth) + Margin.Total.X;
    }

    protected override Extent MeasureContentHeight(float width)
    {
        var height = Block.Wrap(Wraps ? width - Margin.Total.X : float.PositiveInfinity).Y;
        return new Extent(Wraps ? height * MinScale * MinScale : height, height) + Margin.Total.Y;
    }

    protected override void OnResized() => placed = null;

    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha)
    {
        canvas.Translate(Margin.Left, Margin.Top);
        Placed.Draw(canvas, Color, alpha, VisibleCharacters, HasShadow);
        canvas.Translate(-Margin.Left, -Margin.Top);
    }

    private PlacedText Place(TextBlock text)
    {
        var alignment = Alignment.ToPoint();
        return new PlacedText(text, Size - Margin.Total, alignment with { Y = 1 - alignment.Y }, Wraps, MinScale);
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (Relayout(ref field, value))
        {
            (block, placed) = (null, null);
        }
    }
}
