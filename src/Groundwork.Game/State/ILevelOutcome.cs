namespace Groundwork.Game.State;

/// <summary>What a level's objective tracker tells its level once it has decided what a task event means.</summary>
public interface ILevelOutcome
{
    /// <summary>An objective is done and others remain: show the next one.</summary>
    void ShowNextObjective();

    /// <summary>The level is lost, for the failure reason of that index; told once.</summary>
    void Lose(int reasonIndex);

    /// <summary>No objective remains: the level is won; told again for every later report.</summary>
    void Win();

    /// <summary>Holds or releases the level's countdown.</summary>
    void HoldCountdown(bool held);
}
