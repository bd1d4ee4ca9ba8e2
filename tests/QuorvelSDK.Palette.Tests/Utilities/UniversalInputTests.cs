/*
 * Checks how pointer input is classified: click or drag, primary or secondary, over the interface
 * or not. Each test acts through Player first and then asks UniversalInput, which keeps its
 * verdict on the last press.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Tests.Utilities;

public sealed class UniversalInputTests : IDisposable
{
    private static readonly Vector2 Start = new(200, 200);

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Exactly 50 pixels is still a click and 50.5 is a drag; holding for 0.3 seconds makes a drag
    /// without any movement.
    /// </summary>
    [Theory]
    [InlineData(0.1, 50, false)]
    [InlineData(0.1, 50.5f, true)]
    [InlineData(0.3, 0, true)]
    public void APressIsADragOnceHeldOrMovedFarEnough(double seconds, float pixels, bool isDrag)
    {
        var input = UniversalInput.instance;
        // The move after release covers some 283 pixels and must not turn a click into a drag.
        player.PressAt(Start).Wait(seconds).MoveTo(Start + new Vector2(pixels, 0)).Release().MoveTo(Vector2.Zero).Wait(1);
        Assert.Equal(isDrag, input.PrimaryClickIsDragging());
    }

    [Fact]
    public void TheSecondaryButtonSilencesThePrimary()
    {
        player.PressAt(Start).PressAt(Start, MouseButton.Right);
        Assert.Equal((false, true), (UniversalInput.PrimaryButton(), UniversalInput.SecondaryButton()));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void ATransparentImageCountsOnlyAsAnyInterface(float alpha, bool isOpaque)
    {
        var input = UniversalInput.instance;
        // Stretched over the whole canvas, the image is under the tap wherever it lands.
        new Canvas().Append(new Image(BoxSprite.Plain) { Color = Color.White.WithAlpha(alpha) }).ResizeWithParent();
        player.TapAt(Start);
        Assert.Equal((isOpaque, true), (input.DidClickBeginOverUI(), input.DidClickBeginOverUI(considerTransparency: false)));
    }
}
