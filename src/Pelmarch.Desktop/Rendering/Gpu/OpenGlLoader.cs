/*
 * Builds the GL binding from the platform's own library. Load opens that library and gives
 * Silk.NET a resolver that tries the exports first and then the platform's lookup function, which
 * Ask calls by pointer.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>Finds the system's OpenGL functions for the context that the window has made current.</summary>
internal static unsafe class OpenGlLoader
{
    public static GL Load()
    {
        var (libraryName, lookupName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        var lookup = lookupName is null ? 0 : NativeLibrary.GetExport(library, lookupName);
        // wglGetProcAddress returns null for the old GL 1.1 functions, so exports are tried first.
        // On macOS lookup is 0, and a name that is not exported yields address 0.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) || lookup == 0 ? address : Ask(lookup, name));
    }

    private static nint Ask(nint lookup, string name)
    {
        // The lookup reads a C string, hence the closing zero byte.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)lookup)(text);
        }
    }
}
