/*
 * Assembles a drivable vehicle and its chase camera from engine components. The vehicle is built
 * first: a root object gets the physics body and hull, then the controller, then the visible boxes
 * and four wheels as children, and is registered with the players once complete. The finished
 * controller is passed on to the camera step, which reads its transform and camera settings, so
 * those must be set by then. No state is kept here between calls.
 */
using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Showcase;

/// <summary>The showcase's box on four ray-cast wheels, driven by the player's controls, and the chase camera that follows it.</summary>
internal static class ShowcaseVehicle
{
    /// <summary>Adds the vehicle and the camera to the scene being built.</summary>
    public static void Build()
    {
        ViewCamera(Vehicle());
    }

    private static VehicleController Vehicle()
    {
        var root = new GameObject("Vehicle");
        root.transform.localPosition = new Vector3(0, 0.1f, 2);
        Body(root);
        var controller = Controller(root);
        Props.Make("Body", PrimitiveType.Cube, new Vector3(0, 1.1f, 0), new Vector3(2.2f, 1.1f, 4f), new Color(1f, 0.78f, 0.1f), "", root.transform);
        Props.Make("Cab", PrimitiveType.Cube, new Vector3(0, 2.1f, -0.6f), new Vector3(1.8f, 0.9f, 1.6f), new Color(0.25f, 0.3f, 0.35f), "metal", root.transform);
        // Runs the rear pair (z = -1.4) first, then the front, so the wheel list holds two driven
        // wheels followed by two steered ones.
        foreach (var z in new[] { -1.4f, 1.4f })
            foreach (var x in new[] { -1.2f, 1.2f })
                Wheel(controller, new Vector3(x, 0.45f, z), steer: z > 0, power: z < 0);
        Players.Register(controller);
        return controller;
    }

    private static void Body(GameObject root)
    {
        var body = root.AddComponent<Rigidbody>();
        body.mass = 1500f;
        body.drag = 0.05f;
        body.angularDrag = 0.5f;
        // The hull spans heights 0.55 to 1.65, so a centre of mass at 0.5 lies just under it,
        // which helps against rolling over in turns.
        body.centerOfMass = new Vector3(0, 0.5f, 0);
        var hull = root.AddComponent<BoxCollider>();
        hull.center = new Vector3(0, 1.1f, 0);
        // Same centre and size as the visible "Body" box; change both together or contacts will
        // not match what is seen.
        hull.size = new Vector3(2.2f, 1.1f, 4f);
    }

    private static VehicleController Controller(GameObject root)
    {
        var controller = root.AddComponent<VehicleController>();
        controller.maxSpeed = 35f;
        // The 1500 repeats the mass set in Body, giving 3750 here and 6000 for braking; a new mass
        // does not carry over by itself.
        controller.engineTorque = 1500f * 2.5f;
        controller.brakeTorque = 1500f * 4f;
        controller.cameraSettings = new ChaseCameraSettings { distance = 10f, height = 4.5f, smoothing = 4f };
        controller.engineSound = root.AddComponent<AudioSource>();
        controller.engineSound.clip = AudioClip.Synth("Engine", "engine", 1f);
        controller.engineSound.volume = 0.5f;
        return controller;
    }

    // A wheel node (the suspension mount) with its tyre; front wheels steer, rear wheels drive.
    private static void Wheel(VehicleController controller, Vector3 mount, bool steer, bool power)
    {
        var wheel = new GameObject("Wheel");
        wheel.transform.SetParent(controller.transform, false);
        // The mount height equals the 0.45 radius, so a tyre centred on it reaches down to the
        // root's own height.
        wheel.transform.localPosition = mount;
        // Turning 90 degrees about Z lays the cylinder's axis along X, as an axle.
        Props.Make("Tyre", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.4f, 0.9f), new Color(0.12f, 0.12f, 0.13f), "", wheel.transform,
            new Vector3(0, 0, 90));
        controller.wheels.Add(new WheelSetup { transform = wheel.transform, steer = steer, power = power, radius = 0.45f });
    }

    private static void ViewCamera(VehicleController vehicle)
    {
        var camera = new GameObject("Main Camera");
        camera.transform.localPosition = new Vector3(0, 6f, -9f);
        camera.AddComponent<Camera>();
        var chase = camera.AddComponent<ChaseCamera>();
        chase.SetTarget(vehicle.transform, vehicle.cameraSettings);
    }
}
