using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit;

/// <summary>Where a factory puts what it makes: a rectangle, or a named share of the parent.</summary>
public readonly struct Placement
{
    private readonly Rect rect;
    private readonly ScreenPosition? position;

    private Placement(Rect rect, ScreenPosition? position) => (this.rect, this.position) = (rect, position);

    public static implicit operator Placement(Rect rect) => new(rect, null);

    public static implicit operator Placement(ScreenPosition position) => new(default, position);

    public Rect In(Element? parent) => position is { } named ? Palette.GetPosition(named, parent) : rect;
}
