using System.Runtime.InteropServices;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// OpenGL entry points Raylib loads but does not wrap, taken from the function pointers its loader keeps in the native library. Without
/// them (another build of the library) a flush does nothing and several ranges are drawn one call each: the picture is the same.
/// </summary>
internal static unsafe class GlCommands
{
    private const int Triangles = 0x0004, UnsignedShort = 0x1403;

    // Where the loader keeps each function's address: fixed for the process, while the address itself is filled in again whenever a
    // window's context is made, so it is read at each call.
    private static void** flush;
    private static void** multiDrawElements;
    private static void** multiDrawArrays;
    private static bool loaded;

    /// <summary>
    /// Hands the commands issued so far to the driver to carry out now. A rasteriser that bins a whole frame before drawing a pixel (a
    /// software one, a tiling GPU) then fills the first part of the frame while the rest is still being issued.
    /// </summary>
    public static void Flush()
    {
        Load();
        if (flush != null && *flush != null)
            ((delegate* unmanaged<void>)*flush)();
    }

    /// <summary>
    /// Draws the given runs of triangles (first triangle, triangle count) of the bound vertex array in one call: from its 16-bit index
    /// buffer when <paramref name="indexed"/>, else from its vertices three by three.
    /// </summary>
    public static void DrawRanges(bool indexed, ReadOnlySpan<(int first, int count)> ranges)
    {
        Load();
        var n = ranges.Length;
        var starts = stackalloc int[n];
        var counts = stackalloc int[n];
        var offsets = stackalloc void*[n];
        for (var i = 0; i < n; i++)
        {
            starts[i] = ranges[i].first * 3;
            counts[i] = ranges[i].count * 3;
            offsets[i] = (void*)(nint)(starts[i] * sizeof(ushort));
        }
        if (indexed && multiDrawElements != null && *multiDrawElements != null)
            ((delegate* unmanaged<int, int*, int, void**, int, void>)*multiDrawElements)(Triangles, counts, UnsignedShort, offsets, n);
        else if (!indexed && multiDrawArrays != null && *multiDrawArrays != null)
            ((delegate* unmanaged<int, int*, int*, int, void>)*multiDrawArrays)(Triangles, starts, counts, n);
        else
            for (var i = 0; i < n; i++)
                DrawRange(indexed, starts[i], counts[i]);
    }

    private static void DrawRange(bool indexed, int start, int count)
    {
        if (indexed)
            Rlgl.DrawVertexArrayElements(start, count, null);
        else
            Rlgl.DrawVertexArray(start, count);
    }

    private static void Load()
    {
        if (loaded)
            return;
        loaded = true;
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library))
            return;
        flush = Slot(library, "glad_glFlush");
        multiDrawElements = Slot(library, "glad_glMultiDrawElements");
        multiDrawArrays = Slot(library, "glad_glMultiDrawArrays");
    }

    private static void** Slot(nint library, string global) => NativeLibrary.TryGetExport(library, global, out var slot) ? (void**)slot : null;
}
