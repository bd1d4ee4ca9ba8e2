using System.Numerics;
using Pelmarch.Engine.Input;

namespace Pelmarch.Engine.UI;

/// <summary>The root of a tree of elements. It covers the screen, scaled so that its reference size just fits.</summary>
public class Canvas : Element
{
    public Canvas(string name = "Canvas", int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        Pivot = Vector2.Zero;
        UserInterface.Add(this);
    }

    /// <summary>Higher orders lie on top; among equals, the newest.</summary>
    public int SortOrder { get; }

    /// <summary>The least room, in units, that the canvas has. A height of 0 makes it follow the screen's width alone.</summary>
    public Vector2 ReferenceSize { get; set => Relayout(ref field, value); } = new(1024, 576);

    public float PixelsPerUnit => Math.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    private protected override Rect RectAsRoot()
    {
        var scale = PixelsPerUnit;
        var size = Screen.Size / scale;
        if (Scale != scale || size != Placement.Size)
        {
            Scale = scale;
        }

        return new Rect(Vector2.Zero, size);
    }

    protected override void OnDestroyed() => UserInterface.Remove(this);
}
