namespace Groundwork.Engine.Input;

/// <summary>
/// Where the frames' inputs go or come from: a recording tape keeps what the host did before each frame, a playback tape puts
/// back what a recording kept, in place of the host, and sets each frame's length.
/// </summary>
public interface IInputTape
{
    /// <summary>True while the tape plays: the host's own input is then kept off the game.</summary>
    bool Plays { get; }

    /// <summary>A frame begins after the host made <paramref name="hostEvents"/>; returns the seconds the frame is to step.</summary>
    float BeginFrame(float realSeconds, IReadOnlyList<InputEvent> hostEvents);
}
