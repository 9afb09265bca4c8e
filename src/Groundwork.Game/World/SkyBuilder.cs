using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>Sun, sky colours and the main camera.</summary>
public static class SkyBuilder
{
    /// <summary>The sun: a warm directional light slanting from the south-west.</summary>
    public static Light Sun(Transform parent)
    {
        var sun = Prefab.Node("Directional Light", parent, new Vector3(0, 80f, 0), new Vector3(50f, 30f, 0));
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.96f, 0.88f);
        light.intensity = 1.1f;
        return light;
    }

    /// <summary>A clear daytime sky with a light haze.</summary>
    public static void ClearDay()
    {
        RenderSettings.ambientLight = new Color(0.42f, 0.44f, 0.5f);
        RenderSettings.skyTop = new Color(0.3f, 0.54f, 0.88f);
        RenderSettings.skyHorizon = new Color(0.8f, 0.87f, 0.94f);
        RenderSettings.fogColor = new Color(0.78f, 0.85f, 0.92f);
        RenderSettings.fogDensity = 0.003f;
    }

    /// <summary>The camera that the chase rig moves; it starts looking up the main road.</summary>
    public static Camera MainCamera(Transform? parent)
    {
        var cameraObject = Prefab.Node("Main Camera", parent, new Vector3(0, 8f, -60f), new Vector3(15f, 0, 0)).Tagged(Tags.MainCamera);
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.farClipPlane = 800f;
        return camera;
    }
}
