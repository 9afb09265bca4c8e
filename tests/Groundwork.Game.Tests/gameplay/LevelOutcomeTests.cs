/*
 * Checks how a level is won or lost and what that pays, shows and plays. The tests start a level
 * without instructions through PlayQuietLevel, let game time pass with Seconds, and report
 * objectives through GameManager, which the controller answers with rewards, panels and sounds.
 * The countdown reads 59 right after the start and falls by one each second, so it reaches zero
 * after 59 seconds; the odd half seconds in the waits keep the checks away from the ticks.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class LevelOutcomeTests : GameTestBase
{
    private static GameManager State => GameManager.Instance;

    /// <summary>Road level 1 with two objectives without instructions, so nothing pauses the countdown.</summary>
    private static LevelTestScene PlayQuietLevel(Action<KVO_GameController>? configure = null)
    {
        // The quiet level goes into the table before configure runs, so a test can alter it or put
        // another in its place.
        var scene = new LevelTestScene(c =>
        {
            c.TableOf(GameModes.RoadConstruction)[0] = LevelTestScene.NewLevel("Quiet", "", "");
            configure?.Invoke(c);
        });
        scene.Start();
        return scene;
    }

    /// <summary>
    /// Sends one report for each of the quiet level's two objectives. A level with a different
    /// number of objectives needs its own reports.
    /// </summary>
    private static void CompleteAll()
    {
        State.TaskComplete();
        State.TaskComplete();
    }

    [Fact]
    public void ASixtySecondLevelCountsDownTurnsRedAtFifteenAndIsLostAtZero()
    {
        var scene = PlayQuietLevel(c => c.ReasonBased = true);
        var c = scene.Controller;
        var timer = c.Game_Elements.Timer_txt;
        var countDown = c.SFX_Elements.CountDown;
        Assert.Equal("00:59", timer.text);

        // After 43 ticks the timer has gone from 59 to 16, the last value before the warning. The
        // next tick gives 15, which turns the text red and starts the countdown sound.
        scene.Seconds(43.5f);
        Assert.Equal("00:16", timer.text);
        Assert.NotEqual(Color.red, timer.color);
        Assert.False(countDown.activeSelf);

        scene.Seconds(1f);
        Assert.Equal(("00:15", 0, 15), (timer.text, c.minutes, c.seconds));
        Assert.Equal(new Color(1, 0, 0, 1), timer.color);
        Assert.True(countDown.activeSelf);

        // At 58.5 seconds one second is still left and no status is set; the tick at 59 brings the
        // loss.
        scene.Seconds(14f);
        Assert.Null(State.GameStatus);
        scene.Seconds(1f);
        Assert.Equal(("Loose", "00:00"), (State.GameStatus, timer.text));
        Assert.False(countDown.activeSelf);
        Assert.True(c.Game_Elements.LevelFailed.activeSelf);
        Assert.True(c.Game_Elements.ReasonObject.activeSelf);
        Assert.Equal("Time is up", c.Game_Elements.GameOverText.text);
        Assert.Contains("gameplay_road_construction1_failed", Events);

        // The loss came half a second before this wait, so time still runs 1.8 seconds after it
        // and is frozen by 2.2 seconds. The pause leaves the failed panel time to appear.
        scene.Seconds(1.3f);
        Assert.Equal(1f, Time.timeScale);
        scene.Seconds(0.4f);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void ALevelWonBeforeTheEndIsNeverLost()
    {
        var scene = PlayQuietLevel(c => c.GameWinDelay = 1f);
        var c = scene.Controller;
        // Ten ticks bring the timer to 00:49, the value it must keep once the level is won.
        scene.Seconds(10.5f);

        CompleteAll();
        scene.Seconds(0.9f);
        Assert.False(c.Game_Elements.LevelComplete.activeSelf);
        scene.Seconds(0.2f);
        Assert.True(c.Game_Elements.LevelComplete.activeSelf);
        Assert.Contains("gameplay_road_construction1_completed", Events);
        scene.Seconds(2f);
        Assert.Equal(0f, Time.timeScale);
        // The win has frozen time by now. Without this line the next 60 seconds could not move the
        // countdown, and the test would pass even if the win had left it running.
        Time.timeScale = 1;
        scene.Seconds(60f);

        Assert.Null(State.GameStatus);
        Assert.Equal("00:49", c.Game_Elements.Timer_txt.text);
        Assert.False(c.Game_Elements.LevelFailed.activeSelf);
    }

    [Fact]
    public void AReportAfterTheLossDoesNotWinTheLevel()
    {
        // One objective instead of two, so the single report below would win the level if the loss
        // did not stand in its way.
        var scene = PlayQuietLevel(c => c.TableOf(GameModes.RoadConstruction)[0] = LevelTestScene.NewLevel("Short", ""));
        scene.Seconds(59.5f);
        Assert.Equal("Loose", State.GameStatus);

        State.TaskComplete();
        scene.Seconds(1f);

        Assert.Equal(0, SaveData.Loaded.Coins);
        Assert.False(scene.Controller.Game_Elements.LevelComplete.activeSelf);
        Assert.Equal(1, SaveData.Loaded.RoadLevel);
    }

    [Fact]
    public void AMissingFailureReasonIsLogged()
    {
        var scene = PlayQuietLevel(c => c.ReasonBased = true);

        scene.Controller.SetGameOverReason(3);

        Assert.Contains("Game over reason for index 3 does not exist !", Logged.Of(LogLevel.Error));
        Assert.False(scene.Controller.Game_Elements.ReasonObject.activeSelf);
    }

    /// <summary>
    /// The level lasts 60 seconds. With 30 left the share is 50 percent and pays 300; with 29 left
    /// it is 48.3, cut to 48, and pays 100. Half a second is 0.8 percent, cut to 0, which still
    /// falls in the lowest tier.
    /// </summary>
    [Theory]
    [InlineData(30f, 300)]
    [InlineData(29f, 100)]
    [InlineData(60f, 300)]
    [InlineData(0.5f, 100)]
    public void RewardsArePaidByTheTierThatHoldsTheTruncatedPercentage(float secondsLeft, int coins)
    {
        var scene = PlayQuietLevel();
        scene.Controller.LevelTime = secondsLeft;

        CompleteAll();

        Assert.Equal(coins, SaveData.Loaded.Coins);
        Assert.Equal(coins.ToString(), scene.Controller.RewardTxt.text);
        Assert.Equal(coins.ToString(), scene.Controller.RewardTxt_f.text);
        Assert.Contains("Reward # 0-> " + coins + " Coins", Logged.Messages);
    }

    [Fact]
    public void OverlappingTiersEachPayAndThePanelsShowTheLastEntry()
    {
        var scene = PlayQuietLevel(c => c.TableOf(GameModes.RoadConstruction)[0].RewardLevels = new[]
        {
            LevelTestScene.Tier(0, 60, 100),
            LevelTestScene.Tier(40, 100, 50, 70),
            LevelTestScene.Tier(90, 100, 1000),
        });
        // Half the time is left, so 50 percent lies in the first two tiers but not in the third.
        // They pay 100 and 50 + 70, together 220, and the panels show 70, the last entry paid, not
        // the sum.
        scene.Controller.LevelTime = 30;

        CompleteAll();

        Assert.Equal(220, SaveData.Loaded.Coins);
        Assert.Equal(("70", 70, 50f), (scene.Controller.RewardTxt.text, scene.Controller.reward, scene.Controller.TimePerct));
    }

    /// <summary>
    /// With 0 seconds there is no total to take a share of, yet the score must be 100 percent just
    /// as with 60.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(0)]
    public void ALevelWithoutCountdownScoresFullTime(int levelSeconds)
    {
        var scene = PlayQuietLevel(c =>
        {
            c.TableOf(GameModes.RoadConstruction)[0].isTimeBased = false;
            c.TableOf(GameModes.RoadConstruction)[0].Seconds = levelSeconds;
        });
        scene.Seconds(5f);

        CompleteAll();

        Assert.False(scene.Controller.Game_Elements.Timer.activeSelf);
        Assert.Equal(100f, scene.Controller.TimePerct);
        Assert.Equal(300, SaveData.Loaded.Coins);
    }

    [Fact]
    public void ReportsAfterTheWinPayNoSecondRewardAndPlayNoSecondSound()
    {
        var audio = new RecordingAudioBackend();
        // Has to be in place before the scene starts, so that the backend records whatever the
        // level plays.
        AudioSystem.Backend = audio;
        var scene = PlayQuietLevel();
        var music = scene.Controller.SFX_Elements.BGMusicLoops[0];
        CompleteAll();
        scene.Seconds(0.5f);

        // A report too many: the count must stay at 0 rather than go below it, and neither the
        // coins nor the sound may come a second time.
        State.TaskComplete();
        scene.Seconds(3f);

        Assert.Equal(0, State.Objectives);
        Assert.Equal(300, SaveData.Loaded.Coins);
        Assert.Equal(new[] { "Complete" }, audio.Voices.Values.Select(v => v.Clip));
        Assert.False(music.activeSelf);
    }

    [Fact]
    public void AWonLevelSilencesTheVehicleItsActivatorHandedOver()
    {
        AudioSource hum = null!;
        var scene = PlayQuietLevel(c =>
        {
            // The activator has done its work already; only the vehicle it handed over matters here.
            var activator = c.TableOf(GameModes.RoadConstruction)[0].LevelObject.Present().AddComponent<LevelActivator>();
            activator.enabled = false;
            activator.LevelVehicle = new GameObject("Roller");
            activator.LevelVehicle.AddComponent<VehicleController>().startEngineOnStart = false;
            hum = activator.LevelVehicle.AddComponent<AudioSource>();
            hum.clip = AudioClip.Synth("hum", "engine", 10f);
            hum.loop = true;
        });
        // The sound loops and is known to be playing before the win, so the silence afterwards can
        // only come from the win.
        hum.Play();
        Assert.True(hum.isPlaying);

        CompleteAll();

        Assert.False(hum.isPlaying);
        Assert.True(hum.mute);
    }

    [Fact]
    public void TheFailedSoundPlaysOnceAlsoWhenReportsFollowTheLoss()
    {
        var audio = new RecordingAudioBackend();
        AudioSystem.Backend = audio;
        // The loss falls at 59 seconds and the panel is due one second later. The report at 59.5
        // lands between the two, and the wait then ends at 60.3, after the panel.
        var scene = PlayQuietLevel(c => c.GameLooseDelay = 1f);
        scene.Seconds(59.5f);

        State.TaskComplete();
        scene.Seconds(0.8f);

        Assert.Equal(new[] { "Failed" }, audio.Voices.Values.Select(v => v.Clip));
        Assert.True(scene.Controller.Game_Elements.LevelFailed.activeSelf);
        Assert.Single(Events, e => e.EndsWith("_failed"));
    }
}
