using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.Gameplay;

/// <summary>The excavator tutorial of the levels that give one: reveals the controls step by step as the player first uses them.</summary>
public class TutorialHandler : Behaviour, IExcavatorTutorial
{
    private const float StartDelay = 4f, PulseScale = 1.1f, PulseTime = 0.25f;

    /// <summary>The scene's tutorial, set when the component is created.</summary>
    public static TutorialHandler? instance;

    /// <summary>The driving kit's chase camera.</summary>
    public ChaseCamera kitCamera = null!;
    /// <summary>The driving controls' canvas.</summary>
    public GameObject KitCanvasController = null!;
    /// <summary>The drill button.</summary>
    public GameObject DrillBtn = null!;
    /// <summary>The excavator's control panels; element 1 and 2 are the first and second slider panels.</summary>
    public GameObject[] ExcevatorControls = null!;
    /// <summary>Hand pointing at the first slider in road mode.</summary>
    public GameObject ExcavatorSliderHand = null!;
    /// <summary>Hint text of the first slider in road mode.</summary>
    public GameObject ExcavatorSliderMsjText = null!;
    /// <summary>Hand pointing at the first slider in tunnel mode.</summary>
    public GameObject ExcavatorSliderMode02Hand = null!;
    /// <summary>Hint text of the first slider in tunnel mode.</summary>
    public GameObject ExcavatorSliderMsjMode02Text = null!;
    /// <summary>Hand pointing at the arm slider.</summary>
    public GameObject ExcavatorSliderArmHand = null!;
    /// <summary>Hint text of the arm slider.</summary>
    public GameObject ExcavatorSliderArmMsjText = null!;
    /// <summary>The drill step has run.</summary>
    public bool isDrillCalled;
    /// <summary>The first base step has run.</summary>
    public bool isBaseCalled;
    /// <summary>The tunnel tutorial's last step has run.</summary>
    public bool isBaseCalledMode2;
    /// <summary>The tutorial the level gives; with none the controls stay as configured.</summary>
    public ExcavatorTutorial Lesson;

    ExcavatorTutorial IExcavatorTutorial.Lesson => Lesson;

    private Tween? drillPulse;

    static TutorialHandler() => Statics.OnReset(() => instance = null);

    /// <summary>Registers the scene's tutorial.</summary>
    public override void Awake()
    {
        instance = this;
        Excavator_Controller.TutorialSteps = this;
    }

    /// <summary>In a tutorial level hides the controls, turns the camera to the side and schedules the start.</summary>
    public override void Start()
    {
        if (Lesson == ExcavatorTutorial.None) return;
        ShowPanels(false);
        SetDrillScale(0f);
        kitCamera.sideView = true;
        Invoke(StartTutorial, StartDelay);
    }

    /// <summary>Shows the drill button alone and makes it pulse; a player who drilled already is past this step.</summary>
    public void StartTutorial()
    {
        // Drilling before the button is shown (key D) has moved the tutorial on; hiding the sliders now would strand it.
        if (isDrillCalled) return;
        SetDrillScale(1f);
        KitCanvasController.SetActive(false);
        drillPulse = Tweens.Scale(DrillBtn.transform, Vector3.One * PulseScale, PulseTime).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        ShowPanels(false);
    }

    /// <summary>The first use of the drill: the drill step of the level's tutorial.</summary>
    public void StopDrillBtn()
    {
        if (Lesson == ExcavatorTutorial.Road) StopDrillMode01Btn();
        else if (Lesson == ExcavatorTutorial.Tunnel) StopDrillMode02Btn();
    }

    /// <summary>Road drill step, once: the drill button stops pulsing and the first slider appears with its hand and hint.</summary>
    public void StopDrillMode01Btn() => DrillStep(ExcavatorSliderHand, ExcavatorSliderMsjText);

    /// <summary>Tunnel drill step, once: the drill button stops pulsing and the first slider appears with its hand and hint.</summary>
    public void StopDrillMode02Btn() => DrillStep(ExcavatorSliderMode02Hand, ExcavatorSliderMsjMode02Text);

    /// <summary>The road tutorial's end, once: every control is shown and the camera looks ahead again.</summary>
    public void StopArmTutorial()
    {
        if (isBaseCalled) return;
        isBaseCalled = true;
        ExcavatorSliderHand.SetActive(false);
        ExcavatorSliderMsjText.SetActive(false);
        ShowPanels(true);
        SetDrillScale(1f);
        KitCanvasController.SetActive(true);
        kitCamera.sideView = false;
    }

    /// <summary>The tunnel tutorial's middle step, once: the second slider appears with the arm hand and hint.</summary>
    public void StopArmTutorial_Mode2()
    {
        if (isBaseCalled) return;
        isBaseCalled = true;
        kitCamera.sideView = false;
        ExcevatorControls[1].SetActive(false);
        ExcevatorControls[2].SetActive(true);
        ExcavatorSliderArmMsjText.SetActive(true);
        ExcavatorSliderArmHand.SetActive(true);
    }

    /// <summary>The tunnel tutorial's end, once: hands and hints go and every control is shown.</summary>
    public void StopBaseTutorial_Mode02()
    {
        if (isBaseCalledMode2) return;
        isBaseCalledMode2 = true;
        GameObject[] hints = { ExcavatorSliderHand, ExcavatorSliderMsjText, ExcavatorSliderMode02Hand, ExcavatorSliderMsjMode02Text, ExcavatorSliderArmHand, ExcavatorSliderArmMsjText };
        foreach (var hint in hints) hint.SetActive(false);
        SetDrillScale(1f);
        ShowPanels(true);
        KitCanvasController.SetActive(true);
    }

    private void DrillStep(GameObject hand, GameObject hint)
    {
        if (isDrillCalled) return;
        isDrillCalled = true;
        drillPulse?.Kill();
        // The drill stays at hand: the player who just switched it on must be able to switch it off, and the work needs it next.
        SetDrillScale(1f);
        ExcevatorControls[1].SetActive(true);
        hand.SetActive(true);
        hint.SetActive(true);
    }

    private void ShowPanels(bool show)
    {
        foreach (var panel in ExcevatorControls) panel.SetActive(show);
    }

    private void SetDrillScale(float scale) => DrillBtn.transform.localScale = Vector3.One * scale;
}
