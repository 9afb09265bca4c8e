using System.Collections;
using Groundwork.Game.Kit;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay.Cinematics;

/// <summary>The cut scene in which three tanks fire salvos while the player's controls are hidden.</summary>
public class TankCutScene : Behaviour
{
    private const float FadeTime = 1.5f, StartDelay = 3f, SalvoRate = 3f, AttackLength = 10f, ShotGap = 2f;

    /// <summary>The attack caption.</summary>
    public GameObject Atack_Text = null!;
    /// <summary>The on-screen driving controls.</summary>
    public GameObject PlayerControls = null!;
    /// <summary>The other in-level UI.</summary>
    public GameObject OtherUI = null!;
    /// <summary>The level's objects revealed after the scene.</summary>
    public GameObject? Lvl_Objs;
    /// <summary>The opening cut-scene camera.</summary>
    public GameObject Cam1 = null!;
    /// <summary>The attack cut-scene camera.</summary>
    public GameObject Cam2 = null!;
    /// <summary>The first tank to fire.</summary>
    public GameObject Tank1 = null!;
    /// <summary>The second tank to fire.</summary>
    public GameObject Tank2 = null!;
    /// <summary>The third tank to fire.</summary>
    public GameObject Tank3 = null!;

    /// <summary>Takes the camera and controls away from the player and schedules the first fade.</summary>
    public override void Start()
    {
        GamePlay.Instance?.DisableKitCamWithDelay(0f);
        OtherUI.SetActive(false);
        PlayerControls.SetActive(false);
        Invoke(FirstInOut, StartDelay);
    }

    /// <summary>Fades out and in, starting the attack while covered.</summary>
    public void FirstInOut() => ScreenFader.Instance?.FadeInOut(FadeTime, 0f, EnableDisableCamera, null);

    /// <summary>Fades out and in, ending the cut scene while covered.</summary>
    public void LastInOut() => ScreenFader.Instance?.FadeInOut(FadeTime, 0f, EndCutScene, null);

    /// <summary>Shows the caption, switches to the attack camera and starts the salvos; the end comes in game time.</summary>
    public void EnableDisableCamera()
    {
        Atack_Text.SetActive(true);
        Cam1.SetActive(false);
        Cam2.SetActive(true);
        ShootFire();
        InvokeRepeating(ShootFire, SalvoRate, SalvoRate);
        Invoke(LastInOut, AttackLength);
    }

    /// <summary>Starts one salvo: the three tanks fire in turn, 2 s of real time apart.</summary>
    public void ShootFire() => StartCoroutine(Salvo());

    /// <summary>Gives the camera, controls and level back to the player, reports the task and switches the cut scene off.</summary>
    public void EndCutScene()
    {
        GamePlay.Instance?.EnableKitCam();
        TaskEvents.ObjectiveDone();
        Lvl_Objs?.SetActive(true);
        CancelInvoke();
        Atack_Text.SetActive(false);
        OtherUI.SetActive(true);
        PlayerControls.SetActive(true);
        gameObject.SetActive(false);
    }

    private IEnumerator Salvo()
    {
        Fire(Tank1);
        yield return new WaitForSecondsRealtime(ShotGap);
        Fire(Tank2);
        yield return new WaitForSecondsRealtime(ShotGap);
        Fire(Tank3);
    }

    private static void Fire(GameObject tank) => tank.RequireInChildren<TankFire>(true).Fire();
}
