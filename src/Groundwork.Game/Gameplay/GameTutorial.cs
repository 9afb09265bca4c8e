using System.Collections;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>A message tutorial: shows its messages one after another and reports a task after the last is closed.</summary>
public class GameTutorial : Behaviour
{
    private const float NextMessageDelay = 3f;

    /// <summary>The messages in order.</summary>
    public GameObject[] Instruction = null!;
    /// <summary>The panel behind the messages.</summary>
    public GameObject MsgPanel = null!;
    /// <summary>A close request is awaited.</summary>
    public bool nextMsg;
    /// <summary>Number of the message being shown, counted from 1.</summary>
    public int x;

    /// <summary>Shows the panel with the first message.</summary>
    public override void Start()
    {
        MsgPanel.SetActive(true);
        Instruction[0].SetActive(true);
        nextMsg = true;
        x = 1;
    }

    /// <summary>Closes message y when it is the one shown; the next one, or the task report after the last, follows 3 s of game time later.</summary>
    public void ShowInstruction(int y)
    {
        if (!nextMsg || y != x) return;
        x = y + 1;
        Time.timeScale = 1f;
        MsgPanel.SetActive(false);
        Instruction[y - 1].SetActive(false);
        nextMsg = false;
        StartCoroutine(AfterClose(y));
    }

    private IEnumerator AfterClose(int closed)
    {
        yield return new WaitForSeconds(NextMessageDelay);
        if (closed == Instruction.Length)
        {
            TaskEvents.ObjectiveDone();
            yield break;
        }
        MsgPanel.SetActive(true);
        Instruction[closed].SetActive(true);
        nextMsg = true;
    }
}
