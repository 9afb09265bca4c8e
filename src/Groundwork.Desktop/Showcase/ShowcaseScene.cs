using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Showcase;

/// <summary>
/// A small yard that shows what the desktop draws: textured ground and road, lit primitives, a transparent and a dissolving
/// object, scrolling tracks, the game's excavators at work beside the road, and a box vehicle under the camera.
/// </summary>
internal static class ShowcaseScene
{
    /// <summary>The scene's registered name.</summary>
    public const string Name = "Showcase";

    /// <summary>Build index, well clear of the game's scenes.</summary>
    public const int BuildIndex = 90;

    /// <summary>Registers the scene with the scene manager.</summary>
    public static void Register() => SceneManager.Register(Name, BuildIndex, _ => Build());

    private static void Build()
    {
        Sun();
        Ground();
        Yard();
        ShowcaseEffects.Build();
        ShowcaseVehicle.Build();
        ShowcaseMachines.Build();
        ShowcaseUi.Build();
    }

    private static void Sun()
    {
        var sun = new GameObject("Sun");
        sun.transform.localEulerAngles = new Vector3(48f, -35f, 0f);
        sun.AddComponent<Light>().intensity = 1.05f;
    }

    private static void Ground()
    {
        var floor = new GameObject("GroundCollider");
        var slab = floor.AddComponent<BoxCollider>();
        // Long enough for the whole line of parked machines down the road.
        slab.center = new Vector3(0, -0.5f, 60);
        slab.size = new Vector3(320, 1, 320);
        var grass = Props.Make("Ground", PrimitiveType.Plane, new Vector3(0, 0, 60), new Vector3(320, 1, 320), new Color(0.8f, 0.85f, 0.75f), "grass");
        Props.MaterialOf(grass).mainTextureScale = new Vector2(80, 80);
        var road = Props.Make("Road", PrimitiveType.Cube, new Vector3(0, 0.02f, 80), new Vector3(8, 0.04f, 240), Color.white, "road");
        Props.MaterialOf(road).mainTextureScale = new Vector2(1, 31);
    }

    private static void Yard()
    {
        // Centred at ground level, so just the upper half shows as a mound; x and z match the
        // hopper and sand stream in ShowcaseEffects.
        Props.Make("SandHeap", PrimitiveType.Sphere, new Vector3(-6.5f, 0, 20), new Vector3(4, 2f, 4), Color.white, "sand");
        Props.Make("SnowBank", PrimitiveType.Cube, new Vector3(10, 0.6f, 22), new Vector3(5, 1.2f, 3), Color.white, "snow");
        var wall = Props.Make("BrickWall", PrimitiveType.Cube, new Vector3(9, 1.25f, 9), new Vector3(7, 2.5f, 0.6f), Color.white, "brick");
        // One repeat per 2 units both ways (7 / 3.5 and 2.5 / 1.25); change this with the wall's
        // size or the bricks stretch.
        Props.MaterialOf(wall).mainTextureScale = new Vector2(3.5f, 1.25f);
        // Centres at x = -13, -11.4 and -9.8 leave 0.2 between pipes 1.4 across; y = 0.7 is their
        // radius, so they rest on the ground.
        for (var i = 0; i < 3; i++)
            Props.Make($"Pipe{i}", PrimitiveType.Cylinder, new Vector3(-13 + i * 1.6f, 0.7f, 26), new Vector3(1.4f, 3f, 1.4f), new Color(0.72f, 0.72f, 0.7f), "",
                euler: new Vector3(90, 0, 0));
        for (var i = 0; i < 6; i++)
            Props.Make($"Cone{i}", PrimitiveType.Cone, new Vector3(4.6f, 0, 4 + i * 4), new Vector3(0.6f, 0.9f, 0.6f), new Color(1f, 0.45f, 0.05f));
        Props.Make("Boulder", PrimitiveType.Sphere, new Vector3(-4.5f, 0.8f, 24), new Vector3(1.8f, 1.6f, 2f), new Color(0.55f, 0.5f, 0.46f), "sand");
        var glass = Props.Make("GlassBox", PrimitiveType.Cube, new Vector3(-5, 1.2f, 4), new Vector3(2, 2.4f, 2), new Color(0.45f, 0.75f, 1f, 0.4f));
        Props.MaterialOf(glass).emission = new Color(0.05f, 0.08f, 0.12f);
        Props.Make("DissolvingBlock", PrimitiveType.Cube, new Vector3(6.5f, 1, 14), new Vector3(2, 2, 2), new Color(0.35f, 0.8f, 0.4f))
            .AddComponent<DissolvePulse>();
    }
}
