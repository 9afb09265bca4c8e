using Groundwork.Game.Kit;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay.Cinematics;

/// <summary>The cut scene in which a crane and then a truck with a beam appear behind screen fades.</summary>
public class CutSceneControl : Behaviour
{
    private const float FadeTime = 1.5f;

    /// <summary>The crane shown by the first fade.</summary>
    public GameObject Crane = null!;
    /// <summary>The truck shown by the second fade.</summary>
    public GameObject Truck = null!;
    /// <summary>The beam shown with the truck.</summary>
    public GameObject Beam = null!;

    /// <summary>Fades out and in, showing the crane while covered.</summary>
    public void FirstInOut() => ScreenFader.Instance?.FadeInOut(FadeTime, 0f, ShowCrane, null);

    /// <summary>Fades out and in, showing the truck and beam while covered.</summary>
    public void SecondInOut() => ScreenFader.Instance?.FadeInOut(FadeTime, 0f, ShowTruck, null);

    /// <summary>Shows the crane.</summary>
    public void ShowCrane() => Crane.SetActive(true);

    /// <summary>Shows the truck and the beam.</summary>
    public void ShowTruck()
    {
        Truck.SetActive(true);
        Beam.SetActive(true);
    }

    /// <summary>Reports the cut scene's task.</summary>
    public void Complete() => TaskEvents.ObjectiveDone();
}
