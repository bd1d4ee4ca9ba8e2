using System.Numerics;
using Pelmarch.Engine.Scenes;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>
/// A rectangle of the interface. Its parent's <see cref="Layout"/> places it, or else its anchors do; a new one fills its parent.
/// Its own space has its origin at its lower-left corner, y up.
/// </summary>
public partial class Element(string name = "Element") : SceneObject(name)
{
    /// <summary>Multiplies the opacity of this element and of all under it.</summary>
    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    public bool ClipsChildren { get; set => Repaint(ref field, value); }

    /// <summary>The even scale about the pivot. Layout takes no account of it.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value, value, 1);
    }

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Element? ParentElement => Parent as Element;

    public Canvas? Canvas => this as Canvas ?? ParentElement?.Canvas;

    /// <summary>Makes an element the last child of this one and returns it.</summary>
    public T Append<T>(T child) where T : Element
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Destroys the children and puts these in their place.</summary>
    public void SetChildren(params IEnumerable<Element> elements)
    {
        DestroyChildrenNow();
        foreach (var element in elements)
        {
            Append(element);
        }
    }

    /// <summary>Draws this element under its children. The area starts at the origin and runs y down, as the canvas does.</summary>
    protected internal virtual void Paint(SKCanvas canvas, SKRect area, float alpha)
    {
    }

    /// <summary>Draws over the children, outside their clip.</summary>
    protected internal virtual void PaintOver(SKCanvas canvas, SKRect area, float alpha)
    {
    }

    /// <summary>Stores a value that changes only the look, and tells whether it differed.</summary>
    protected bool Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Repaint();
        return true;
    }

    protected void Repaint()
    {
        if (IsActiveInHierarchy)
        {
            UserInterface.RequestPaint();
        }
    }

    protected override void OnPoseChanged() => Repaint();

    protected override void OnActiveChanged() => UserInterface.RequestPaint();
}
