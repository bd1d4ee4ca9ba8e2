using System.Text;

namespace Pelmarch.Engine.UI;

/// <summary>One visible character or inline picture, and the width that it takes.</summary>
internal readonly record struct TextUnit(Rune Character, TextStyle Style, float Advance, ushort Glyph = 0, Sprite? Picture = null)
{
    /// <summary>The character that an inline picture stands as.</summary>
    public static readonly Rune PictureMark = new(0xFFFC);

    public bool IsLineBreak => Character.Value == '\n';

    public bool IsBlank => Character.Value is ' ' or '\t' or '\n';

    /// <summary>Scripts that are written without blanks may wrap after any character.</summary>
    public bool IsIdeograph => Character.Value is >= 0x3000 and <= 0x9FFF;
}
