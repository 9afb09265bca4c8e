namespace Groundwork.Game.Autoplay;

/// <summary>
/// Plays the running level through the player's controls only: every frame it lets go of everything, asks the planner for a
/// skill when it has none, and lets the skill work the controls until it is done. It stops touching anything once the level
/// is decided.
/// </summary>
public sealed class AutoplayBot : Behaviour
{
    /// <summary>The bot's object name.</summary>
    public const string ObjectName = "Autoplay Bot";

    private readonly LevelView view = new();
    private BotHands hands = new();
    private ObjectivePlanner? planner;
    private AutoplaySkill? skill;
    private int objective = -1;

    /// <summary>The skill being run, or null.</summary>
    public AutoplaySkill? Skill => skill;

    /// <summary>Puts a bot into the active scene, unless one is there already; returns it.</summary>
    public static AutoplayBot Join()
    {
        var existing = FindObjectOfType<AutoplayBot>();
        return existing != null ? existing : new GameObject(ObjectName).AddComponent<AutoplayBot>();
    }

    /// <summary>How the bot plays; set when it joins.</summary>
    public BotStyle Style { get; private set; }

    /// <inheritdoc />
    public override void Awake()
    {
        Style = AutoplaySwitch.Style;
        hands = new BotHands(new HandPace(paced: Style == BotStyle.Paced));
    }

    /// <inheritdoc />
    public override void Update()
    {
        hands.Release();
        if (AutoplaySwitch.Outcome != LevelOutcome.Undecided)
        {
            hands.LetGo();
            return;
        }
        if (view.ObjectiveIndex != objective || view.OpenDialog != null && skill is not CloseInstructionSkill)
        {
            objective = view.ObjectiveIndex;
            skill = null;
        }
        skill ??= Plan();
        if (skill.Tick(hands, Time.deltaTime))
            skill = null;
        hands.Apply(Time.deltaTime);
    }

    /// <inheritdoc />
    public override void OnDisable() => hands.LetGo();

    private AutoplaySkill Plan()
    {
        planner ??= new ObjectivePlanner(view, naive: Style == BotStyle.Naive);
        var next = planner.Next();
        if (next is not WaitSkill)
            Log.Info($"Autoplay: objective {objective + 1}, {next.Name}");
        return next;
    }
}
