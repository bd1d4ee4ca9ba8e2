/*
 * Turns a string into a flat list of TextUnits, each carrying its style, advance and glyph or
 * picture. Read walks the text once: TryTag consumes a tag and changes the current style, and
 * AddCharacter appends anything else in that style. Open tags are kept in a list, from which Close
 * works out the style anew.
 */
using System.Globalization;
using System.Text;

namespace Pelmarch.Engine.UI;

/// <summary>
/// Reads rich text: b, i, u, color, size, link and sprite. An unclosed tag holds to the end of the text,
/// and whatever is not a well-formed tag is shown as written.
/// </summary>
internal sealed class Markup
{
    /// <summary>
    /// A share of the font size: at size 20 a picture advances the pen by 25.
    /// </summary>
    private const float PictureWidth = 1.25f;
    private const float MaxFontSize = 300;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex("#9AA7B2"),
        ["gray"] = Color.Hex("#9AA7B2"),
        ["red"] = Color.Hex("#FF6B6B"),
        ["green"] = Color.Hex("#5FE08F"),
        ["blue"] = Color.Hex("#6BA8FF"),
        ["yellow"] = Color.Hex("#FFE55C"),
        ["orange"] = Color.Hex("#FFA94D"),
        ["purple"] = Color.Hex("#C792EA"),
        ["cyan"] = Color.Hex("#5CE8FF"),
    };

    // Signs that the typeface lacks.
    private static readonly Dictionary<int, Glyph> DrawnSigns = new()
    {
        ['→'] = Glyph.ArrowRightThin,
        ['←'] = Glyph.ArrowLeftThin,
        ['↑'] = Glyph.ArrowUpThin,
        ['↓'] = Glyph.ArrowDownThin,
        ['✓'] = Glyph.Check,
        ['★'] = Glyph.Star,
    };

    private readonly List<TextUnit> units = [];
    /// <summary>
    /// In opening order, each with its change of style, so that Close can replay those that remain.
    /// </summary>
    private readonly List<(string Name, Func<TextStyle, TextStyle> Apply)> openTags = [];
    private readonly TextStyle plainStyle;
    private TextStyle style;

    private Markup(TextStyle plainStyle) => this.plainStyle = style = plainStyle;

    public static List<TextUnit> Read(string text, TextStyle plainStyle, bool isRich)
    {
        var markup = new Markup(plainStyle);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var tagEnd = isRich && rest[0] == '<' ? rest.IndexOf('>') : -1;
            // When a tag is refused, only its "<" is shown and reading goes on just behind it. In
            // "<3 <b>" the first try is "3 <b", which fails, yet the later <b> still works.
            if (tagEnd > 0 && markup.TryTag(rest[1..tagEnd].ToString()))
            {
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out var length);
            markup.AddCharacter(character.IsBmp ? new Rune(LiteralText.Restore((char)character.Value)) : character);
            rest = rest[length..];
        }

        return markup.units;
    }

    private static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
        {
            return named;
        }

        var digits = value.TrimStart('#');
        // Short forms have each digit doubled: "f80" becomes "ff8800".
        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        return Color.TryParse(digits, out var color) ? color : null;
    }

    private void AddCharacter(Rune character)
    {
        if (DrawnSigns.TryGetValue(character.Value, out var sign))
        {
            // The unit keeps its character although a picture is drawn, so the sign stays part of
            // the text.
            units.Add(new TextUnit(character, style, style.Size * PictureWidth, Picture: Sprites.Glyph(sign)));
        }
        else if (character.Value is '\n' or '\t' || !Rune.IsControl(character))
        {
            // A line break takes no width and a tab that of four spaces; both borrow the space's
            // glyph. Other control characters never get here and are dropped.
            var blanks = character.Value switch { '\n' => 0, '\t' => 4, _ => 1 };
            var (glyph, advance) = Fonts.Glyph(Rune.IsControl(character) ? new Rune(' ') : character, style.Weight, style.Italic);
            units.Add(new TextUnit(character, style, advance * style.Size * blanks, glyph));
        }
    }

    private bool TryTag(string tag)
    {
        // Splits at the first "=" only, so a link id or a sprite's colour may hold another.
        var parts = tag.Split('=', 2);
        var name = parts[0].Trim().ToLowerInvariant();
        var value = parts.Length > 1 ? parts[1].Trim('"', '\'', ' ') : "";
        // False means "show as written", which is also the fate of a colour or size that cannot be
        // read.
        return name switch
        {
            "b" => Open(name, inner => inner with { Weight = FontWeight.Bold }),
            "i" => Open(name, inner => inner with { Italic = true }),
            "u" => Open(name, inner => inner with { Underline = true }),
            "link" => Open(name, inner => inner with { Link = value }),
            "color" when ParseColor(value) is { } color => Open(name, inner => inner with { Color = color }),
            "size" when ParseSize(value) is { } size => Open(name, inner => inner with { Size = size }),
            "sprite" => AddPicture(value),
            "/b" or "/i" or "/u" or "/link" or "/color" or "/size" => Close(name[1..]),
            _ => false,
        };
    }

    /// <summary>Sizes are absolute ("12"), relative ("+2") or a share ("80%").</summary>
    private float? ParseSize(string value)
    {
        // An empty value fails here, which makes value[0] below safe to read. NaN is refused
        // because Clamp would let it through.
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || float.IsNaN(number))
        {
            return null;
        }

        // Relative sizes start from the plain style, not the enclosing tag, so nesting does not
        // compound. With a plain size of 20, "+2" gives 22, "-5" gives 15 and "80%" gives 16.
        var size = value.EndsWith('%') ? plainStyle.Size * number / 100 : value[0] is '+' or '-' ? plainStyle.Size + number : number;
        return Math.Clamp(size, 1, MaxFontSize);
    }

    private bool AddPicture(string value)
    {
        var parts = value.Split(" color=", 2);
        var tint = parts.Length > 1 ? ParseColor(parts[1]) : null;
        var picture = Sprites.Get(Sprites.InlineAtlas, parts[0]);
        // A picture without a tint gets white rather than the surrounding text colour. An unknown
        // name leaves the picture null, but the unit still takes up its width.
        units.Add(new TextUnit(TextUnit.PictureMark, style with { Color = tint ?? Color.White }, style.Size * PictureWidth, Picture: picture));
        return true;
    }

    private bool Open(string name, Func<TextStyle, TextStyle> apply)
    {
        openTags.Add((name, apply));
        style = apply(style);
        return true;
    }

    private bool Close(string name)
    {
        // Closes the innermost tag of that name. A closing tag without a partner changes nothing,
        // but still counts as read and is not shown.
        if (openTags.FindLastIndex(tag => tag.Name == name) is >= 0 and var index)
        {
            openTags.RemoveAt(index);
            // Replaying the remaining tags from the plain style lets them overlap: after
            // "<b><i></b>" the text is italic and no longer bold.
            style = openTags.Aggregate(plainStyle, (outer, tag) => tag.Apply(outer));
        }

        return true;
    }
}
