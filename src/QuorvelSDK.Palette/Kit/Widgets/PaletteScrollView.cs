/*
 * Steps the scroll offset in every frame while shouldScrollDown is set, at a speed that does not
 * depend on the frame rate. The flag clears itself once the vertical position drops below 0.005.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>A scroll view that can glide to its bottom.</summary>
public sealed class PaletteScrollView : ScrollView
{
    private const float UnitsPerSecond = 360;

    public bool shouldScrollDown;

    public PaletteScrollView(Element content) : base(content) => Add(new EachFrame(Glide));

    private void Glide()
    {
        shouldScrollDown = shouldScrollDown && NormalizedPosition.Y >= 0.005f;
        if (shouldScrollDown)
        {
            Offset += new Vector2(0, UnitsPerSecond * Frame.DeltaTime);
        }
    }
}
