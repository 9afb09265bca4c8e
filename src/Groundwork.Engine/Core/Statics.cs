namespace Groundwork.Engine.Core;

/// <summary>
/// One reset path for every static of the engine and the game: each class that keeps process-wide
/// state registers how to forget it, and <see cref="GameLoop.ResetAll"/> runs them all, so a test starts
/// from the state of a fresh process.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = new();

    /// <summary>Registers an action that clears some static state; call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        foreach (var reset in all) reset();
    }
}
