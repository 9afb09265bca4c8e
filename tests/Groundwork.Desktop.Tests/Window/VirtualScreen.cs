using System.Diagnostics;
using System.Numerics;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// A virtual X screen of its own with the game running on it, played like a person would: real key and mouse events sent with
/// xdotool to the game's window.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;
    private Process? game;

    /// <summary>Starts a virtual screen of the given size on a free display number.</summary>
    public VirtualScreen(int width, int height)
    {
        Display = ":" + FreeDisplay();
        server = Start("Xvfb", Display, "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp");
        var socket = "/tmp/.X11-unix/X" + Display[1..];
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(socket) && DateTime.UtcNow < deadline)
            Thread.Sleep(50);
        Assert.True(File.Exists(socket), "the virtual screen did not start");
    }

    /// <summary>The X display, ":n".</summary>
    public string Display { get; }

    /// <summary>True when the tools a scripted player needs (Xvfb and xdotool) are installed.</summary>
    public static bool Available => OnPath("Xvfb") && OnPath("xdotool");

    /// <summary>Starts the game on this screen and waits for its window.</summary>
    public void Launch(params string[] args)
    {
        game = Start(GameProcess.Executable, args);
        var found = false;
        for (var i = 0; i < 100 && !found; i++)
        {
            found = Run("xdotool", "search", "--name", "^Groundwork$").Length > 0;
            if (!found) Thread.Sleep(200);
        }
        Assert.True(found, "the game's window did not open");
        Run("xdotool", "search", "--name", "^Groundwork$", "windowactivate", "--sync");
    }

    /// <summary>True while the game runs.</summary>
    public bool GameRunning => game is { HasExited: false };

    /// <summary>Holds a key for the given time: long enough for the game's frame to see it.</summary>
    public void Tap(string key, double seconds = 0.2) => Hold(seconds, key);

    /// <summary>Holds one or more keys together for the given time.</summary>
    public void Hold(double seconds, params string[] keys)
    {
        KeysDown(keys);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        KeysUp(keys);
    }

    /// <summary>Presses keys and keeps them down.</summary>
    public void KeysDown(params string[] keys)
    {
        foreach (var key in keys) Run("xdotool", "keydown", key);
    }

    /// <summary>Lets keys go.</summary>
    public void KeysUp(params string[] keys)
    {
        foreach (var key in keys) Run("xdotool", "keyup", key);
    }

    /// <summary>Presses the left mouse button down at a point of the screen.</summary>
    public void MouseDown(Vector2 at) => Run("xdotool", "mousemove", Px(at.X), Px(at.Y), "mousedown", "1");

    /// <summary>Moves the mouse with its button held.</summary>
    public void MouseTo(Vector2 at) => Run("xdotool", "mousemove", Px(at.X), Px(at.Y));

    /// <summary>Lets the left mouse button go.</summary>
    public void MouseUp() => Run("xdotool", "mouseup", "1");

    /// <summary>Clicks a point: pressed long enough for the game's frame to see it.</summary>
    public void Click(Vector2 at)
    {
        MouseDown(at);
        Thread.Sleep(150);
        MouseUp();
    }

    /// <summary>Saves what the screen shows, when ImageMagick's import is there; false otherwise.</summary>
    public bool Screenshot(string path) => OnPath("import") && Run("import", "-window", "root", path) != null && File.Exists(path);

    /// <summary>Waits, up to the timeout, until the condition holds.</summary>
    public static bool WaitFor(Func<bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) return false;
            Thread.Sleep(200);
        }
        return true;
    }

    /// <summary>Stops the game and the screen.</summary>
    public void Dispose()
    {
        foreach (var process in new[] { game, server })
        {
            if (process is { HasExited: false })
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(5000);
            }
            process?.Dispose();
        }
    }

    private static string Px(float v) => ((int)MathF.Round(v)).ToString();

    private Process Start(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        if (file != "Xvfb") start.Environment["DISPLAY"] = Display;
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private string Run(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    // A display number nobody holds: neither its lock file nor its socket exists. The range is wide: screens killed before
    // they could clean up leave their lock files behind, and on a shared machine those pile up by the hundred.
    private static int FreeDisplay()
    {
        for (var n = 140 + Environment.ProcessId % 40; n < 2000; n++)
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"))
                return n;
        throw new InvalidOperationException("no free X display number");
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, tool)));
}
