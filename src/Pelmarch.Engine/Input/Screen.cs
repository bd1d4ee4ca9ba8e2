using System.Numerics;
using Pelmarch.Engine.UI;

namespace Pelmarch.Engine.Input;

/// <summary>The drawable area of the window, in pixels.</summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    public static Vector2 Size => InputState.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>The part that nothing of the system covers. A window has no notch, so it is the whole.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
