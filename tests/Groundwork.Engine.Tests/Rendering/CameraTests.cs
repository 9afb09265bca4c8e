/*
 * Checks that Camera.main follows changes to the cameras: the greatest depth wins among enabled
 * cameras on active objects, scene order breaks ties, and null is the answer when none is left.
 * Cameras are tracked in static state, so the constructor resets the engine before each test.
 */
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Tests.Rendering;

public class CameraTests
{
    public CameraTests() => GameLoop.ResetAll();

    private static Camera Add(string name, float depth)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.depth = depth;
        return camera;
    }

    [Fact]
    public void TheDeepestEnabledCameraOnAnActiveObjectDraws()
    {
        var low = Add("low", 0);
        var high = Add("high", 2);
        Assert.Same(high, Camera.main);

        high.enabled = false;
        Assert.Same(low, Camera.main);
        high.enabled = true;
        high.gameObject.SetActive(false);
        Assert.Same(low, Camera.main);
        high.gameObject.SetActive(true);
        Assert.Same(high, Camera.main);

        EngineObject.Destroy(high.gameObject);
        // Destruction is carried out by the loop, so a step must pass before the camera is gone.
        GameLoop.Step(0f);
        Assert.Same(low, Camera.main);
        EngineObject.Destroy(low);
        GameLoop.Step(0f);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void AmongEqualDepthsTheFirstInSceneOrderDrawsWhicheverWasEnabledFirst()
    {
        var first = Add("first", 1);
        var second = Add("second", 1);
        // Re-enabling makes this the camera enabled last, which would lose the tie if enabling
        // order decided.
        first.enabled = false;
        first.enabled = true;
        Assert.Same(first, Camera.main);

        second.depth = 3;
        Assert.Same(second, Camera.main);
    }

    [Fact]
    public void ResettingForgetsTheCameras()
    {
        Add("camera", 0);
        GameLoop.ResetAll();
        Assert.Null(Camera.main);
    }
}
