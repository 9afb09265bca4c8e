using System.Collections;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// The gameplay scene's script: dresses the shared world as the mode's row in <see cref="ModeCatalog"/> says and holds the scene
/// references machines and triggers share.
/// </summary>
public class GamePlay : Behaviour, ILevelScene
{
    /// <summary>The scene's instance, set when the component is created.</summary>
    public static GamePlay? Instance;

    /// <summary>World variants: element 0 the normal world, element 1 the snow world.</summary>
    public GameObject[] env = null!;
    /// <summary>Falling snow.</summary>
    public GameObject snowParticles = null!;
    /// <summary>The camera that follows the player's vehicle.</summary>
    public ChaseCamera kit_Camera = null!;
    /// <summary>The level controller.</summary>
    public KVO_GameController kvo_GameController = null!;
    /// <summary>The task progress display.</summary>
    public GameObject Progress = null!;
    /// <summary>The progress display's fill bar.</summary>
    public Image progressBar = null!;
    /// <summary>Falling-cement effect used by the vehicle triggers.</summary>
    public GameObject fallingCement = null!;
    /// <summary>Construction state: the finished road.</summary>
    public GameObject Road_Obj = null!;
    /// <summary>Construction state: the finished bridge.</summary>
    public GameObject Bridge_Obj = null!;
    /// <summary>Construction state: rocks blocking the tunnel.</summary>
    public GameObject Tunnel_Rocks = null!;
    /// <summary>Construction state: the finished tunnel.</summary>
    public GameObject Tunnel_New = null!;
    /// <summary>Construction state: the old border wall.</summary>
    public GameObject Wall_Old = null!;
    /// <summary>Construction state: the new border wall.</summary>
    public GameObject Wall_New = null!;
    /// <summary>Construction state: the finished house.</summary>
    public GameObject House_New = null!;
    /// <summary>Construction state: the snow tunnel.</summary>
    public GameObject Snow_Tunnel = null!;
    /// <summary>The check-point sound.</summary>
    public AudioSource checkPoint = null!;
    /// <summary>The sound played with a screen fade, or with the cut to a site crane's view.</summary>
    public AudioSource screenFade = null!;

    static GamePlay() => Statics.OnReset(() => Instance = null);

    /// <summary>Switches the driving kit to touch controls, registers the instance and dresses the world for the mode.</summary>
    public override void Awake()
    {
        ControlSettings.SetMobileController(ControlType.Touch);
        Instance = this;
        ILevelScene.Current = this;
        var world = ModeCatalog.Find(GameManager.Instance.GameMode)?.World;
        DressEnvironment(world?.Snow ?? false);
        if (world != null)
            DressConstructions(world.Constructions);
    }

    /// <summary>Plays the check-point sound.</summary>
    public void PlayCheckpointSound() => checkPoint.Play();

    Image? ILevelScene.ProgressBar => this.Exists() ? progressBar : null;

    void ILevelScene.ShowProgress() => Progress.SetActive(true);

    void ILevelScene.PlayFadeSound() => screenFade.Play();

    void ILevelScene.ShowFallingCement(bool shown) => fallingCement.SetActive(shown);

    void ILevelScene.ShowMessage(string text, Color colour, float seconds)
    {
        var line = kvo_GameController.Exists() ? kvo_GameController.infoText : null;
        if (line != null)
            Helper.ShowMessage(line, text, colour, seconds);
    }

    /// <summary>Reports one finished task.</summary>
    public void DoTaskComplete() => TaskEvents.ObjectiveDone();

    /// <summary>Reports one finished task after the given seconds of real time.</summary>
    public void TaskCompleteWithDelay(float time) => StartCoroutine(CompleteAfter(time));

    /// <summary>Deactivates the chase camera's object after the given seconds of real time.</summary>
    public void DisableKitCamWithDelay(float time) => StartCoroutine(DisableCam(time));

    /// <summary>Activates the chase camera's object.</summary>
    public void EnableKitCam() => kit_Camera.gameObject.SetActive(true);

    /// <summary>Waits the given real seconds, then deactivates the chase camera's object.</summary>
    public IEnumerator DisableCam(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        kit_Camera.gameObject.SetActive(false);
    }

    private IEnumerator CompleteAfter(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        TaskEvents.ObjectiveDone();
    }

    private void DressEnvironment(bool snow)
    {
        foreach (var world in env ?? Array.Empty<GameObject>()) world?.SetActive(false);
        var shown = env?.ElementAtOrDefault(snow ? 1 : 0);
        shown?.SetActive(true);
        snowParticles?.SetActive(snow);
    }

    // One state per object, in the order ModeWorld lists them: '1' active, '0' inactive, '.' left as placed in the scene.
    private void DressConstructions(string states)
    {
        GameObject[] objects = { Road_Obj, Bridge_Obj, Tunnel_Rocks, Tunnel_New, Wall_Old, Wall_New, House_New, Snow_Tunnel };
        for (var i = 0; i < objects.Length; i++)
            if (states[i] != '.') objects[i]?.SetActive(states[i] == '1');
    }
}
