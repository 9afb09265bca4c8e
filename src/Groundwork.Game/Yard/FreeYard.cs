using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Yard;

/// <summary>
/// The free-play yard's script: hands the player one parked machine after another (driven up to and boarded, or picked from the
/// list), puts the yard back as laid out on request, and leads back to the main menu. There is no countdown and nothing to win:
/// the machines' task reports go to a tracker that tells no level, and nothing of a visit is saved.
/// </summary>
public class FreeYard : Behaviour, ILevelScene
{
    /// <summary>The key that boards the machine driven up to.</summary>
    public const KeyCode BoardKey = KeyCode.F;
    /// <summary>The key that opens the machine list.</summary>
    public const KeyCode ListKey = KeyCode.M;
    /// <summary>The key that swaps the tool of a machine that has two (the excavator's bucket and drill).</summary>
    public const KeyCode ToolKey = KeyCode.T;
    /// <summary>How near (metres, centre to centre) another machine must be to board it.</summary>
    public const float BoardReach = 10f;

    /// <summary>The camera that follows the machine driven.</summary>
    public ChaseCamera Camera = null!;
    /// <summary>The yard's screen.</summary>
    public YardUi Ui = null!;
    /// <summary>The spots of the machines parked, in the yard's order.</summary>
    public YardSpot[] Spots = Array.Empty<YardSpot>();
    /// <summary>The yard as laid out now.</summary>
    public YardSite Site = null!;
    /// <summary>The cement pouring from the plant's chute, shown while a truck fills up.</summary>
    public GameObject FallingCement = null!;

    /// <summary>The index of the machine driven, in the yard's order.</summary>
    public int Driven { get; private set; }

    /// <summary>The machine driven.</summary>
    public BuiltVehicle Current => Site.Machines[Driven];

    /// <summary>The nearest other machine within reach of the one driven, or -1 when none is.</summary>
    public int Nearby { get; private set; } = -1;

    /// <inheritdoc />
    public override void Awake()
    {
        // A level left before the yard leaves its script behind in the statics: its tracker, its scene and its objectives
        // must hear nothing from the yard.
        ControlSettings.SetMobileController(ControlType.Touch);
        TaskEvents.Listen(new ObjectiveTracker(null));
        GamePlay.Instance = null;
        KVO_GameController.instance = null;
        ILevelScene.Current = this;
    }

    /// <inheritdoc />
    public override void Start() => Board(0);

    /// <inheritdoc />
    public override void Update()
    {
        if (WorldHold.IsActive)
        {
            ShowPrompt(-1);
            return;
        }
        ShowPrompt(NearestInReach());
        if (Nearby >= 0 && ControlInput.GetKeyDown(BoardKey))
            Board(Nearby);
        else if (ControlInput.GetKeyDown(ListKey))
            OpenList();
        else if (ControlInput.GetKeyDown(ToolKey))
            SwapTool();
    }

    /// <summary>Hands machine <paramref name="index"/> to the player where it stands; the one left stops taking the controls.</summary>
    public void Board(int index)
    {
        if (index < 0 || index >= Site.Machines.Length)
            return;
        Driven = index;
        // The tool's own button and its entry in the menu (the way a gamepad reaches it) are there for a machine with two tools.
        Ui.Tool.gameObject.SetActive(HasOtherTool);
        Ui.Controls.Buttons[YardUiBuilder.SwapTool].interactable = HasOtherTool;
        PlayerHandOver.Give(Current.Controller, Camera);
        YardSetUp.Operate(Current);
        Current.Controller.StartEngine();
        Ui.List.SetActive(false);
    }

    /// <summary>The machine driven has a second tool to swap to.</summary>
    public bool HasOtherTool => Spots[Driven].OtherTool != null;

    /// <summary>True while the machine driven works with its second tool.</summary>
    public bool OtherToolFitted => refitted.Contains(Driven);

    // The machines fitted with their second tool, by index.
    private readonly HashSet<int> refitted = new();

    /// <summary>Fits the machine driven with its other tool, where it stands, and keeps the player in it; a machine with one tool stays as it is.</summary>
    public void SwapTool()
    {
        var spot = Spots[Driven];
        if (spot.OtherTool is not { } other)
            return;
        if (!refitted.Remove(Driven))
            refitted.Add(Driven);
        Site.Refit(Driven, OtherToolFitted ? other : spot.Setup, SaveData.Instance, Ui.Controls);
        Ui.Menu.SetActive(false);
        Board(Driven);
    }

    /// <summary>Boards the machine driven up to, if any.</summary>
    public void BoardNearby() => Board(Nearby);

    /// <summary>Shows the machine list, each entry with how far off it stands, the one driven marked.</summary>
    public void OpenList()
    {
        for (var i = 0; i < Ui.ListButtons.Length; i++)
            Ui.ListButtons[i].RequireInChildren<Text>(true).text = Spots[i].Kind.Name + "  ·  " + Distance(i);
        Ui.Menu.SetActive(false);
        Ui.List.SetActive(true);
    }

    /// <summary>Puts every machine back at its spot and every item where it was laid out, and the player back in the same machine.</summary>
    public void ResetYard()
    {
        Site.Clear();
        Site = YardSite.Build(Spots, SaveData.Instance, Ui.Controls);
        refitted.Clear();
        Ui.Menu.SetActive(false);
        Board(Driven);
        Log.Info("Yard reset: every machine and item back where it was laid out");
    }

    /// <summary>Back to the main menu; nothing of the visit is kept.</summary>
    public void Leave()
    {
        Ui.Controls.Dialogues.LoadingScreen.SetActive(true);
        SceneManager.LoadScene(nameof(Scenes.MainMenu));
    }

    private string Distance(int index) => index == Driven
        ? "DRIVING"
        : $"{Vector3.Distance(Site.Machines[index].Root.transform.position, Current.Root.transform.position):0} m";

    private int NearestInReach()
    {
        var here = Current.Root.transform.position;
        var nearest = -1;
        var best = BoardReach;
        for (var i = 0; i < Site.Machines.Length; i++)
        {
            var distance = Vector3.Distance(Site.Machines[i].Root.transform.position, here);
            if (i != Driven && distance <= best)
                (nearest, best) = (i, distance);
        }
        return nearest;
    }

    // The prompt names the machine and the key (on a gamepad, the way through the menu's list); a click on it boards too.
    private void ShowPrompt(int nearby)
    {
        Nearby = nearby;
        Ui.Board.gameObject.SetActive(nearby >= 0);
        if (nearby < 0)
            return;
        var how = InputDevices.Last == InputDevice.Gamepad ? "MENU ▸ MACHINES:" : "PRESS F:";
        Ui.BoardText.text = $"{how} DRIVE THE {Spots[nearby].Kind.Name}";
    }

    Image? ILevelScene.ProgressBar => null;

    void ILevelScene.ShowProgress() { }

    void ILevelScene.PlayCheckpointSound() { }

    void ILevelScene.PlayFadeSound() { }

    void ILevelScene.ShowFallingCement(bool shown) => FallingCement.SetActive(shown);

    void ILevelScene.ShowMessage(string text, Color colour, float seconds) => Helper.ShowMessage(Ui.Controls.InfoText, text, colour, seconds);
}
