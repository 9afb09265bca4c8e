using Groundwork.Desktop.Cli;
using Groundwork.Desktop.Input;

namespace Groundwork.Desktop.Hosting;

/// <summary>The files a run plays from and writes to besides its data directory: the input script and the trace, each optional.</summary>
internal sealed class RunFiles : IDisposable
{
    private RunFiles(InputReplay? replay, TraceFile? trace) => (Replay, Trace) = (replay, trace);

    /// <summary>The input script played, or null.</summary>
    public InputReplay? Replay { get; }

    /// <summary>The trace written, or null.</summary>
    public TraceFile? Trace { get; }

    /// <summary>Reads the script and creates the trace the options name; throws <see cref="ArgumentException"/> when either cannot be used.</summary>
    public static RunFiles Open(LaunchOptions options)
    {
        var replay = options.InputReplay == null ? null : InputReplay.Load(options.InputReplay, InputBindings.Axes.Select(a => a.Axis).ToArray());
        return new RunFiles(replay, options.Trace == null ? null : TraceFile.Create(options.Trace));
    }

    /// <summary>Closes the trace.</summary>
    public void Dispose() => Trace?.Dispose();
}
