/*
 * Copies the size of one element, plus padding, into the preferred size of its owner, at the start
 * and again on each update. Width and height are switched on separately.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Views;

/// <summary>Keeps the preferred size of the element that carries it in step with another element's size.</summary>
public sealed class SizeMatcher : Component
{
    public Element? toMatch;
    public bool matchWidth;
    public float widthPadding;
    public bool matchHeight;
    public float heightPadding;
    public float minHeight;

    public void MatchSize()
    {
        // A target that is unset or no longer alive leaves the last size standing.
        if (toMatch is not { IsAlive: true } || Owner is not Element own)
        {
            return;
        }

        if (matchWidth)
        {
            own.PreferredWidth = toMatch.Size.X + widthPadding;
        }

        if (matchHeight)
        {
            // The minimum applies after padding: 20 plus 4 with a minimum of 30 gives 30.
            var height = Math.Max(minHeight, toMatch.Size.Y + heightPadding);
            own.PreferredHeight = height;
            own.SizeDelta = own.SizeDelta with { Y = height };
        }
    }

    protected override void OnStart() => MatchSize();

    protected override void OnUpdate() => MatchSize();
}
