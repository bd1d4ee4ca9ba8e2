/*
 * Paints captioned pictures onto one black texture, row by row from the top left. Each caption is
 * drawn over the foot of its own picture, in a font shrunk where needed to stay within the cell.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Tour;

/// <summary>Lays pictures of one size out in a captioned grid.</summary>
internal static class ContactSheet
{
    public static Texture Of(IReadOnlyList<(string Caption, Texture Picture)> cells, int columns)
    {
        // The first picture sets the cell size for the whole sheet, so the list must not be empty
        // and the pictures must match.
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height);
        // Rounds the number of rows up: with 3 columns, 6 cells give 5 / 3 + 1 = 2 rows and 7 give
        // 3.
        return Texture.Paint(width * columns, height * ((cells.Count - 1) / columns + 1), canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(SKColors.Black);
            foreach (var (index, (caption, picture)) in cells.Index())
            {
                var (x, y) = (index % columns * width, index / columns * height);
                using var image = SKImage.FromEncodedData(picture.ToPng());
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                canvas.DrawText(caption, x + 8, y + height - 8, SKTextAlign.Left, CaptionFont(caption, width - 16), ink);
            }
        });
    }

    /// <summary>The caption's usual size, or smaller where that would run into the next picture.</summary>
    private static SKFont CaptionFont(string caption, float room)
    {
        var font = Fonts.Get(14, FontWeight.Medium);
        var width = font.MeasureText(caption);
        // Scales the size by the overrun and rounds down: a caption 700 wide in a room of 624
        // gives 12.48, so 12.
        return width <= room ? font : Fonts.Get(MathF.Floor(14 * room / width), FontWeight.Medium);
    }
}
