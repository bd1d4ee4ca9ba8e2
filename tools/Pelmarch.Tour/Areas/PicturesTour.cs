/*
 * Paints one contact sheet for each atlas and saves it under the atlas's name. Atlases registers
 * the artwork, groups the sprites by atlas and gives each group to Sheet, which places them in a
 * grid through Show.
 */
using Pelmarch.Art.Pictures;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Tour.Areas;

/// <summary>A contact sheet of each atlas, with every picture shown large and at the size of a line of text.</summary>
public sealed class PicturesTour : TourArea
{
    private const int Columns = 10;
    private const int Cell = 160;
    private const int Small = 24;

    public void Atlases()
    {
        Artwork.Register();
        foreach (var atlas in Sprites.All.GroupBy(entry => entry.Atlas, entry => Sprites.Get(entry.Atlas, entry.Name)!))
        {
            Save(atlas.Key, Sheet([.. atlas]));
        }
    }

    private static Texture Sheet(Sprite[] sprites)
    {
        // The first row sets the width, so 7 sprites give 1120 by 160 and 23 give 1600 by 480. A
        // group holds at least one sprite, so that row exists.
        var rows = sprites.Chunk(Columns).ToArray();
        return Texture.Paint(rows[0].Length * Cell, rows.Length * Cell, canvas =>
        {
            canvas.Clear(new SKColor(19, 36, 57));
            foreach (var (index, sprite) in sprites.Index())
            {
                Show(canvas, sprite, index % Columns * Cell, index / Columns * Cell);
            }
        });
    }

    private static void Show(SKCanvas canvas, Sprite sprite, float left, float top)
    {
        // Leaves 160 - 24 - 8 = 128 for the large picture. The small one spans 134 to 158 across
        // and ends level with it at 136, above the caption's baseline at 152.
        const int Large = Cell - Small - 8;
        using var ink = new SKPaint { Color = SKColors.LightSteelBlue, IsAntialias = true };
        sprite.DrawFitted(canvas, SKRect.Create(left + 4, top + 8, Large, Large), Color.White);
        sprite.DrawFitted(canvas, SKRect.Create(left + 6 + Large, top + 8 + Large - Small, Small, Small), Color.White);
        canvas.DrawText(sprite.Name, left + 4, top + Cell - 8, SKTextAlign.Left, Fonts.Get(10), ink);
    }
}
