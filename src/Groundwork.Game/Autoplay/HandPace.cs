using Groundwork.Game.Levels;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// What the bot's hands can do in a moment. Unpaced, whatever the skill asks stands on the controls that frame. Paced, they
/// are a practised player's: a new decision at most every <see cref="DecisionSeconds"/>, at most
/// <see cref="ChangesPerSecond"/> input changes in any second, a wish that hardly differs from what is held not acted on, and
/// a machine part's push building up over its key ramp as a key's does, so no part is ever tapped for a single frame.
/// </summary>
public sealed class HandPace
{
    /// <summary>The least time between two decisions of a paced hand.</summary>
    public const float DecisionSeconds = 0.35f;

    /// <summary>The most input changes (a key or button pressed, let go or moved) a paced hand makes in a second.</summary>
    public const int ChangesPerSecond = 4;

    // A push that differs this little from the one held is not worth a move of the hand.
    private const float Deadband = 0.08f;

    private static readonly Dictionary<string, float> RampSeconds = VehicleCatalog.Axes
        .GroupBy(b => b.Axis).ToDictionary(g => g.Key, g => g.Max(b => b.KeyRampSeconds));

    private readonly bool paced;
    private readonly Dictionary<string, float> held = new();
    private readonly Dictionary<string, float> standing = new();
    private readonly HashSet<string> heldButtons = new();
    private readonly Queue<float> changes = new();
    private float clock;
    private float lastDecision = float.NegativeInfinity;

    /// <summary>A hand held to a practised player's pace when <paramref name="paced"/> is set, one without limits otherwise.</summary>
    public HandPace(bool paced) => this.paced = paced;

    /// <summary>Input changes made so far.</summary>
    public int Changes { get; private set; }

    /// <summary>Decisions that changed the input so far.</summary>
    public int Decisions { get; private set; }

    /// <summary>The value an axis stands at on the controls now.</summary>
    public float Standing(string axis) => standing.GetValueOrDefault(axis);

    /// <summary>Takes in the frame's wish, decides when the pace allows, and writes the controls.</summary>
    public void Apply(IReadOnlyDictionary<string, float> wanted, IReadOnlySet<string> pressed, float dt)
    {
        clock += dt;
        if (!paced || clock - lastDecision >= DecisionSeconds)
            Decide(wanted, pressed);
        foreach (var axis in BotHands.Axes)
            standing[axis] = paced ? Ramp(axis, dt) : held.GetValueOrDefault(axis);
        Write();
    }

    /// <summary>Lets go of every control at once.</summary>
    public void LetGo()
    {
        held.Clear();
        standing.Clear();
        heldButtons.Clear();
        Write();
    }

    // Takes the wish as the new hold when it changes anything and, paced, the last second's changes leave room for it.
    private void Decide(IReadOnlyDictionary<string, float> wanted, IReadOnlySet<string> pressed)
    {
        var moved = BotHands.Axes.Where(a => Differs(wanted.GetValueOrDefault(a), held.GetValueOrDefault(a))).ToList();
        var buttons = BotHands.Buttons.Where(b => pressed.Contains(b) != heldButtons.Contains(b)).ToList();
        var count = moved.Count + buttons.Count;
        if (count == 0)
            return;
        while (changes.Count > 0 && clock - changes.Peek() >= 1f)
            changes.Dequeue();
        if (paced && changes.Count > 0 && changes.Count + count > ChangesPerSecond)
            return;
        foreach (var axis in moved)
            held[axis] = wanted.GetValueOrDefault(axis);
        foreach (var button in buttons)
            if (!heldButtons.Remove(button))
                heldButtons.Add(button);
        for (var i = 0; i < count; i++)
            changes.Enqueue(clock);
        Changes += count;
        Decisions++;
        lastDecision = clock;
    }

    private bool Differs(float wish, float hold) => !paced
        ? wish != hold
        : MathF.Sign(wish) != MathF.Sign(hold) || MathF.Abs(wish - hold) >= Deadband;

    // A part's push climbs evenly to what is held over its key ramp, and drops at once when let go or turned round.
    private float Ramp(string axis, float dt)
    {
        var target = held.GetValueOrDefault(axis);
        var now = standing.GetValueOrDefault(axis);
        var rise = RampSeconds.GetValueOrDefault(axis);
        if (rise <= 0f || target == 0f)
            return target;
        if (MathF.Sign(now) != MathF.Sign(target))
            now = 0f;
        var step = dt / rise;
        return MathF.Sign(target) * MathF.Min(MathF.Abs(target), MathF.Abs(now) + step);
    }

    private void Write()
    {
        foreach (var axis in BotHands.Axes)
            ControlInput.SetAxis(axis, standing.GetValueOrDefault(axis));
        foreach (var button in BotHands.Buttons)
            ControlInput.SetButton(button, heldButtons.Contains(button));
    }
}
