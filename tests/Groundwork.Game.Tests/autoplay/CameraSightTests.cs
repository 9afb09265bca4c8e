using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

// Over the bot's run of a level, the camera that follows the machine sees it (nothing solid in between, not inside anything)
// and has its working end in the picture.
public class CameraSightTests : GameTestBase
{
    [Theory]
    [InlineData(GameModes.TunnelConstruction, 2)] // the cleaner in the bore, pushing rocks along its walls
    [InlineData(GameModes.BorderWallConstruction, 6)] // the forklift's pallets
    [InlineData(GameModes.SnowDrive, 4)] // the dump truck past lamp posts and mounds
    [InlineData(GameModes.HouseConstruction, 9)] // street lamps beside the cleaner
    [InlineData(GameModes.HouseConstruction, 8)] // the crane's swung boom
    public void TheCameraSeesTheMachineAndItsWorkThroughTheBotsRun(GameModes mode, int level)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        AutoplaySwitch.Enable();
        var (frames, clear, framedWork, working) = (0, 0, 0, 0);

        for (var f = 0; f < 40000 && AutoplaySwitch.Outcome == LevelOutcome.Undecided; f++)
        {
            host.Step();
            var vehicle = Players.Current;
            var chase = Camera.main?.GetComponent<ChaseCamera>();
            if (vehicle == null || chase == null || chase.target != vehicle.transform)
                continue;
            frames++;
            clear += SightLine.Clear(chase.transform.position, vehicle.transform) ? 1 : 0;
            var work = chase.settings.workEnd;
            if (work == null || !work.gameObject.activeInHierarchy)
                continue;
            working++;
            framedWork += InPicture(chase.transform, work.position) ? 1 : 0;
        }

        Assert.Equal(LevelOutcome.Won, AutoplaySwitch.Outcome);
        Assert.True(clear >= 0.99 * frames, $"the camera saw the machine in {clear} of {frames} frames");
        Assert.True(framedWork >= 0.95 * working, $"the working end was in the picture in {framedWork} of {working} frames");
    }

    private static bool InPicture(Transform eye, Vector3 point)
    {
        var local = Vector3.Transform(point - eye.position, Quaternion.Inverse(eye.rotation));
        var tan = MathF.Tan(30f * Mathf.Deg2Rad);
        return local.Z > 0f && MathF.Abs(local.X) / local.Z <= tan * CameraFraming.NarrowestAspect && MathF.Abs(local.Y) / local.Z <= tan;
    }
}
