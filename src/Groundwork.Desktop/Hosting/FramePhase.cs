namespace Groundwork.Desktop.Hosting;

/// <summary>The parts a frame's time is split into by <c>--profile</c>, in the order a frame runs them.</summary>
internal enum FramePhase
{
    /// <summary>Input polling and audio streaming.</summary>
    Other,

    /// <summary>The engine's frame: physics, scripts, routines, tweens.</summary>
    GameStep,

    /// <summary>Reading the engine's scene into what the renderer draws.</summary>
    SceneRead,

    /// <summary>Drawing the 3-D world.</summary>
    WorldDraw,

    /// <summary>Drawing the UI.</summary>
    Ui,

    /// <summary>Ending the frame: the GPU finishing and the buffer swap.</summary>
    Swap,
}
