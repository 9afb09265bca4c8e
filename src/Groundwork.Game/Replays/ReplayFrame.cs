namespace Groundwork.Game.Replays;

/// <summary>One recorded frame: its length in seconds and the host's input changes made before it.</summary>
public readonly record struct ReplayFrame(float Seconds, InputEvent[] Events);
