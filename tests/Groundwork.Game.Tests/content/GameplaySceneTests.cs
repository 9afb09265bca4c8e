/*
 * Loads the real gameplay scene in a headless host, lets it run for a while, and checks the state
 * the level scripts have brought it to. Each test first puts the mode and level into the shared
 * GameManager and registers the scenes, because the load reads that choice; only then does it
 * create a host, load and step. After that LevelController is the way in to the levels, their
 * activators and their vehicles. Level numbers count from 1 while the Levels array counts from 0,
 * so level 3 is read as Levels[2].
 */
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Modes;
using Groundwork.Game.State;
using Groundwork.Game.World;

namespace Groundwork.Game.Tests.Content;

public class GameplaySceneTests : GameTestBase
{
    /// <summary>
    /// Runs once for each mode and level pair that LevelCases finds in the plan tables, so a newly
    /// authored level is covered without a change here.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void EveryLevelStartsInTheSceneWithItsVehicleAtTheSpawnPoint(GameModes mode, int level)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();

        host.Load(GameplayScene.Name);
        host.StepSeconds(2f);

        // Checked before anything else, so that a script error in the scene is reported as such
        // and not as a puzzling failure further down.
        Assert.Empty(Logged.Of(LogLevel.Error));
        var controller = LevelController;
        var activator = controller.Levels[level - 1].LevelObject.Present().Require<LevelActivator>();
        var vehicle = activator.LevelVehicle;
        Assert.True(vehicle.activeInHierarchy);
        // A vehicle need not stand exactly on its spawn point after two simulated seconds;
        // anything under 3 units away passes.
        Assert.True(Vector3.Distance(vehicle.transform.position, activator.SpawnPoint.transform.position) < 3f);
        Assert.Equal(controller.Levels[level - 1].Objectives.Length, GameManager.Instance.Objectives);
        Assert.True(controller.Game_Elements.InstructionPanel.activeSelf);
        // An objective may have no finish point. The null then turns into true and passes, so only
        // a finish point that exists has to be active.
        Assert.True(controller.Levels[level - 1].Objectives[0].FinishPoint?.activeSelf ?? true);
        // The mode's table has an entry for every level, but only the chosen one may have a level
        // object in the scene.
        Assert.Single(controller.TableOf(mode), l => l.LevelObject.Exists());
        var first = controller.Levels[level - 1].Objectives[0].FinishPoint;
        // The arrow is checked only for a plan with targets whose first objective has a finish
        // point; without one there is no transform to compare the arrow's target with.
        if (LevelTables.Plans[mode][level - 1].HasTargets && first != null)
        {
            Assert.True(controller.arrowIndicator.Exists() && controller.arrowIndicator.gameObject.activeInHierarchy, "no direction arrow");
            Assert.Same(first.transform, controller.arrowIndicator.target);
        }
    }

    [Fact]
    public void ATargetBehindTheCameraIsShownAtTheEdgeOfTheScreen()
    {
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        GameManager.Instance.CurrentLevel = 3;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        host.StepSeconds(2f);
        var marker = EngineObject.FindObjectOfType<TargetEdgeMarker>().Present();
        // Taken while the vehicle still faces its starting way, and compared at the end with
        // (false, false): a target in view lights neither edge.
        var ahead = (marker.left.activeSelf, marker.right.activeSelf);
        // The task holds the level, the camera with it, until it is closed.
        LevelController.Game_Elements.InstructionPanel.SetActive(false);
        var vehicle = LevelController.Levels[2].LevelObject.Present().Require<LevelActivator>().LevelVehicle;

        // 200 degrees is 20 past a half turn, so the target ends up behind but off to one side.
        vehicle.transform.rotation = Rotations.FromEuler(0f, 200f, 0f);
        host.StepSeconds(3f);

        Assert.Equal((false, false), ahead);
        // Exclusive or: exactly one edge marker may show, so both lit fails just as none does.
        Assert.True(marker.left.activeSelf ^ marker.right.activeSelf);
    }

    [Fact]
    public void OnlyTheChosenLevelAndItsGarageStandInAreBuiltAndTheNextLevelIsBuiltOnItsReload()
    {
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        GameManager.Instance.CurrentLevel = 2;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        host.Step();

        // Searches inactive objects too, so a level that was built but left hidden would also be
        // listed.
        static List<string> Built() => SceneManager.GetActiveScene().GetRootGameObjects()
            .SelectMany(r => r.GetComponentsInChildren<LevelActivator>(true)).Select(a => a.name).ToList();
        var controller = LevelController;
        Assert.Equal(new[] { "RoadConstruction Level 2" }, Built());
        // The count of playable levels comes from the whole table, even though a single level has
        // been built.
        Assert.Equal(RoadLevels.Table.Length, controller.PlayableLevels);
        Assert.NotNull(controller.ProVehicles[VehicleCatalog.Excavator]);
        Assert.Null(controller.ProVehicles[VehicleCatalog.DumpTruck]);

        controller.NextLevel();
        // The next level arrives through a reload of the scene, which needs steps to happen.
        // LevelController is read afresh afterwards, since the controller variable belongs to the
        // scene before the reload.
        host.Step(2);

        Assert.Equal(new[] { "RoadConstruction Level 3" }, Built());
        Assert.True(LevelController.Levels[2].LevelObject.Present().activeSelf);
    }

    [Fact]
    public void InTheTunnelTheTutorialSideViewStaysInsideTheBore()
    {
        GameManager.Instance.GameMode = GameModes.TunnelConstruction;
        GameManager.Instance.CurrentLevel = 1;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        host.StepSeconds(2f);
        var vehicle = LevelController.Levels[0].LevelObject.Present().Require<LevelActivator>().LevelVehicle;

        // Halfway between the two mouths, where a side view placed too far out would end up in the
        // rock.
        vehicle.transform.position = new Vector3(0f, 0.5f, (WorldLayout.TunnelSouth + WorldLayout.TunnelNorth) / 2f);
        host.StepSeconds(1f);

        var camera = Camera.main.Present().transform.position;
        Assert.True(EngineObject.FindObjectOfType<ChaseCamera>().Present().sideView);
        Assert.InRange(camera.X, -WorldLayout.TunnelHalfWidth, WorldLayout.TunnelHalfWidth);
        Assert.InRange(camera.Y, 0f, WorldLayout.TunnelHeight);
    }

    [Fact]
    public void AnOwnedGarageExcavatorReplacesTheSceneOneAtTheSpawnPoint()
    {
        StartUpLoad();
        // Ownership is set on the loaded save before the scene loads, since the choice between
        // scene and garage vehicle is made as the level starts.
        SaveData.Loaded.Excavator = true;
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        GameManager.Instance.CurrentLevel = 1;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();

        host.Load(GameplayScene.Name);
        host.StepSeconds(1f);

        var controller = LevelController;
        var activator = controller.Levels[0].LevelObject.Present().Require<LevelActivator>();
        // Compares instances: the level must drive the very object held in ProVehicles, not a
        // second excavator like it.
        Assert.Same(controller.ProVehicles[VehicleCatalog.Excavator], activator.LevelVehicle);
        Assert.True(activator.LevelVehicle.activeInHierarchy);
        Assert.Contains("Excavator Blue", activator.LevelVehicle.name);
        Assert.True(Vector3.Distance(activator.LevelVehicle.transform.position, activator.SpawnPoint.transform.position) < 3f);
        Assert.Same(activator.LevelVehicle.GetComponent<VehicleController>(), Players.Current);
    }
}
