/*
 * Checks how GamePlay dresses the world for a game mode and how its delayed and immediate
 * operations behave. BuildScene fills the shared fields with fresh objects and wires them to the
 * component, so the mode and the control type have to be set before it is called. The dressing is
 * checked without stepping a frame, so it must be done while the scene is being built.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;

namespace Groundwork.Game.Tests;

public class GamePlayTests : SceneTestBase
{
    /// <summary>
    /// The order matters twice: BuildScene assigns the objects to the component by index, and each
    /// expected string has one character per name in this order.
    /// </summary>
    private static readonly string[] ConstructionNames = { "Road_Obj", "Bridge_Obj", "Tunnel_Rocks", "Tunnel_New", "Wall_Old", "Wall_New", "House_New", "Snow_Tunnel" };

    private GamePlay scene = null!;
    private GameObject normalWorld = null!, snowWorld = null!, snow = null!;
    private GameObject[] constructions = null!;

    private void BuildScene(bool constructionsActive)
    {
        Build(() =>
        {
            // The worlds start the wrong way round for the ordinary modes, and the snow particles
            // start hidden, so the checks on them need real switching.
            normalWorld = Obj("Normal", active: false);
            snowWorld = Obj("Snow", active: true);
            snow = Obj("SnowParticles", active: false);
            constructions = ConstructionNames.Select(n => Obj(n, active: constructionsActive)).ToArray();
            scene = With<GamePlay>("GamePlay");
            scene.env = new[] { normalWorld, snowWorld };
            scene.snowParticles = snow;
            (scene.Road_Obj, scene.Bridge_Obj, scene.Tunnel_Rocks, scene.Tunnel_New) = (constructions[0], constructions[1], constructions[2], constructions[3]);
            (scene.Wall_Old, scene.Wall_New, scene.House_New, scene.Snow_Tunnel) = (constructions[4], constructions[5], constructions[6], constructions[7]);
            scene.kit_Camera = With<ChaseCamera>("KitCamera");
            scene.checkPoint = Sound("CheckPoint");
        });
    }

    // Columns as in ConstructionNames: '1' shown, '0' hidden, '.' left as placed in the scene.
    [Theory]
    [InlineData(GameModes.RoadConstruction, "0010100.")]
    [InlineData(GameModes.TunnelConstruction, "1000100.")]
    [InlineData(GameModes.HouseConstruction, "1001100.")]
    [InlineData(GameModes.BridgeConstruction, "1001101.")]
    [InlineData(GameModes.BorderWallConstruction, "1101001.")]
    [InlineData(GameModes.AirportConstruction, "1101011.")]
    [InlineData(GameModes.SnowTunnel, "00000001")]
    [InlineData(GameModes.SnowDrive, ".1......")]
    public void TheWorldIsDressedForTheMode(GameModes mode, string expected)
    {
        Playing(mode);
        // Building with the objects shown and then hidden separates switched objects from
        // untouched ones: a fixed state must come out the same both times, an untouched one must
        // follow its placement.
        foreach (var placed in new[] { true, false })
        {
            BuildScene(placed);

            // A '.' is written only where one is expected and the object kept its placed state. If
            // Snow_Tunnel is placed hidden and gets switched on in RoadConstruction, a '1' appears
            // instead and the strings differ.
            var states = string.Concat(constructions.Select((c, i) => expected[i] == '.' && c.activeSelf == placed ? '.' : c.activeSelf ? '1' : '0'));
            Assert.Equal(expected, states);
            var snowy = mode is GameModes.SnowTunnel or GameModes.SnowDrive;
            Assert.Equal((!snowy, snowy, snowy), (normalWorld.activeSelf, snowWorld.activeSelf, snow.activeSelf));
            Assert.Same(scene, GamePlay.Instance);
        }
    }

    [Fact]
    public void CreatingTheSceneSwitchesTheKitToTouchControls()
    {
        // Starting from Keyboard makes sure that Touch is the result of building the scene.
        ControlSettings.SetMobileController(ControlType.Keyboard);

        BuildScene(true);

        Assert.Equal(ControlType.Touch, ControlSettings.controlType);
    }

    [Fact]
    public void DelayedReportAndCameraSwitchRunInRealTimeWhilePaused()
    {
        BuildScene(true);
        Host.Step();
        Time.timeScale = 0f;

        scene.TaskCompleteWithDelay(1f);
        scene.DisableKitCamWithDelay(2f);
        // With the time scale at 0, a delay in game time would never run out. The checks at 0.9,
        // 1.1 and 2.1 s show the report due at 1 s and the camera switch at 2 s.
        Seconds(0.9f);
        Assert.Equal((0, true), (TasksReported, scene.kit_Camera.gameObject.activeSelf));
        Seconds(0.2f);
        Assert.Equal((1, true), (TasksReported, scene.kit_Camera.gameObject.activeSelf));
        Seconds(1f);
        Assert.False(scene.kit_Camera.gameObject.activeSelf);

        scene.EnableKitCam();
        Assert.True(scene.kit_Camera.gameObject.activeSelf);
    }

    [Fact]
    public void ImmediateOperationsReportAndPlay()
    {
        BuildScene(true);

        scene.DoTaskComplete();
        scene.PlayCheckpointSound();

        Assert.Equal(1, TasksReported);
        Assert.True(scene.checkPoint.isPlaying);
    }
}
