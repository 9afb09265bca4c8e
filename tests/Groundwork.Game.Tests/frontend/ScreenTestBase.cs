using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.Screens.DailyRewards;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

/// <summary>The game's real scenes in a headless host, pressed through the UI's pointer path as a player would.</summary>
public abstract class ScreenTestBase : GameTestBase
{
    /// <summary>The host that steps the frames at 1/60 s.</summary>
    protected readonly HeadlessHost Host = new();

    /// <summary>The links the screens opened.</summary>
    protected readonly RecordingUrlLauncher Links = new();

    /// <summary>Registers the game's scenes and records links instead of opening them.</summary>
    protected ScreenTestBase()
    {
        GameEntry.RegisterScenes();
        UrlOpener.Launcher = Links;
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    protected void Open(string scene)
    {
        Host.Load(scene);
        Host.Step();
    }

    /// <summary>Opens the main menu and, as a player would, closes the daily reward window that opens by itself while a reward is due.</summary>
    protected void OpenMainMenu()
    {
        Open(nameof(Scenes.MainMenu));
        if (Component<KVO_DailyRewards>().dailyRewardsPanel.Present().activeSelf)
            Assert.True(Click(DailyRewardsPanel.CloseButton));
    }

    /// <summary>The name of the active scene.</summary>
    protected static string ActiveScene => SceneManager.GetActiveScene().name;

    /// <summary>The first object of the active scene with that name, inactive ones too.</summary>
    protected static GameObject Find(string name) =>
        SceneManager.GetActiveScene().GetRootGameObjects().Select(r => Helper.FindChildByName(r, name)).FirstOrDefault(o => o != null)
        ?? throw new InvalidOperationException($"no object \"{name}\" in the scene");

    /// <summary>The first component of that type in the active scene, inactive ones too.</summary>
    protected static T Component<T>() where T : Component =>
        SceneManager.GetActiveScene().GetRootGameObjects().Select(r => r.GetComponentInChildren<T>(true)).OfType<T>().First();

    /// <summary>Clicks the shown button of that name where a player would, then runs a frame; false when the click reached nothing.</summary>
    protected bool Click(string name) => Click(Shown(name).Require<Button>());

    /// <summary>The object of that name that is shown now.</summary>
    protected static GameObject Shown(string name) =>
        SceneManager.GetActiveScene().GetRootGameObjects().SelectMany(Tree).FirstOrDefault(o => o.name == name && o.activeInHierarchy)
        ?? throw new InvalidOperationException($"no shown object \"{name}\" in the scene");

    private static IEnumerable<GameObject> Tree(GameObject node) =>
        node.transform.Children.Select(c => c.gameObject).SelectMany(Tree).Prepend(node);

    /// <summary>Clicks a button at its centre, then runs a frame.</summary>
    protected bool Click(Button button)
    {
        var clicked = UiInput.Click(UiInput.CenterOf(button));
        Host.Step();
        return clicked;
    }

    /// <summary>Presses a named control button for one frame, as the keyboard or gamepad would.</summary>
    protected void Press(string control)
    {
        ControlInput.SetButton(control, true);
        Host.Step();
        ControlInput.SetButton(control, false);
        Host.Step();
    }

    /// <summary>Presses a key for one frame.</summary>
    protected void Press(KeyCode key)
    {
        ControlInput.SetKey(key, true);
        Host.Step();
        ControlInput.SetKey(key, false);
        Host.Step();
    }

    /// <summary>Runs frames until the active scene is the named one; false if it does not come within two seconds of frames.</summary>
    protected bool ReachScene(string scene) => Host.StepUntil(() => ActiveScene == scene, 120);

    /// <summary>Reads the save file back into a fresh record, as the next start would.</summary>
    protected static SaveData Reloaded()
    {
        SaveData.Instance = new SaveData();
        KVO_SaveLoad.LoadProgress();
        return SaveData.Loaded;
    }
}
