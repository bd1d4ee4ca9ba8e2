/*
 * Paints a tinted, partly filled sprite over the whole screen and reads pixels near the two upper
 * corners to see which part is shown.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Engine.Tests.UI;

public sealed class SpriteTests
{
    /// <summary>
    /// Yellow times cyan leaves pure green. A vertical quarter fills from the bottom, a radial one
    /// covers the upper right. NaN shows nothing, and 3 counts as full.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, true, false)]
    [InlineData(FillMode.Radial, 0.25f, false, true)]
    [InlineData(FillMode.Vertical, 0.25f, false, false)]
    [InlineData(FillMode.Radial, float.NaN, false, false)]
    [InlineData(FillMode.Horizontal, 3, true, true)]
    public void APaintedSpriteIsTintedAndUncoveredByItsFill(FillMode mode, float amount, bool showsTopLeft, bool showsTopRight)
    {
        using var player = new Player();
        var sprite = new PaintedSprite(16, 9, canvas => canvas.Clear(SKColors.Yellow));
        new Canvas().Append(new Image(sprite) { Color = Color.Cyan, FillMode = mode, FillAmount = amount });

        using var shot = player.Screenshot();

        Assert.Equal((showsTopLeft, showsTopRight), (shot.GetPixel(20, 20) == SKColors.Lime, shot.GetPixel(1260, 20) == SKColors.Lime));
    }
}
