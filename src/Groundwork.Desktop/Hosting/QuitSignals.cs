using System.Runtime.InteropServices;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the game the way its own quit does: the loop stops after the frame, the preferences and progress
/// are saved and the process exits with 0. A second signal while that runs is let through, and the process ends at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static int received;
    private readonly PosixSignalRegistration[] registrations;

    private QuitSignals(PosixSignalRegistration[] registrations) => this.registrations = registrations;

    /// <summary>True once a quit signal arrived in this process.</summary>
    public static bool Received => Volatile.Read(ref received) > 0;

    /// <summary>Starts listening; none of it on a system without these signals.</summary>
    public static QuitSignals Listen() => new(OperatingSystem.IsWindows()
        ? Array.Empty<PosixSignalRegistration>()
        : new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(s => PosixSignalRegistration.Create(s, Handle)).ToArray());

    /// <summary>Stops listening: signals have their default effect again.</summary>
    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private static void Handle(PosixSignalContext context)
    {
        context.Cancel = Interlocked.Increment(ref received) == 1;
        if (context.Cancel)
            Log.Info($"{context.Signal} received: the game quits");
    }
}
