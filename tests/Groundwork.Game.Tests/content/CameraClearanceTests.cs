/*
 * Checks that the chase camera is pulled in front of a solid wall but ignores a thin pole. Chase
 * sets a camera 10 units behind a target at the origin, so an undisturbed camera rests at z -10,
 * and the tests read its z after stepping.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests.Content;

public class CameraClearanceTests : GameTestBase
{
    private static (HeadlessHost host, Transform camera) Chase()
    {
        var host = new HeadlessHost();
        var target = Prefab.Node("Machine", null, Vector3.Zero);
        var camera = Prefab.Node("Camera");
        var chase = camera.AddComponent<ChaseCamera>();
        chase.SetTarget(target.transform, new ChaseCameraSettings { distance = 10f, height = 2f, pitch = 10f });
        camera.AddComponent<CameraClearance>().chase = chase;
        return (host, camera.transform);
    }

    [Fact]
    public void AWallBetweenTheMachineAndTheCameraPullsTheCameraInFrontOfItAndItEasesBackOnceClear()
    {
        var (host, camera) = Chase();
        // The wall is 1 thick around z -5, so its near face is at -4.5, the farthest back the
        // blocked camera may be.
        var wall = Prefab.Box("Rock Face", Prefab.Node("Yard").transform, new Vector3(0, 2, -5f), new Vector3(12f, 6f, 1f), Palette.Rock).Solid();
        host.StepSeconds(0.2f);
        var blocked = camera.position.Z;

        EngineObject.Destroy(wall);
        host.Step();
        // One frame after the wall has gone the camera may be no farther back than -6, which rules
        // out a jump straight to -10.
        var justCleared = camera.position.Z;
        host.StepSeconds(4f);

        Assert.InRange(blocked, -4.5f, -2f);
        Assert.InRange(justCleared, -6f, -2f);
        Assert.Equal(-10f, camera.position.Z, 1);
    }

    [Fact]
    public void AThinPoleOnTheLineDoesNotMoveTheCamera()
    {
        var (host, camera) = Chase();
        Prefab.Cylinder("Pole", Prefab.Node("Yard").transform, new Vector3(0, 3, -5f), 0.15f, 6f, Palette.DarkSteel).Solid();
        host.StepSeconds(0.2f);

        Assert.Equal(-10f, camera.position.Z, 2);
    }
}
