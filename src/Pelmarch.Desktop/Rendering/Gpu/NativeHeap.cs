using System.Runtime.InteropServices;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>
/// The C library's heap, where a software device keeps its textures and buffers. What it frees stays with the process,
/// scattered between what is still in use, until the heap is asked to give it back.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Returns the free pages of every arena to the system, where the C library can be asked to.</summary>
    public static void GiveBack()
    {
        if (Trim != null)
        {
            Trim(0);
        }
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
