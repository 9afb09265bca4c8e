using System.Collections.Concurrent;
using System.Diagnostics;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// A virtual X screen with the game running on it, driven by real X device events (xdotool) as a player's mouse and keyboard would;
/// the game's log is read as it comes, so each step can wait for the screen it leads to.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan StepTimeout = TimeSpan.FromSeconds(40);

    private readonly Process xServer;
    private readonly Process game;
    private readonly ConcurrentQueue<string> lines = new();
    private readonly List<string> seen = new();
    private readonly string display;

    /// <summary>Starts a screen of the given size and the game on it with the arguments.</summary>
    public VirtualDesktop(int width, int height, params string[] args)
    {
        xServer = Start("Xvfb", new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" });
        display = ":" + xServer.StandardOutput.ReadLine()!.Trim();
        game = Start(GameProcess.Executable, args, display);
        game.OutputDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>True when Xvfb and xdotool are on this machine.</summary>
    public static bool Available => OnPath("Xvfb") && OnPath("xdotool");

    /// <summary>Every line the game has printed so far.</summary>
    public string Output
    {
        get
        {
            Drain();
            return string.Join('\n', seen);
        }
    }

    /// <summary>Waits until the game prints a line containing the text; fails the test when it does not come.</summary>
    public void WaitFor(string text)
    {
        var clock = Stopwatch.StartNew();
        var from = seen.Count;
        while (clock.Elapsed < StepTimeout)
        {
            Drain();
            if (seen.Skip(from).Any(l => l.Contains(text, StringComparison.Ordinal)))
                return;
            if (game.HasExited)
                break;
            Thread.Sleep(50);
        }
        Assert.Fail($"the game never printed \"{text}\"; its output:\n{Output}");
    }

    /// <summary>Waits until the named scene is on screen and has drawn a few frames.</summary>
    public void WaitForScene(string scene)
    {
        WaitFor($"Scene \"{scene}\" is on screen");
        Thread.Sleep(700);
    }

    /// <summary>Clicks the left mouse button at a window point, held long enough for a frame to see it.</summary>
    public void Click(int x, int y)
    {
        Tool("mousemove", x.ToString(), y.ToString());
        Thread.Sleep(150);
        Tool("mousedown", "1");
        Thread.Sleep(150);
        Tool("mouseup", "1");
        Thread.Sleep(400);
    }

    /// <summary>Presses and releases a key (an X key name: Return, Escape, Down, F12…), held long enough for a frame to see it.</summary>
    public void Key(string key)
    {
        Tool("keydown", key);
        Thread.Sleep(150);
        Tool("keyup", key);
        Thread.Sleep(350);
    }

    /// <summary>Presses F12, the game's screenshot key, and waits for the file.</summary>
    public void Screenshot()
    {
        Key("F12");
        WaitFor("Screenshot saved to");
    }

    /// <summary>Destroys the game's window under it, as a tool or a window manager may.</summary>
    public void DestroyWindow() => Tool("search", "--name", "^Groundwork$", "windowclose");

    /// <summary>Sends the game a signal: "TERM", "INT", "HUP".</summary>
    public void Signal(string name)
    {
        using var kill = Start("kill", new[] { "-" + name, game.Id.ToString() });
        kill.WaitForExit();
    }

    /// <summary>Waits for the game to end and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!game.WaitForExit(StepTimeout))
            Assert.Fail("the game did not close");
        game.WaitForExit();
        return game.ExitCode;
    }

    /// <summary>Closes the game if it still runs, then the screen.</summary>
    public void Dispose()
    {
        foreach (var process in new[] { game, xServer })
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }

    private void Tool(params string[] args)
    {
        using var tool = Start("xdotool", args, display);
        tool.WaitForExit();
    }

    private void Drain()
    {
        while (lines.TryDequeue(out var line))
            seen.Add(line);
    }

    private static Process Start(string file, IEnumerable<string> args, string? display = null)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
            start.ArgumentList.Add(a);
        if (display != null)
            start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, tool)));
}
