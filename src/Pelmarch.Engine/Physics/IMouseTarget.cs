namespace Pelmarch.Engine.Physics;

/// <summary>
/// A component that hears the mouse on the colliders of its object and of those under it. It hears it through the interface too,
/// and decides for itself whether that counts.
/// </summary>
public interface IMouseTarget
{
    void OnMouse(MouseEvent happening);
}
