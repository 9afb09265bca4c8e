namespace Groundwork.Game.Replays;

/// <summary>A replay file the game will not play: unreadable, damaged, edited, too large, or from another build; the message says which.</summary>
public sealed class ReplayRefusedException(string message) : Exception(message);
