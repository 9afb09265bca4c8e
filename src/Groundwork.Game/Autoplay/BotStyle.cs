namespace Groundwork.Game.Autoplay;

/// <summary>How the level bot plays: as fast as its skills can, at a practised player's pace, or as a newcomer who only drives.</summary>
public enum BotStyle
{
    /// <summary>Every skill at frame speed: the proof that each level can be won.</summary>
    Level,

    /// <summary>The same skills held to a practised player's hands: a decision at most every 0.35 s, at most four input changes a second.</summary>
    Paced,

    /// <summary>Full throttle towards the current target and nothing else: no brake, no working part, no button.</summary>
    Naive,
}
