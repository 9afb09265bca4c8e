/*
 * Plays scenes headless with a recording audio backend and checks by clip name what can be heard.
 * StartLevel installs the backend, loads level 1 of a mode and steps two seconds; the menu test
 * does its own loading because it moves through several scenes. The echo test asks AudioSpace for
 * the gain at the camera's place instead.
 */
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

public class WorldSoundTests : GameTestBase
{
    /// <summary>
    /// The test framework makes a new instance for each case, so recorded voices do not carry over
    /// from one to the next.
    /// </summary>
    private readonly RecordingAudioBackend backend = new();

    /// <summary>
    /// Evaluated afresh at each use, so it gives the voices live at that moment, even after another
    /// scene has been loaded.
    /// </summary>
    private IEnumerable<string> Playing => backend.Live.Select(v => v.Clip);

    [Theory]
    [InlineData(GameModes.RoadConstruction, "Birds And Wind", "Snow Hush")]
    [InlineData(GameModes.SnowDrive, "Snow Hush", "Birds And Wind")]
    public void EachWorldPlaysItsOwnAirAndTheLevelsMusic(GameModes mode, string heard, string unheard)
    {
        _ = StartLevel(mode);
        Assert.Contains(heard, Playing);
        Assert.DoesNotContain(unheard, Playing);
        Assert.Contains("Music", Playing);
        Assert.Contains("Engine", Playing);
    }

    [Fact]
    public void TheTunnelsEchoIsHeardInsideItAndNotFromTheRoad()
    {
        StartLevel(GameModes.RoadConstruction);
        var echo = EngineObject.FindObjectsOfType<AudioSource>().Single(s => s.clip?.name == "Tunnel Echo");
        // The source runs even while unheard; from the road it is the gain that silences it, and
        // moving the camera to the source brings it from 0 to 1.
        Assert.True(echo.isPlaying);
        Assert.Equal(0f, AudioSpace.Gain(echo));
        Camera.main!.transform.position = echo.transform.position;
        Assert.Equal(1f, AudioSpace.Gain(echo));
    }

    [Fact]
    public void TheMenuMusicCarriesAcrossTheMenusAndEndsInALevel()
    {
        GameEntry.RegisterScenes();
        AudioSystem.Backend = backend;
        var host = new HeadlessHost();
        host.Load(nameof(Scenes.MainMenu));
        host.StepSeconds(1f);
        host.Load(nameof(Scenes.LevelSelection));
        host.StepSeconds(1f);
        // Still a single voice after two menus, so the second screen carried the music on and did
        // not start it again.
        Assert.Single(backend.Voices.Values, v => v.Clip == "Menu Music");
        Assert.Contains("Menu Music", Playing);
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        GameManager.Instance.CurrentLevel = 1;
        host.Load(GameplayScene.Name);
        host.StepSeconds(1f);
        Assert.DoesNotContain("Menu Music", Playing);
    }

    private HeadlessHost StartLevel(GameModes mode)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = 1;
        GameEntry.RegisterScenes();
        // Installed before the scene is loaded, so that the sounds the level starts are recorded.
        AudioSystem.Backend = backend;
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        host.StepSeconds(2f);
        return host;
    }
}
