namespace Pelmarch.Engine.UI;

/// <summary>The units from <paramref name="Start"/> up to <paramref name="End"/>, set on one line. Tops run down from the text's top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float FontSize)
{
    public float Baseline => Top + FontSize * Fonts.Ascent;
    public float Bottom => Top + FontSize * Fonts.LineHeight;
}
