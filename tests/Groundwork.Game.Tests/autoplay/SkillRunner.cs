using Groundwork.Game.Autoplay;

namespace Groundwork.Game.Tests;

/// <summary>Runs one skill a frame at a time, as the bot does, and remembers when it finished.</summary>
internal sealed class SkillRunner : Behaviour
{
    private readonly BotHands hands = new();

    /// <summary>The skill run; none leaves the hands idle.</summary>
    public AutoplaySkill? Skill;
    /// <summary>True once the skill has reported that it is finished.</summary>
    public bool Done;
    /// <summary>Seconds the skill has run so far.</summary>
    public float Elapsed;

    /// <inheritdoc />
    public override void Update()
    {
        hands.Release();
        if (!Done && Skill != null)
        {
            Elapsed += Time.deltaTime;
            Done = Skill.Tick(hands, Time.deltaTime);
        }
        hands.Apply(Time.deltaTime);
    }
}
