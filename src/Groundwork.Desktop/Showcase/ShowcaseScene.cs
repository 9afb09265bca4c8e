using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.Tweening;

namespace Groundwork.Desktop.Showcase;

/// <summary>
/// A small yard that shows what the desktop draws: textured ground and road, lit primitives, a transparent and a dissolving
/// object, scrolling tracks, and a box vehicle under the camera.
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
        Effects();
        Vehicle();
        ViewCamera();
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
        slab.center = new Vector3(0, -0.5f, 0);
        slab.size = new Vector3(160, 1, 160);
        var grass = Props.Make("Ground", PrimitiveType.Plane, Vector3.Zero, new Vector3(160, 1, 160), new Color(0.8f, 0.85f, 0.75f), "grass");
        Props.MaterialOf(grass).mainTextureScale = new Vector2(40, 40);
        var road = Props.Make("Road", PrimitiveType.Cube, new Vector3(0, 0.02f, 30), new Vector3(8, 0.04f, 140), Color.white, "road");
        Props.MaterialOf(road).mainTextureScale = new Vector2(1, 18);
    }

    private static void Yard()
    {
        Props.Make("SandHeap", PrimitiveType.Sphere, new Vector3(-6.5f, 0, 20), new Vector3(4, 2f, 4), Color.white, "sand");
        Props.Make("SnowBank", PrimitiveType.Cube, new Vector3(10, 0.6f, 22), new Vector3(5, 1.2f, 3), Color.white, "snow");
        var wall = Props.Make("BrickWall", PrimitiveType.Cube, new Vector3(9, 1.25f, 9), new Vector3(7, 2.5f, 0.6f), Color.white, "brick");
        Props.MaterialOf(wall).mainTextureScale = new Vector2(3.5f, 1.25f);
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

    private static void Effects()
    {
        var hopper = Props.Make("Hopper", PrimitiveType.Cone, new Vector3(-6.5f, 4.6f, 20), new Vector3(2.4f, 1.8f, 2.4f), new Color(0.5f, 0.52f, 0.55f), "metal",
            euler: new Vector3(180, 0, 0));
        var stream = new GameObject("SandStream");
        stream.transform.localPosition = new Vector3(-6.5f, 3.7f, 20);
        stream.transform.localEulerAngles = new Vector3(90, 0, 0);
        var particles = stream.AddComponent<ParticleSystem>();
        particles.rate = 120f;
        particles.lifetime = 1.1f;
        particles.speed = 1.5f;
        particles.spread = 12f;
        particles.gravity = 1f;
        particles.startSize = 0.3f;
        particles.startColor = new Color(0.86f, 0.72f, 0.45f);
        var cable = hopper.AddComponent<LineRenderer>();
        cable.SetPositions(new[] { new Vector3(-6.5f, 5.5f, 20), new Vector3(-3, 7.5f, 22), new Vector3(1, 8.5f, 24) });
        cable.startWidth = 0.12f;
        cable.endWidth = 0.05f;
        cable.startColor = new Color(0.15f, 0.15f, 0.15f);
        cable.endColor = new Color(0.4f, 0.4f, 0.4f);
        var belt = Props.Make("Conveyor", PrimitiveType.Cube, new Vector3(-6.5f, 0.4f, 12), new Vector3(1.2f, 0.3f, 5f), Color.white, "tracks",
            euler: new Vector3(0, 20, 0));
        Props.MaterialOf(belt).mainTextureScale = new Vector2(1, 4);
        belt.AddComponent<TrackScroller>();
        var crate = Props.Make("FloatingCrate", PrimitiveType.Cube, new Vector3(-1.5f, 1.2f, 12), new Vector3(1.2f, 1.2f, 1.2f), Color.white, "wood");
        Tweens.LocalMove(crate.transform, new Vector3(-1.5f, 2.8f, 12), 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Tweens.LocalRotate(crate.transform, new Vector3(0, 90, 0), 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Incremental);
    }

    // A box on four ray-cast wheels that the player drives; the chase camera follows it.
    private static void Vehicle()
    {
        var root = new GameObject("Vehicle");
        root.transform.localPosition = new Vector3(0, 0.1f, 2);
        var body = root.AddComponent<Rigidbody>();
        body.mass = 1500f;
        body.drag = 0.05f;
        body.angularDrag = 0.5f;
        body.centerOfMass = new Vector3(0, 0.5f, 0);
        var hull = root.AddComponent<BoxCollider>();
        hull.center = new Vector3(0, 1.1f, 0);
        hull.size = new Vector3(2.2f, 1.1f, 4f);
        var controller = root.AddComponent<VehicleController>();
        controller.maxSpeed = 35f;
        controller.engineTorque = 1500f * 2.5f;
        controller.brakeTorque = 1500f * 4f;
        controller.cameraSettings = new ChaseCameraSettings { distance = 10f, height = 4.5f, pitch = 14f, smoothing = 4f };
        controller.engineSound = root.AddComponent<AudioSource>();
        controller.engineSound.clip = AudioClip.Synth("Engine", "engine", 1f);
        controller.engineSound.volume = 0.5f;
        Props.Make("Body", PrimitiveType.Cube, new Vector3(0, 1.1f, 0), new Vector3(2.2f, 1.1f, 4f), new Color(1f, 0.78f, 0.1f), "", root.transform);
        Props.Make("Cab", PrimitiveType.Cube, new Vector3(0, 2.1f, -0.6f), new Vector3(1.8f, 0.9f, 1.6f), new Color(0.25f, 0.3f, 0.35f), "metal", root.transform);
        foreach (var z in new[] { -1.4f, 1.4f })
        foreach (var x in new[] { -1.2f, 1.2f })
        {
            var wheel = new GameObject("Wheel");
            wheel.transform.SetParent(root.transform, false);
            wheel.transform.localPosition = new Vector3(x, 0.45f, z);
            Props.Make("Tyre", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.4f, 0.9f), new Color(0.12f, 0.12f, 0.13f), "", wheel.transform,
                new Vector3(0, 0, 90));
            controller.wheels.Add(new WheelSetup { transform = wheel.transform, steer = z > 0, power = z < 0, radius = 0.45f });
        }
        Players.Register(controller);
    }

    private static void ViewCamera()
    {
        var camera = new GameObject("Main Camera");
        camera.transform.localPosition = new Vector3(0, 6f, -9f);
        camera.AddComponent<Camera>();
        var chase = camera.AddComponent<ChaseCamera>();
        var vehicle = Players.Current;
        chase.SetTarget(vehicle.transform, vehicle.cameraSettings);
    }
}
