using Groundwork.Desktop.Cli;
using Groundwork.Desktop.Showcase;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Replays;
using Groundwork.Game.Settings;
using Groundwork.Game.State;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// The executable from start to exit: reads the command line, wires the log, data folder and scenes, runs the window or the
/// headless loop, prints the frame report and saves the preferences on the way out.
/// </summary>
internal static class DesktopApp
{
    /// <summary>Exit code when the game stopped on an unhandled exception or could not open its window.</summary>
    public const int CrashExitCode = 1;

    /// <summary>Exit code of a headless autoplay run whose level was lost.</summary>
    public const int AutoplayLostExitCode = 1;

    /// <summary>Exit code of a headless autoplay run whose frames ran out before the level was decided.</summary>
    public const int AutoplayUndecidedExitCode = 3;

    /// <summary>Exit code when the data directory cannot be used: not creatable, not writable, or held by another running game.</summary>
    public const int DataDirectoryExitCode = 2;

    /// <summary>Exit code of a headless replay that did not come out as recorded.</summary>
    public const int ReplayDivergedExitCode = 1;

    /// <summary>Exit code when a replay cannot be played: unreadable, damaged, edited, or from another version.</summary>
    public const int ReplayRefusedExitCode = 2;

    /// <summary>The seed of the game's random numbers in a run that must repeat and names none.</summary>
    public const int DefaultSeed = 7;

