using System.Runtime.InteropServices;

namespace Pelmarch.Desktop.Windowing;

/// <summary>The two things that the window must ask of the X server itself.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonOffset = 84;

    /// <summary>Why no window can be opened, or null when one can.</summary>
    public static string? FindProblem()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(Glx, out _))
        {
            return $"Cannot open a window: {Xlib} and {Glx} must be installed.";
        }

        var display = XOpenDisplay(0);
        if (display == 0)
        {
            return "Cannot open a window: no display was found (check DISPLAY).";
        }

        // Left open: a server that loses its last client resets, and refuses the window meanwhile.
        return glXQueryExtension(display, out _, out _) == 0 ? "Cannot open a window: the display has no OpenGL." : null;
    }

    /// <summary>Which buttons have a press waiting in the window's event queue, which is left as it is.</summary>
    public static (bool Left, bool Right) QueuedPresses()
    {
        var (display, buttons) = (glXGetCurrentDisplay(), 0);
        if (display != 0)
        {
            var unused = stackalloc long[24];
            XCheckIfEvent(display, unused, &NotePress, &buttons);
        }

        return ((buttons & 1 << 1) != 0, (buttons & 1 << 3) != 0);
    }

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, byte* queued, int* buttons)
    {
        *buttons |= *(int*)queued == ButtonPress ? 1 << *(int*)(queued + ButtonOffset) : 0;
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCheckIfEvent(nint display, void* match, delegate* unmanaged<nint, byte*, int*, int> predicate, int* argument);

    [LibraryImport(Glx)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();
}
