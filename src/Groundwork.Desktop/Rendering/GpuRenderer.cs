using System.Runtime.InteropServices;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// What draws the window: the OpenGL renderer's name as the driver gives it, and whether it is a software rasteriser (Mesa's llvmpipe,
/// softpipe or swrast), which runs every shader on the processor. Read once the window's context is current.
/// </summary>
internal static class GpuRenderer
{
    private const uint GlRenderer = 0x1F01;

    private static string? name;

    /// <summary>The renderer's name, or "" when the OpenGL library cannot be asked.</summary>
    public static string Name => name ??= Read();

    /// <summary>True for a software rasteriser.</summary>
    public static bool Software => IsSoftware(Name);

    /// <summary>True when the renderer's name is one of Mesa's software rasterisers.</summary>
    public static bool IsSoftware(string renderer) =>
        new[] { "llvmpipe", "softpipe", "swrast" }.Any(s => renderer.Contains(s, StringComparison.OrdinalIgnoreCase));

    private static unsafe string Read()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var gl) || !NativeLibrary.TryGetExport(gl, "glGetString", out var export))
            return "";
        var text = ((delegate* unmanaged<uint, byte*>)export)(GlRenderer);
        return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }
}
