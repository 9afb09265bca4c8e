namespace Groundwork.Desktop.Hosting;

/// <summary>What the viewer of a replay can ask: pause or play on, a speed, the free camera, or leave.</summary>
internal enum WatchAction
{
    /// <summary>Pause, or play on when paused.</summary>
    Pause,

    /// <summary>Play at the recorded speed.</summary>
    Speed1,

    /// <summary>Play at twice the speed.</summary>
    Speed2,

    /// <summary>Play at four times the speed.</summary>
    Speed4,

    /// <summary>Switch between the free camera and the recorded one.</summary>
    Camera,

    /// <summary>Leave for level selection.</summary>
    Leave,
}
