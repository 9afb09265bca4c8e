using Groundwork.Game.Autoplay;

namespace Groundwork.Game.Tests;

/// <summary>Runs one skill a frame at a time, as the bot does, and remembers when it finished.</summary>
internal sealed class SkillRunner : Behaviour
{
    private readonly BotHands hands = new();

    public AutoplaySkill Skill;
    public bool Done;
    public float Elapsed;

    public override void Update()
    {
        hands.Release();
        if (Done || Skill == null)
            return;
        Elapsed += Time.deltaTime;
        Done = Skill.Tick(hands, Time.deltaTime);
    }
}
