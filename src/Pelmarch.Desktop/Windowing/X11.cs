/*
 * Checks through Xlib and GLX whether a window can be opened, and reads waiting input before
 * Raylib empties the queue. GameWindow calls FindProblem before Raylib makes its window;
 * InputAdapter calls QueuedArrivals ahead of each poll. There, Xlib hands each queued event to
 * CopyInput, which copies input events into a QueueCopy on the caller's stack. Only after that
 * search are the copies turned into arrivals, with KeySymbols naming the keys.
 */
using System.Runtime.InteropServices;
using Pelmarch.Engine.Input;

namespace Pelmarch.Desktop.Windowing;

/// <summary>The things that the window must ask of the X server itself.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    /// <summary>
    /// An XEvent on 64-bit Linux is 24 longs, 192 bytes; the offsets below are in bytes and hold
    /// for that layout only.
    /// </summary>
    private const int EventLongs = 24;
    private const int StateOffset = 80;
    /// <summary>
    /// Key and button events share their layout up to here, so this is the key code of one and the
    /// button number of the other.
    /// </summary>
    private const int DetailOffset = 84;
    private const uint ControlOrAltMask = 1 << 2 | 1 << 3;

    /// <summary>Why no window can be opened, or null when one can.</summary>
    public static string? FindProblem()
    {
        // Tried before any import is called, since a missing library would otherwise throw
        // DllNotFoundException instead of giving a message.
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

    /// <summary>
    /// The key presses, modifiers let go and button changes waiting in the window's event queue, in order; the queue is left
    /// as it is.
    /// </summary>
    public static List<Arrival> QueuedArrivals()
    {
        // Zero when no GL context is current on the calling thread; the list then comes back
        // empty.
        var display = glXGetCurrentDisplay();
        var copies = new QueueCopy();
        if (display != 0)
        {
            var unused = stackalloc long[EventLongs];
            // The predicate turns every event down, so nothing is removed or written to the unused
            // buffer; the call serves only to walk the queue.
            XCheckIfEvent(display, unused, &CopyInput, &copies);
        }

        var arrivals = new List<Arrival>();
        for (var i = 0; i < copies.Count; i++)
        {
            // The third event, i = 2, starts at long 48.
            var queued = copies.Events + i * EventLongs;
            var detail = *(int*)((byte*)queued + DetailOffset);
            switch (*(int*)queued)
            {
                case KeyPress:
                    arrivals.Add(KeyArrival(queued));
                    break;
                // Other releases add nothing here; InputAdapter finds those by checking the held
                // keys.
                case KeyRelease when KeySymbols.ModifierOf(XLookupKeysym(queued, 0)) is { } modifier:
                    arrivals.Add(Arrival.KeyUp(modifier));
                    break;
                case ButtonPress when ButtonOf(detail) is { } button:
                    arrivals.Add(Arrival.ButtonDown(button));
                    break;
                case ButtonRelease when ButtonOf(detail) is { } button:
                    arrivals.Add(Arrival.ButtonUp(button));
                    break;
            }
        }

        return arrivals;
    }

    private static Arrival KeyArrival(long* queued)
    {
        var looked = stackalloc byte[8];
        // Gives the symbol with the modifiers applied, while index 0 of XLookupKeysym below gives
        // the key's unshifted one.
        var length = XLookupString(queued, looked, 8, out var symbol, 0);
        var state = *(uint*)((byte*)queued + StateOffset);
        var text = new ReadOnlySpan<byte>(looked, Math.Clamp(length, 0, 8));
        return KeySymbols.KeyDown(XLookupKeysym(queued, 0), symbol, text, (state & ControlOrAltMask) != 0);
    }

    private static MouseButton? ButtonOf(int button) => button switch
    {
        1 => MouseButton.Left,
        3 => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// Called by Xlib in mid-search, so it must neither call Xlib nor let an exception escape.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int CopyInput(nint display, long* queued, QueueCopy* copies)
    {
        // The capacity check applies to all four types, as the pattern binds before the &&.
        if (*(int*)queued is KeyPress or KeyRelease or ButtonPress or ButtonRelease && copies->Count < QueueCopy.Capacity)
        {
            new Span<long>(queued, EventLongs).CopyTo(new Span<long>(copies->Events + copies->Count++ * EventLongs, EventLongs));
        }

        // Zero means no match: the event stays queued and the search goes on.
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCheckIfEvent(
        nint display, void* match, delegate* unmanaged<nint, long*, QueueCopy*, int> predicate, QueueCopy* argument);

    [LibraryImport(Xlib)]
    private static partial int XLookupString(long* keyEvent, byte* buffer, int length, out ulong keySymbol, nint composeStatus);

    [LibraryImport(Xlib)]
    private static partial ulong XLookupKeysym(long* keyEvent, int index);

    [LibraryImport(Glx)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>Whole events, copied while the queue is searched: Xlib may not be called until the search is over.</summary>
    private struct QueueCopy
    {
        /// <summary>
        /// Later input events in a longer queue are not copied, but stay there for Raylib.
        /// </summary>
        public const int Capacity = 128;

        public int Count;
        public fixed long Events[Capacity * EventLongs];
    }
}
