namespace Groundwork.Game.Autoplay;

/// <summary>One thing the bot knows how to do, run a frame at a time until it reports that it is finished.</summary>
public abstract class AutoplaySkill
{
    /// <summary>Runs one frame of the skill with the given hands; true once the skill has nothing more to do.</summary>
    public abstract bool Tick(BotHands hands, float dt);

    /// <summary>A short name for the log.</summary>
    public virtual string Name => GetType().Name;
}
