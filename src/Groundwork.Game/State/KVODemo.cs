namespace Groundwork.Game.State;

/// <summary>Scene buttons for trying the task and failure facade by hand.</summary>
public class KVODemo : Behaviour
{
    /// <summary>Reports one finished objective.</summary>
    public void TaskComplete() => GameManager.Instance.TaskComplete();

    /// <summary>Reports a loss for the reason of that index.</summary>
    public void GameLoose(int index) => GameManager.Instance.GameLoose(index);

    /// <summary>Forwards to the facade's player switch.</summary>
    public void SwitchPlayer(int index) => GameManager.Instance.SwitchPlayer(index, true);

    /// <summary>Does nothing.</summary>
    public void PauseTimer() { }

    /// <summary>Does nothing.</summary>
    public void ResumeTimer() { }
}