    /// <summary>Runs the game and returns the process exit code.</summary>
    public static int Run(IReadOnlyList<string> args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            return UsageError(e.Message);
        }
        if (options.Help)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return 0;
        }
        return options.ValidateJob != null ? JobValidation.Run(options, Launch) : Launch(options);
    }

    private static int UsageError(string message)
    {
        Console.Out.WriteLine($"Groundwork: {message}");
        Console.Out.WriteLine(CommandLine.Usage);
        return CommandLine.UsageExitCode;
    }

    private static int Launch(LaunchOptions options)
    {
        string scene;
        RunFiles files;
        try
        {
            if (options.DataDir != null)
                DataDirectory.Path = options.DataDir;
            RegisterScenes();
            scene = StartScene(options);
            files = RunFiles.Open(options);
        }
        catch (ReplayRefusedException e)
        {
            Console.Out.WriteLine($"Groundwork: the replay is not played: {e.Message}");
            return ReplayRefusedExitCode;
        }
        catch (Exception e) when (e is CommandLineException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            return UsageError(e.Message);
        }
        using (files)
        {
            DataDirectoryLock folderLock;
            try
            {
                folderLock = DataDirectoryLock.Acquire(options.DataDir ?? DataDirectory.DefaultPath());
            }
            catch (DataDirectoryException e)
            {
                Refuse(options, e.Message);
                return DataDirectoryExitCode;
            }
            using (folderLock)
                return RunGame(options, scene, files, folderLock.Path);
        }
    }

    // Nothing can be saved or logged in a folder the game cannot use, so the reason goes to the console and, with a window, on screen.
    private static void Refuse(LaunchOptions options, string reason)
    {
        Console.Out.WriteLine($"Groundwork cannot start: {reason}.");
        if (!options.Headless)
            MessageWindow.Show(options, "Groundwork cannot start.", char.ToUpperInvariant(reason[0]) + reason[1..] + ".");
    }

    /// <summary>True once the game asked to quit or a quit signal arrived.</summary>
    public static bool QuitAsked => AppInfo.IsQuitRequested || QuitSignals.Received;

    private static int RunGame(LaunchOptions options, string scene, RunFiles files, string lockPath)
    {
        using var signals = QuitSignals.Listen();
        var console = new ConsoleLogSink();
        using var file = new FileLogSink();
        // A job's check prints only its outcome; its log stays in its own data folder.
        if (options.ValidateJob == null)
            Log.AddSink(console);
        Log.AddSink(file);
        if (Path.GetFileName(lockPath) != DataDirectoryLock.FileName)
            RefusedLockName(Path.Combine(Path.GetDirectoryName(lockPath)!, DataDirectoryLock.FileName), lockPath);
        // The window's placement is read from the preferences while the rest gets ready to open it.
        var placement = options.Headless ? null : Task.Run(() => WindowPlacement.Load(options));
        try
        {
            Log.Info($"Groundwork starting in scene \"{scene}\", data in {DataDirectory.Path}");
            // A background thread compiles the window's code while the window opens, then, while the first screens show, the code the
            // first gameplay scene runs; a headless run has no window to wait for.
            CodeWarmUp.Start(options.Headless ? null : typeof(DesktopApp).Assembly);
            SceneManager.sceneLoaded += loaded => Log.Info($"Scene \"{loaded.name}\" is on screen");
            var frames = new GameFrames();
            // Frame times and their split are only gathered when a report was asked for.
            var stats = options.FpsReport ? new FrameStats() : null;
            var profile = options.Profile ? new FrameProfile() : null;
            SeedRandomValues(options);
            bool ran;
            if (options.Headless)
            {
                StartUp(options);
                ran = HeadlessLoop.Run(options, scene, frames, files, stats, profile);
            }
            else
            {
                ran = WindowLoop.Run(options, placement!, scene, frames, files, stats, profile, () => StartUp(options));
            }
            if (ran && stats != null)
                Console.Out.WriteLine(stats.Report());
            if (ran && profile != null)
                Console.Out.WriteLine(profile.Report());
            if (options.ValidateJob != null)
                Console.Out.WriteLine(frames.Failure is { } failure ? "Job not won: the game stopped on an error: " + failure.Message : JobRunReport.Line());
            if (!ran || frames.Failure != null)
                return CrashExitCode;
            // A signal or a lost window ends the run as a quit does, whatever the bot had still to play.
            if (QuitSignals.Received || X11ErrorTrap.Raised)
                return 0;
            if (options.Replay != null)
                return ReplayVerdict.Report(options.Headless);
            if (options.Autoplay && campaign == null && options.ValidateJob == null)
                Console.Out.WriteLine(AutoplaySwitch.Summary());
            return options.Autoplay && options.Headless ? AutoplayExitCode() : 0;
        }
        catch (Exception e)
        {
            Log.Error($"The game stopped on an unhandled exception: {e}");
            return CrashExitCode;
        }
        finally
        {
            // A save that failed during the run has one more try on the way out.
            if (KVO_SaveLoad.SaveFailed)
                KVO_SaveLoad.SaveProgress();
            GameEntry.Shutdown();
            Preferences.Save();
            Log.RemoveSink(file);
            Log.RemoveSink(console);
        }
    }

    private static void RefusedLockName(string name, string held)
    {
        var kind = DataFile.KindOf(name);
        Log.Warning($"{name} is {DataFile.Describe(kind)}, not a file; it is left alone and this game holds {held}");
        if (kind != DataFileKind.Folder)
            StorageNotice.ReportRefused(name, kind, null);
    }

    // Everything the first scene needs of the game before it loads: the player's settings, the bot, the ad network. The window runs it
    // while it opens, so it must touch nothing of the window's.
    private static void StartUp(LaunchOptions options)
    {
        PlayerSettings.Load();
        if (options.Offline)
            Reachability.Probe = new OfflineReachability();
        campaign = null;
        // A bot run without a chosen level plays the whole game through its screens.
        if (options.Autoplay && options.Mode == null && options.Level == null && options.ValidateJob == null)
            campaign = CampaignPilot.Launch(options.Bot);
        else if (options.Autoplay)
            AutoplaySwitch.Enable(options.Bot);
        if (!options.Autoplay && options.Replay == null || options.Ads != null)
            HouseServices.Use(AdSettingsOf(options));
        CampaignPilot.Report = Console.Out.WriteLine;
        if (options.ValidateJob == null)
            JobChecks.Checker = new ProcessJobChecker();
    }

    // The bot plays the level alone, and a replay plays what was recorded, so their runs carry no ads unless --ads asks for them (to watch the ads over a played level);
    // everyone else gets the house network with the options' settings.
    private static AdSettings AdSettingsOf(LaunchOptions options)
    {
        var defaults = new AdSettings();
        return defaults with
        {
            AdType = options.Ads ?? AdType.TestAds,
            Live = AdIdentifiers.Load(AdContent.IdentifiersPath),
            ProbeUrl = options.ProbeUrl ?? defaults.ProbeUrl,
            RemoteConfig = options.RemoteConfig,
            AdServer = options.AdServer,
            LatencySeconds = options.AdLatency ?? defaults.LatencySeconds,
            FillRate = options.AdFill ?? defaults.FillRate,
        };
    }

    // Runs that must repeat (headless, the bot's, fixed-step) draw the same random numbers every time unless told otherwise;
    // a player's window run plays differently each time.
    private static void SeedRandomValues(LaunchOptions options)
    {
        var seed = options.Seed ?? (options.Headless || options.Autoplay || options.FixedStep ? DefaultSeed : null);
        if (seed != null)
            RandomValues.Seed(seed.Value);
    }

    // A headless autoplay run tells its caller how the level went: won, lost, or not decided when the frames ran out.
    private static int AutoplayExitCode() => campaign != null ? CampaignExitCode(campaign.Outcome) : AutoplaySwitch.Outcome switch
    {
        LevelOutcome.Won => 0,
        LevelOutcome.Lost => AutoplayLostExitCode,
        _ => AutoplayUndecidedExitCode,
    };

    // A campaign run: 0 when every level was won, 1 when the bot gave up on a lost level, 3 when the frames ran out first.
    private static int CampaignExitCode(CampaignOutcome outcome) => outcome switch
    {
        CampaignOutcome.Won => 0,
        CampaignOutcome.Lost => AutoplayLostExitCode,
        _ => AutoplayUndecidedExitCode,
    };

    /// <summary>The campaign pilot of a bot run without a chosen level, or null.</summary>
    public static CampaignPilot? Campaign => campaign;

    private static CampaignPilot? campaign;

    private static void RegisterScenes()
    {
        GameEntry.RegisterScenes();
        ShowcaseScene.Register();
    }

    // An explicit scene wins; a mode or level asks for the gameplay scene; otherwise the game's first scene, or the showcase while the game has none.
    private static string StartScene(LaunchOptions options)
    {
        string scene;
        if (options.Replay != null)
        {
            ReplayRuns.Prepare(ReplayStore.Load(options.Replay));
            scene = GameEntry.GamePlayScene;
        }
        else if (options.Mode != null || options.Level != null)
        {
            GameEntry.PrepareDirectStart(options.Mode, options.Level);
            scene = options.Scene ?? GameEntry.GamePlayScene;
        }
        else
        {
            scene = options.Scene ?? GameEntry.FirstScene ?? ShowcaseScene.Name;
        }
        if (!SceneManager.IsRegistered(scene))
            throw new ArgumentException($"unknown scene \"{scene}\"");
        return scene;
    }
}
