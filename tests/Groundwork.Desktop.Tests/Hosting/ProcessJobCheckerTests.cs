using System.Diagnostics;
using Groundwork.Desktop.Hosting;

namespace Groundwork.Desktop.Tests.Hosting;

// The check's process when the game stops it: a stand-in for the game, a shell that notes its process id and runs on.
public sealed class ProcessJobCheckerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("groundwork-checker-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PidFile => Path.Combine(folder, "pid");

    private string Mark => Path.Combine(folder, "data");

    // A check that answers the quit request as the game does, removing its data folder, and one deaf to it.
    public static TheoryData<string, bool> Checks => new()
    {
        { """mkdir "$MARK"; trap 'rm -r "$MARK"; exit 0' TERM; echo $$ > "$PID"; while :; do sleep 0.05; done""", true },
        { """mkdir "$MARK"; trap '' TERM; echo $$ > "$PID"; exec sleep 600""", false },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void AStoppedCheckIsEndedAndReapedAndHandsBackNoOutcome(string script, bool quitsByItself)
    {
        if (OperatingSystem.IsWindows())
            return;
        var checker = new ProcessJobChecker(() => StandIn(script));
        using var stop = new CancellationTokenSource();
        var check = Task.Run(() => checker.Check("{}"u8.ToArray(), stop.Token));
        var pid = RunningPid(check);

        stop.Cancel();

        Assert.Throws<OperationCanceledException>(() => check.GetAwaiter().GetResult());
        Assert.False(Directory.Exists($"/proc/{pid}"), "the check's process is still there");
        Assert.Equal(!quitsByItself, Directory.Exists(Mark));
    }

    private ProcessStartInfo StandIn(string script)
    {
        var start = new ProcessStartInfo("sh") { UseShellExecute = false };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(script);
        start.ArgumentList.Add("check");
        start.Environment["PID"] = PidFile;
        start.Environment["MARK"] = Mark;
        return start;
    }

    // The stand-in's process id, once it has started and noted it.
    private int RunningPid(Task check)
    {
        while (!check.IsCompleted)
        {
            if (File.Exists(PidFile) && int.TryParse(File.ReadAllText(PidFile).Trim(), out var pid))
                return pid;
            Thread.Sleep(10);
        }
        check.GetAwaiter().GetResult();
        throw new InvalidOperationException("the check ended before it was stopped");
    }
}
