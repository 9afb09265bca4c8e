using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;

namespace Groundwork.TestSupport;

/// <summary>A three-tonne four-wheeled truck on a large static ground box, optionally tilted into a ramp.</summary>
public sealed class VehicleRig
{
    /// <summary>The host that steps the frames.</summary>
    public readonly HeadlessHost Host = new();
    /// <summary>The truck's controller.</summary>
    public VehicleController Truck = null!;
    /// <summary>The truck's rigid body.</summary>
    public Rigidbody Body => Truck.rigid;

    /// <summary>
    /// Builds the ground, tilted by the ramp angle, and the truck; a tyre diameter gives the wheels tyre meshes to measure. The front axle
    /// stands as far ahead of the middle as the rear one behind unless told otherwise.
    /// </summary>
    public VehicleRig(float rampDegrees = 0f, float tyreDiameter = 0f, float frontAxle = 1.5f)
    {
        Host.Load("Drive", _ =>
        {
            var ground = new GameObject("Ground");
            ground.transform.rotation = Rotations.FromEuler(-rampDegrees, 0, 0);
            ground.AddComponent<BoxCollider>().size = new Vector3(400, 1, 400);
            ground.transform.position = Vector3.Transform(new Vector3(0, -0.5f, 0), ground.transform.rotation);
            Truck = BuildTruck(ground.transform.rotation, tyreDiameter, frontAxle);
        });
    }

    // With a tyre diameter the wheels carry a tyre mesh and measure their radius from it; otherwise they are 0.5 m.
    private static VehicleController BuildTruck(Quaternion slope, float tyreDiameter, float frontAxle)
    {
        var go = new GameObject("Truck");
        go.transform.rotation = slope;
        go.transform.position = Vector3.Transform(new Vector3(0, 0.75f, 0), slope);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 3000f;
        body.drag = 0.05f;
        body.angularDrag = 0.5f;
        var shell = go.AddComponent<BoxCollider>();
        shell.center = new Vector3(0, 0.8f, 0);
        shell.size = new Vector3(2f, 1f, 4f);
        var engine = go.AddComponent<AudioSource>();
        engine.clip = AudioClip.Synth("Engine", "engine", 2f);
        engine.playOnAwake = false;
        var controller = go.AddComponent<VehicleController>();
        controller.engineSound = engine;
        foreach (var (x, z) in new[] { (-1f, frontAxle), (1f, frontAxle), (-1f, -1.5f), (1f, -1.5f) })
        {
            var wheel = new GameObject("Wheel");
            wheel.transform.SetParent(go.transform, false);
            wheel.transform.localPosition = new Vector3(x, 0, z);
            controller.wheels.Add(new WheelSetup { transform = wheel.transform, steer = z > 0, power = true, radius = tyreDiameter > 0f ? 0f : 0.5f });
            if (tyreDiameter > 0f) Tyre(wheel.transform, tyreDiameter);
        }
        return controller;
    }

    private static void Tyre(Transform wheel, float diameter)
    {
        var tyre = new GameObject("Tyre");
        tyre.transform.SetParent(wheel, false);
        tyre.transform.localScale = new Vector3(diameter, 0.4f, diameter);
        tyre.transform.localRotation = Rotations.FromEuler(0, 0, 90);
        tyre.AddComponent<MeshRenderer>().mesh = Mesh.Primitive(PrimitiveType.Cylinder);
    }

    /// <summary>Lets the truck settle on its wheels for 2 s.</summary>
    public void Settle() => Host.StepSeconds(2f);

    /// <summary>Holds the pedal and steering axes for a number of seconds.</summary>
    public void Drive(float vertical, float horizontal, float seconds)
    {
        ControlInput.SetAxis("Vertical", vertical);
        ControlInput.SetAxis("Horizontal", horizontal);
        Host.StepSeconds(seconds);
    }

    /// <summary>The truck's heading about the up axis, in degrees.</summary>
    public float Heading => Mathf.NormalizeAngle(MathF.Atan2(Truck.transform.forward.X, Truck.transform.forward.Z) * Mathf.Rad2Deg);
}
