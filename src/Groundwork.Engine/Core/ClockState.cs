namespace Groundwork.Engine.Core;

/// <summary>The frame clock between two frames: what a run must start from to step exactly as another run did.</summary>
public readonly record struct ClockState(double GameTime, double FixedTime, double RealTime, int Frame, double Remainder, float TimeScale,
    float FrameSeconds, float RealFrameSeconds);
