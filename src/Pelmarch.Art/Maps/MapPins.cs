/*
 * Paints the pins of the region map and stands them in a scene. The table of deposits is expanded
 * once into named, lazy textures, which Build looks up and shows on a billboard. Each is painted
 * with Skia when first asked for and then shared by every pin of that name. A name passed to Build
 * must be one of Names, or the lookup throws. BuildSearchRing goes through Build too and adds a
 * ring on the ground.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Art.Maps;

/// <summary>The pins of the region map, which face the camera and show through fog and night.</summary>
public static class MapPins
{
    private const string Prefix = "MapPin_";
    private const float PinHeight = 32;
    private const int Width = 160, Height = 208;

    /// <summary>How far a mine's pin floats over its pivot, to clear the rig.</summary>
    private const float Lift = 12;

    private static readonly Color Search = Color.Hex(0x67D1FE), Trouble = Color.Hex(0xF0483E), Spent = Color.Hex(0x8A929C);

    private static readonly (string Gear, Glyph Glyph, Color Color)[] Deposits =
    [
        ("IronOre", Glyph.Anvil, Color.Hex(0xC9D3DE)),
        ("CopperOre", Glyph.Pickaxe, Color.Hex(0xF59A52)),
        ("UraniumOre", Glyph.Radioactive, Color.Hex(0x8CE65A)),
        ("Ice", Glyph.Snowflake, Color.Hex(0xA6E4FF)),
        ("VenusianGlass", Glyph.DiamondStone, Color.Hex(0xE08CF5)),
        ("Relic", Glyph.SatelliteVariant, Color.Hex(0xF5CE52)),
    ];

    /// <summary>
    /// Six deposits give three pins each, so with Unknown and SearchRing there are 20 entries.
    /// Static fields are set in the order they are written, so this must stay below Deposits and
    /// the colours it reads. A repeated name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Texture>> Pictures = Deposits
        .SelectMany(deposit => new[]
        {
            Pin(deposit.Gear, deposit.Glyph, deposit.Color),
            Pin(deposit.Gear + "_Error", deposit.Glyph, deposit.Color, (Glyph.ExclamationThick, Trouble)),
            Pin(deposit.Gear + "_Depleted", deposit.Glyph, Spent, (Glyph.CloseThick, Spent * 0.7f)),
        })
        .Append(Pin("Unknown", Glyph.Help, Color.Hex(0xF5CE52)))
        .Append(Pin("SearchRing", Glyph.Magnify, Search))
        .ToDictionary();

    private static readonly Lazy<Texture> Ring = new(() => Decal.Ring(thickness: 0.07f, fill: 0.22f));

    public static IEnumerable<string> Names => Pictures.Keys;

    /// <summary>Of a box that stands on the pivot and holds any pin.</summary>
    public static Vector3 Size => new(24, PinHeight + Lift, 8);

    public static void Build(SceneObject root, string name)
    {
        // Matching by prefix also catches the variants: MapPin_Ice_Error starts with MapPin_Ice
        // and is raised by 12, while MapPin_Unknown stays on the pivot.
        var isOverMine = Array.Exists(Deposits, deposit => name.StartsWith(Prefix + deposit.Gear));
        var pin = new SceneObject("Pin", root) { LocalPosition = new Vector3(0, isOverMine ? Lift : 0, 0) };
        pin.Add(new Billboard { Texture = Pictures[name].Value, Height = PinHeight, Pivot = new Vector2(0.5f, 0), IsAlwaysOnTop = true });
    }

    /// <summary>A pin over a ring on the ground, whose size is the caller's to set.</summary>
    public static Decal BuildSearchRing(SceneObject root)
    {
        Build(root, Prefix + "SearchRing");
        return root.AddChild("Ring").Add(new Decal { Texture = Ring.Value, Color = Search, IsAlwaysOnTop = true });
    }

    private static (string, Lazy<Texture>) Pin(string name, Glyph glyph, Color color, (Glyph Glyph, Color Color)? badge = null) =>
        (Prefix + name, new(() => Texture.Paint(Width, Height, canvas =>
        {
            // This is the centre of the drop's arc: with radius 66 and a chord from 28 to 132 at y
            // = 123, it lies about 41 above the chord, near (80, 82).
            var head = new SKPoint(Width / 2, 82);
            using var drop = SKPath.ParseSvgPathData("M80 200 L28 123 A66 66 0 1 1 132 123 Z");
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(11, 26, 35), StrokeWidth = 9, IsStroke = true };
            // The outline goes first and the fill then covers its inner half, so about 4.5 of the
            // 9 units stay visible round the drop.
            canvas.DrawPath(drop, paint);
            (paint.IsStroke, paint.Color) = (false, Brush.ToSkia(color));
            canvas.DrawPath(drop, paint);
            DrawMedallion(canvas, head, 54, Color.Rgb(19, 36, 57), glyph, color);
            if (badge is { } mark)
            {
                DrawMedallion(canvas, new SKPoint(128, 32), 31, mark.Color, mark.Glyph, Color.White);
            }
        })));

    private static void DrawMedallion(SKCanvas canvas, SKPoint center, float radius, Color ground, Glyph glyph, Color ink)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Brush.ToSkia(ground) };
        canvas.DrawCircle(center, radius, paint);
        // The glyph's square just about fits the disc: at radius 54 the reach is 38.9, and a
        // corner lies 55 from the centre.
        var reach = radius * 0.72f;
        new GlyphSprite(glyph).Draw(canvas, new SKRect(center.X - reach, center.Y - reach, center.X + reach, center.Y + reach), ink);
    }
}
