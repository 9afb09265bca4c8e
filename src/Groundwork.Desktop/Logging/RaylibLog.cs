using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Groundwork.Engine.Services;
using Raylib_cs;

namespace Groundwork.Desktop.Logging;

/// <summary>Routes Raylib's own messages (window, OpenGL, audio device) into the game's log, so they carry its level prefixes too.</summary>
internal static class RaylibLog
{
    /// <summary>Installs the route; Raylib's informational chatter below warnings stays out.</summary>
    public static unsafe void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    /// <summary>The game's level for a Raylib level.</summary>
    public static LogLevel LevelOf(int raylibLevel) => raylibLevel switch
    {
        >= (int)TraceLogLevel.Error => LogLevel.Error,
        (int)TraceLogLevel.Warning => LogLevel.Warning,
        _ => LogLevel.Info,
    };

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static unsafe void Write(int level, sbyte* text, sbyte* args) =>
        Log.Write(LevelOf(level), "Raylib: " + Raylib_cs.Logging.GetLogMessage((IntPtr)text, (IntPtr)args));
}
