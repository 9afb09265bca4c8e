using Groundwork.Game.Core;

namespace Groundwork.Game.Autoplay;

/// <summary>How one played level of the campaign went.</summary>
public sealed record LevelResult(GameModes Mode, int Level, bool Won, float TimeLeft, int CoinsEarned, int CoinsInHand)
{
    /// <summary>The line printed for the level.</summary>
    public string Line() =>
        $"Campaign: {Mode} level {Level} {(Won ? "won" : "lost")}, time left {TimeLeft:0.0} s, coins earned {CoinsEarned}, coins in hand {CoinsInHand}";
}
