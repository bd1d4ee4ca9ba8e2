/*
 * Draws the logo as a sprite from code: the small series line first, then the big letters as
 * stroked paths, and the planet last. The letters and the planet share coordinates that begin at
 * the cap line, so PaintName relies on the canvas having been moved down before it runs.
 */
using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Art.Branding;

/// <summary>The game's name in its own lettering: one even line, and a red planet under the arch of the A.</summary>
public static class Wordmark
{
    /// <summary>
    /// The last letter starts at 517 and is 50 wide; half a stroke more makes 571. A change to the
    /// letters or the stroke has to fit in here.
    /// </summary>
    public const float Width = 572;
    public const float Height = 112;

    private const string Series = "ORVANTA";
    private const float SeriesTracking = 14;
    private const float Stroke = 8;
    private const float CapLine = 46;

    private static readonly SKColor Ice = new(0x9F, 0xE2, 0xFF);
    private static readonly SKColor Rust = new(0xF0, 0x7E, 0x45);
    /// <summary>
    /// Centred on the A, which starts at 291 and is 56 wide: 291 + 28 = 319. With its radius of 8
    /// it ends at 55, just above the feet at 56.
    /// </summary>
    private static readonly SKPoint Planet = new(319, 47);

    /// <summary>Each letter's left edge, and its stroke in a box 56 high.</summary>
    private static readonly (float Left, string Path)[] Letters =
    [
        (4, "M0 56V0H32a16 16 0 0 1 0 32H0"),
        (76, "M44 0H0V56H44M0 28H36"),
        (146, "M0 0V56H42"),
        (211, "M0 56V0L29 40L58 0V56"),
        (291, "M0 56L28 0L56 56"),
        (369, "M0 56V0H32a16 16 0 0 1 0 32H0M28 32L48 56"),
        (440, "M50 0H28a28 28 0 0 0 0 56H50"),
        (517, "M0 0V56M50 0V56M0 28H50"),
    ];

    public static Sprite Sprite { get; } = new PaintedSprite(Width, Height, canvas =>
    {
        PaintSeries(canvas);
        canvas.Translate(0, CapLine);
        PaintName(canvas);
    });

    private static void PaintSeries(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ice };
        var font = Fonts.Get(24, FontWeight.Medium);
        var x = 0f;
        foreach (var letter in Series.Select(character => character.ToString()))
        {
            canvas.DrawText(letter, x, 22, SKTextAlign.Left, font, paint);
            // Letters are drawn one at a time so that the tracking can be added to each measured
            // width.
            x += font.MeasureText(letter) + SeriesTracking;
        }
    }

    private static void PaintName(SKCanvas canvas)
    {
        // Runs on to 90 though the letters end at 56, so their feet get only a little over half of
        // the way from white to ice.
        using var sheen = SKShader.CreateLinearGradient(new(0, 12), new(0, 90), [SKColors.White, Ice], SKShaderTileMode.Clamp);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Shader = sheen,
            IsStroke = true,
            StrokeWidth = Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var (left, data) in Letters)
        {
            using var path = SKPath.ParseSvgPathData(data);
            // The paths all start at their own left edge, and this moves each to its place in the
            // word.
            path.Transform(SKMatrix.CreateTranslation(left, 0));
            canvas.DrawPath(path, pen);
        }

        using var fill = new SKPaint { IsAntialias = true, Color = Rust };
        canvas.DrawCircle(Planet, 8, fill);
    }
}
