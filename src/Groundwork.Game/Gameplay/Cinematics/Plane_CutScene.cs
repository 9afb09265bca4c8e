using Groundwork.Game.Kit;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay.Cinematics;

/// <summary>The aeroplane cut scene: three stages swapped behind screen fades, ending with a task report.</summary>
public class Plane_CutScene : Behaviour
{
    private const float FirstFadeTime = 1.5f, SecondFadeTime = 1f, SecondStageDelay = 4f, EndDelay = 3.5f;

    /// <summary>First aeroplane stage.</summary>
    public GameObject Plane_1 = null!;
    /// <summary>Second aeroplane stage.</summary>
    public GameObject Plane_2 = null!;
    /// <summary>Third aeroplane stage.</summary>
    public GameObject Plane_3 = null!;
    /// <summary>The cut-scene camera of the last stage.</summary>
    public GameObject Cam_1 = null!;

    /// <summary>Fades out and in, moving to the second stage while covered.</summary>
    public void FirstInOut() => ScreenFader.Instance?.FadeInOut(FirstFadeTime, 0f, EnableDisableFirstPlanes, null);

    /// <summary>Fades out and in, moving to the third stage while covered.</summary>
    public void SecondInOut() => ScreenFader.Instance?.FadeInOut(SecondFadeTime, 0f, EnableDisableSecondPlanes, null);

    /// <summary>Swaps the first stage for the second and schedules the second fade in game time.</summary>
    public void EnableDisableFirstPlanes()
    {
        Plane_1.SetActive(false);
        Plane_2.SetActive(true);
        Invoke(SecondInOut, SecondStageDelay);
    }

    /// <summary>Swaps the second stage for the third with its camera and schedules the end in game time.</summary>
    public void EnableDisableSecondPlanes()
    {
        Plane_2.SetActive(false);
        Plane_3.SetActive(true);
        Cam_1.SetActive(true);
        Invoke(EndCutScene, EndDelay);
    }

    /// <summary>Reports the cut scene's task and switches the cut scene off.</summary>
    public void EndCutScene()
    {
        TaskEvents.ObjectiveDone();
        gameObject.SetActive(false);
    }
}
