using System.Collections;

namespace Groundwork.Game.Kit;

/// <summary>A routine for what has to be worked out from where the cameras stand in the frame that will be drawn.</summary>
public static class FrameEnd
{
    /// <summary>Runs the action at the end of every frame, after every late update has moved the cameras, for as long as the routine runs.</summary>
    public static IEnumerator Repeat(Action action)
    {
        var end = new WaitForEndOfFrame();
        while (true)
        {
            yield return end;
            action();
        }
    }
}
