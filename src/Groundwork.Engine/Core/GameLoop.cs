namespace Groundwork.Engine.Core;

/// <summary>
/// The frame loop (game loop pattern). One call of <see cref="Step"/> is one frame: fixed steps as the
/// accumulator allows, Update, routines and delayed calls, LateUpdate, systems, tweens and audio, end-of-frame routines,
/// destruction, scene activation and the end of this frame's input edges.
/// </summary>
public static class GameLoop
{
    private static readonly List<IEngineSystem> Systems = new();
    private static double accumulator;

    static GameLoop() => Statics.OnReset(() =>
    {
        Systems.Clear();
        accumulator = 0;
        LastException = null;
        ExceptionCount = 0;
    });

    /// <summary>The most recent exception thrown by game code during a frame; cleared by <see cref="TakeException"/>.</summary>
    public static Exception? LastException { get; private set; }

    /// <summary>How many exceptions game code has thrown since start.</summary>
    public static int ExceptionCount { get; private set; }

    /// <summary>Adds a system stepped by the loop; adding it twice has no effect.</summary>
    public static void AddSystem(IEngineSystem system)
    {
        if (!Systems.Contains(system)) Systems.Add(system);
    }

    /// <summary>Removes a system.</summary>
    public static void RemoveSystem(IEngineSystem system) => Systems.Remove(system);

    /// <summary>Runs one frame that lasted the given real seconds.</summary>
    public static void Step(float realDeltaSeconds)
    {
        realDeltaSeconds = Input.InputJournal.BeginFrame(realDeltaSeconds);
        Input.InputJournal.InFrame = true;
        try
        {
            RunFrame(realDeltaSeconds);
        }
        finally
        {
            Input.InputJournal.InFrame = false;
        }
    }

    private static void RunFrame(float realDeltaSeconds)
    {
        Time.BeginFrame(realDeltaSeconds);
        Services.MainThreadQueue.RunPending();
        World.FlushStarts();
        UI.UiNavigation.Tick();
        RunFixedSteps();
        World.FlushStarts();
        World.RunUpdate();
        Routines.Resume(RoutinePhase.Frame);
        DelayedCalls.Run();
        World.RunDelayedDestroys();
        World.FlushStarts();
        World.RunLateUpdate();
        foreach (var system in Systems.ToArray()) Guard(system.LateFrame);
        Tweening.TweenRunner.Tick();
        Audio.AudioSystem.Tick();
        Routines.Resume(RoutinePhase.EndOfFrame);
        World.ProcessDestroys();
        SceneManager.EndOfFrame();
        World.CompactLists();
        Input.ControlInput.EndFrame();
    }

    private static void RunFixedSteps()
    {
        accumulator += Time.deltaTime;
        var step = Time.fixedDeltaTime;
        while (accumulator >= step - 1e-7)
        {
            accumulator -= step;
            Time.inFixedTimeStep = true;
            Time.AdvanceFixed();
            World.RunFixedUpdate();
            foreach (var system in Systems.ToArray()) Guard(() => system.FixedStep(step));
            Routines.Resume(RoutinePhase.Fixed);
            Time.inFixedTimeStep = false;
        }
    }

    /// <summary>The frame clock as it stands between frames: game, fixed and real time, the frame count and the fixed steps' remainder.</summary>
    public static ClockState CaptureClock() => Time.Capture(accumulator);

    /// <summary>Sets the frame clock back to a captured state, so the frames that follow step as they did after the capture.</summary>
    public static void RestoreClock(ClockState clock) => accumulator = Time.Restore(clock);

    /// <summary>The application quits: every object of every loaded scene is destroyed at once, so each component hears OnDestroy.</summary>
    public static void Shutdown()
    {
        foreach (var root in World.Roots().ToArray()) Guard(() => World.DestroyImmediate(root));
    }

    /// <summary>Forgets every scene, object, system and static of the engine and the game: a fresh process state.</summary>
    public static void ResetAll()
    {
        Statics.ResetAll();
        Services.EngineServices.ResetAll();
    }

    /// <summary>Returns and clears the last exception thrown by game code.</summary>
    public static Exception? TakeException()
    {
        var e = LastException;
        LastException = null;
        return e;
    }

    /// <summary>Runs game code, logging an exception instead of letting it end the frame.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal static void Report(Exception e)
    {
        LastException = e;
        ExceptionCount++;
        Services.Log.Error(e.ToString());
    }
}
