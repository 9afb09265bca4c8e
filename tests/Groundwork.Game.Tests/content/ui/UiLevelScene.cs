using Groundwork.Game.Gameplay;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

/// <summary>The small level scene with the real in-level screen bound to its controller; each reload builds a fresh screen.</summary>
internal sealed class UiLevelScene
{
    private readonly List<GameplayUi> screens = new();

    /// <summary>The level scene underneath.</summary>
    public readonly LevelTestScene Level;

    /// <summary>Builds the scene; <paramref name="configure"/> edits the controller before its first frame.</summary>
    public UiLevelScene(Action<KVO_GameController>? configure = null) =>
        Level = new LevelTestScene(c =>
        {
            var ui = GameplayUiBuilder.Build();
            GameplayUiBinder.Bind(ui, c);
            screens.Add(ui);
            configure?.Invoke(c);
        });

    /// <summary>The screen of the latest build.</summary>
    public GameplayUi Ui => screens[^1];

    /// <summary>Each build's screen, in order.</summary>
    public int Builds => screens.Count;

    /// <summary>The controller of the latest build.</summary>
    public KVO_GameController Controller => Level.Controller;

    /// <summary>Starts the level and waits until the first instruction is up.</summary>
    public UiLevelScene Start()
    {
        Level.Start();
        Level.Seconds(2f);
        return this;
    }

    /// <summary>Clicks a button by its name at the centre of its rectangle, as a player would; true when the click reached a handler.</summary>
    public bool Click(string button) => UiInput.Click(UiInput.CenterOf(Ui.Buttons[button]));

    /// <summary>Completes every objective and waits for the complete panel.</summary>
    public void Win()
    {
        while (GameManager.Instance.Objectives > 0)
            GameManager.Instance.TaskComplete();
        Level.Seconds(3f);
    }
}
