/*
 * Runs the showcase scene in a headless host and checks its contents, its driving and its tweened
 * crate over simulated frames. The scene is reached through static engine state, so the
 * constructor resets the loop before it registers and loads the scene, and Dispose resets it again
 * after each test.
 */
using System.Numerics;
using Groundwork.Desktop.Showcase;
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.UI;

namespace Groundwork.Desktop.Tests.Showcase;

public sealed class ShowcaseSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ShowcaseSceneTests()
    {
        GameLoop.ResetAll();
        ShowcaseScene.Register();
        host.Load(ShowcaseScene.Name);
    }

    public void Dispose() => GameLoop.ResetAll();

    [Fact]
    public void TheYardHasACameraASunAndACanvas()
    {
        host.Step(30);
        Assert.NotNull(Camera.main);
        Assert.NotNull(EngineObject.FindObjectOfType<Light>());
        Assert.Single(Canvas.InDrawOrder);
    }

    [Fact]
    public void TheVehicleDrivesOnThrottleUnderTheChaseCamera()
    {
        host.StepSeconds(1f);
        var vehicle = GameObject.Find("Vehicle")?.transform;
        Assert.NotNull(vehicle);
        // The start is read after a second without throttle, so movement in that second does not
        // count towards the 3 units asked for below.
        var start = vehicle.position;

        Groundwork.Engine.Input.ControlInput.SetAxis("Vertical", 1f);
        host.StepSeconds(3f);

        Assert.True(vehicle.position.Z - start.Z > 3f, $"moved from {start} to {vehicle.position}");
        Assert.NotNull(Camera.main);
        Assert.True(Vector3.Distance(Camera.main.transform.position, vehicle.position) < 16f, "the camera should follow the vehicle");
    }

    [Fact]
    public void TweenedCrateKeepsARigidTransform()
    {
        for (var frame = 0; frame < 200; frame++)
        {
            host.Step(1, 0.013f);
            var t = GameObject.Find("FloatingCrate")?.transform;
            Assert.NotNull(t);
            var m = t.localToWorldMatrix;
            // A rotation leaves the determinant alone, so a uniform scale of 1.2 must give 1.2³ =
            // 1.728; a quaternion drifting from unit length would show up here.
            Assert.True(MathF.Abs(m.GetDeterminant() - 1.2f * 1.2f * 1.2f) < 0.01f, $"frame {frame}: rotation {t.localRotation} euler {t.localEulerAngles} det {m.GetDeterminant()}");
        }
    }
}
