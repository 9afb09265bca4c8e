namespace Groundwork.Engine.Core;

/// <summary>Frame and game time. Game time is real time times <see cref="timeScale"/>; physics steps by <see cref="fixedDeltaTime"/>.</summary>
public static class Time
{
    private static float frameDelta;
    private static double gameTime;
    private static double fixedTimeValue;

    static Time() => Statics.OnReset(Reset);

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public static float deltaTime => inFixedTimeStep ? fixedDeltaTime : frameDelta;

    /// <summary>Real seconds of this frame.</summary>
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>The physics step in game seconds.</summary>
    public static float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest game time one frame may advance, so that a stall does not explode the physics.</summary>
    public static float maximumDeltaTime { get; set; } = 0.1f;

    /// <summary>How fast game time runs against real time; 0 freezes the game.</summary>
    public static float timeScale { get; set; } = 1f;

    /// <summary>Game seconds since start (inside a fixed step, the time of that step).</summary>
    public static float time => (float)timeAsDouble;

    /// <summary>Game seconds since start in double precision.</summary>
    public static double timeAsDouble => inFixedTimeStep ? fixedTimeValue : gameTime;

    /// <summary>Real seconds since start.</summary>
    public static float unscaledTime => (float)unscaledTimeAsDouble;

    /// <summary>Real seconds since start in double precision.</summary>
    public static double unscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since start.</summary>
    public static float realtimeSinceStartup => unscaledTime;

    /// <summary>Game time of the last fixed step.</summary>
    public static float fixedTime => (float)fixedTimeValue;

    /// <summary>Number of frames begun since start.</summary>
    public static int frameCount { get; private set; }

    /// <summary>
    /// True while game time stands still whatever the frames take: the time scale is 0 (the pause menu, a decided level), a
    /// full-screen cover hides the game or something on screen holds the world (a dialog).
    /// </summary>
    public static bool standsStill => timeScale <= 0f || FullScreenCover.IsActive || WorldHold.IsActive;

    /// <summary>True while fixed steps run.</summary>
    public static bool inFixedTimeStep { get; internal set; }

    internal static void BeginFrame(float realDelta)
    {
        realDelta = Math.Max(0f, realDelta);
        frameCount++;
        unscaledDeltaTime = realDelta;
        unscaledTimeAsDouble += realDelta;
        frameDelta = standsStill ? 0f : Math.Min(realDelta, maximumDeltaTime) * timeScale;
        gameTime += frameDelta;
    }

    /// <summary>The clock's state with the frame loop's fixed-step remainder.</summary>
    internal static ClockState Capture(double remainder) =>
        new(gameTime, fixedTimeValue, unscaledTimeAsDouble, frameCount, remainder, timeScale, frameDelta, unscaledDeltaTime);

    /// <summary>Puts a captured state back and returns its fixed-step remainder.</summary>
    internal static double Restore(ClockState clock)
    {
        (gameTime, fixedTimeValue, unscaledTimeAsDouble, frameCount) = (clock.GameTime, clock.FixedTime, clock.RealTime, clock.Frame);
        (timeScale, frameDelta, unscaledDeltaTime) = (clock.TimeScale, clock.FrameSeconds, clock.RealFrameSeconds);
        return clock.Remainder;
    }

    internal static void AdvanceFixed() => fixedTimeValue += fixedDeltaTime;

    private static void Reset()
    {
        frameDelta = 0f;
        gameTime = 0;
        fixedTimeValue = 0;
        unscaledDeltaTime = 0f;
        unscaledTimeAsDouble = 0;
        fixedDeltaTime = 0.02f;
        maximumDeltaTime = 0.1f;
        timeScale = 1f;
        frameCount = 0;
        inFixedTimeStep = false;
    }
}
