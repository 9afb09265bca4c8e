using Groundwork.Game.Ads.Network;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Modes;
using Groundwork.Game.Replays;
using Groundwork.Game.State;
using Groundwork.Game.Ui;
using Groundwork.Game.Yard;

namespace Groundwork.Game.App;

/// <summary>
/// The game's start-up as the executable sees it: registers the game's scenes, names the scene a plain start opens and prepares
/// a direct start of the gameplay scene in a chosen mode and level.
/// </summary>
public static class GameEntry
{
    /// <summary>The scene a start without a scene choice opens: the first of the game's scenes that is registered, or null while none is.</summary>
    public static string? FirstScene => SceneBuild.Order.FirstOrDefault(SceneManager.IsRegistered);

    /// <summary>The scene a direct start opens.</summary>
    public static string GamePlayScene => nameof(Scenes.GamePlay);

    /// <summary>
    /// Registers every scene the game's content builds (scene builders add their registration here) and the window that shows a
    /// link the computer could not open.
    /// </summary>
    public static void RegisterScenes()
    {
        ScreenScenes.Register();
        GameplayScene.Register();
        YardScene.Register();
        LinkDialog.Listen();
        ReplayRuns.Install();
        ReplayRuns.BotOfRun = () => AutoplaySwitch.Enabled ? AutoplaySwitch.Style.ToString() : "";
        ReplayRuns.StartBot = StartRecordedBot;
        ReplayRuns.StopBot = AutoplaySwitch.Disable;
    }

    // A recorded bot run plays again with the same bot; a name this build does not know plays with none. True when the bot was off.
    private static bool StartRecordedBot(string style)
    {
        if (!Enum.TryParse<BotStyle>(style, out var known))
        {
            Log.Warning($"The replay was played by a bot this game does not have ({style})");
            return false;
        }
        var wasOff = !AutoplaySwitch.Enabled;
        AutoplaySwitch.Enable(known);
        return wasOff;
    }

    /// <summary>
    /// The game is closing: a running check of a job is ended with its process, every object hears that it is destroyed (the ad
    /// manager keeps the time the game was left) and the ad network's background work stops.
    /// </summary>
    public static void Shutdown()
    {
        JobChecks.Stop();
        GameLoop.Shutdown();
        AdServices.Reset();
    }

    /// <summary>
    /// Sets the mode and level the gameplay scene starts in. The mode is a <see cref="GameModes"/> name or its first word
    /// ("Road", "snowtunnel"), any case; null keeps the current mode, and a null level keeps the current level. Throws
    /// <see cref="ArgumentException"/> for an unknown mode, a level below 1 or a level the mode does not have; the message of
    /// the last names every mode with its number of levels.
    /// </summary>
    public static void PrepareDirectStart(string? mode, int? level)
    {
        if (level is < 1)
            throw new ArgumentException($"level must be 1 or more, got {level}");
        var chosenMode = mode != null ? ParseMode(mode) : GameManager.Instance.GameMode;
        var chosenLevel = level ?? GameManager.Instance.CurrentLevel;
        if (chosenLevel > ModeCatalog.LevelCount(chosenMode))
            throw new ArgumentException($"{chosenMode} has no level {chosenLevel}; levels per mode: {LevelCounts()}");
        ChosenJob.Clear();
        GameManager.Instance.GameMode = chosenMode;
        GameManager.Instance.CurrentLevel = chosenLevel;
    }

    // "RoadConstruction 8, TunnelConstruction 7, HouseConstruction 0, ...", in mode order.
    private static string LevelCounts() => string.Join(", ", Enum.GetValues<GameModes>().Select(m => $"{m} {ModeCatalog.LevelCount(m)}"));

    /// <summary>The mode a command-line name stands for.</summary>
    public static GameModes ParseMode(string name)
    {
        foreach (var mode in Enum.GetValues<GameModes>())
        {
            var full = mode.ToString();
            var shortName = full.Replace("Construction", "", StringComparison.Ordinal);
            if (string.Equals(name, full, StringComparison.OrdinalIgnoreCase) || string.Equals(name, shortName, StringComparison.OrdinalIgnoreCase))
                return mode;
        }
        throw new ArgumentException($"unknown mode \"{name}\"; modes: {string.Join(", ", Enum.GetNames<GameModes>())}");
    }
}
