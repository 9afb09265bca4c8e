using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Runs the engine's frames for a host, and the host's drawing of them, and catches what escapes: the first such exception
/// is logged with its stack, kept as <see cref="Failure"/> and the game stands still from then on, so the host can show it
/// instead of vanishing.
/// </summary>
internal sealed class GameFrames
{
    /// <summary>The exception that stopped the game, or null while it runs.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Loads the start scene at once, with the given number of extra primitives for measuring.</summary>
    public void Load(string scene, int extraPrimitives = 0) => Guard(() =>
    {
        SceneManager.LoadNow(scene);
        Showcase.ExtraPrimitives.Add(extraPrimitives);
    });

    /// <summary>Runs one frame of the given real seconds, unless the game has stopped.</summary>
    public void Step(float seconds) => Guard(() => GameLoop.Step(seconds));

    /// <summary>Runs other per-frame work of the host (drawing the frame) under the same watch; nothing runs once the game has stopped.</summary>
    public void Guard(Action action)
    {
        if (Failure != null)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Failure = e;
            Log.Error($"The game stopped on an unhandled exception: {e}");
        }
    }
}
