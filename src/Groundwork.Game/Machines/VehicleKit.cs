using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines;

/// <summary>The shared pieces of every vehicle: the driven root, wheels and axles, cab with driver, sounds and the guidance arrow.</summary>
public static class VehicleKit
{
    /// <summary>Height of the hull collider's underside above the ground, so that only the wheels touch it.</summary>
    public const float GroundClearance = 0.5f;

    /// <summary>Height of a seated driver's eyes above the figure's seat.</summary>
    public const float DriverEyeHeight = 0.95f;

    /// <summary>A vehicle root with its rigid body, hull collider, vehicle controller and engine sound.</summary>
    public static BuiltVehicle Begin(string name, Trim trim, VehicleFigures figures)
    {
        var root = Prefab.Node(trim.Name(name)).Tagged(Tags.Player);
        var body = root.AddComponent<Rigidbody>();
        body.mass = figures.Mass;
        body.drag = 0.05f;
        body.angularDrag = 0.5f;
        body.centerOfMass = new Vector3(0, figures.HullSize.Y * 0.3f, 0);
        var hull = root.AddComponent<BoxCollider>();
        // The wheels carry the vehicle: the hull keeps clear of the ground by the bottom of its box.
        hull.center = figures.HullCenter + new Vector3(0, GroundClearance / 2, 0);
        hull.size = figures.HullSize - new Vector3(0, GroundClearance, 0);
        var controller = root.AddComponent<VehicleController>();
        controller.maxSpeed = figures.MaxSpeed * trim.Performance;
        controller.engineTorque = figures.Mass * 2.5f * trim.Performance;
        controller.brakeTorque = figures.Mass * 4f * trim.Performance;
        controller.steerAngle = figures.SteerAngle;
        // Steep enough to see over the machine to the work in front of it.
        controller.cameraSettings = new ChaseCameraSettings { distance = figures.HullSize.Z + 6f, height = figures.HullSize.Y + 4f, smoothing = 4f };
        var vehicle = new BuiltVehicle { Root = root, Controller = controller, Body = body, Trim = trim, Handler = root.AddComponent<CollisionHandler>() };
        controller.engineSound = Sound(vehicle, "EngineSound", Sounds.Engine, loop: true);
        controller.reverseSound = Sound(vehicle, "ReverseAlarm", Sounds.Beeper, loop: true);
        controller.reverseSound.volume = 0.45f;
        ImpactSound.Attach(root, figures.Mass);
        root.AddComponent<HardKnock>();
        return vehicle;
    }

    /// <summary>Hands the vehicle's named parts to its trigger handler; the last step of every builder.</summary>
    public static BuiltVehicle Finish(BuiltVehicle vehicle)
    {
        PartBinder.Bind(vehicle.Handler, vehicle);
        MachineEffects.Attach(vehicle);
        return vehicle;
    }

    /// <summary>A pair of wheels on one axle; the wheel nodes are the suspension mounts the controller drives.</summary>
    public static void Axle(BuiltVehicle vehicle, string name, float z, float halfTrack, float diameter, float width, bool steer, bool power)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var wheel = Prefab.Node($"Wheel {name} {(side < 0 ? "L" : "R")}", vehicle.Root.transform, new Vector3(side * halfTrack, diameter / 2, z));
            // Tread blocks round the tyre show the wheel turning; a dished rim with a ring of wheel nuts sits in it, polished on the pro versions.
            Prefab.Custom("Tyre", wheel.transform, DetailMeshes.Tyre, Palette.Rubber, Vector3.Zero, new Vector3(diameter, width, diameter), new Vector3(0, 0, 90f));
            Prefab.Custom("Hub", wheel.transform, DetailMeshes.Rim, vehicle.Trim.Rims, Vector3.Zero, new Vector3(diameter * 0.9f, width, diameter * 0.9f), new Vector3(0, 0, 90f));
            for (var nut = 0; nut < 6; nut++)
            {
                var a = nut * MathF.Tau / 6;
                Prefab.Box("Wheel Nut", wheel.transform, new Vector3(side * width * 0.5f, MathF.Sin(a) * diameter * 0.09f, MathF.Cos(a) * diameter * 0.09f),
                    new Vector3(0.04f, diameter * 0.045f, diameter * 0.045f), vehicle.Trim.Metal);
            }
            vehicle.Controller.wheels.Add(new WheelSetup { transform = wheel.transform, steer = steer, power = power, radius = diameter / 2 });
        }
    }

    /// <summary>A cab with tinted windows, roof, beacon, lamps, mirrors, badge, fleet number and a seated driver, registered as "Cab" and "Driver".</summary>
    public static GameObject Cab(BuiltVehicle vehicle, Transform parent, Vector3 position, Vector3 size)
    {
        var cab = vehicle.Add("Cab", Prefab.Node("Cab", parent, position));
        var t = cab.transform;
        Prefab.Custom("Shell", t, DetailMeshes.BevelBox, vehicle.Trim.Paint, new Vector3(0, size.Y / 2, 0), size);
        Windows(t, size);
        Prefab.Custom("Roof", t, DetailMeshes.BevelBox, vehicle.Trim.Accent, new Vector3(0, size.Y + 0.05f, 0), new Vector3(size.X + 0.1f, 0.1f, size.Z + 0.1f));
        Prefab.Box("Beacon Base", t, new Vector3(0, size.Y + 0.13f, -size.Z * 0.2f), new Vector3(0.22f, 0.06f, 0.22f), Palette.Black);
        Prefab.Custom("Beacon", t, DetailMeshes.Dome, Palette.Amber, new Vector3(0, size.Y + 0.25f, -size.Z * 0.2f), new Vector3(0.22f, 0.2f, 0.22f));
        MachineDress.HeadLamps(t, new Vector3(0, size.Y * 0.18f, size.Z / 2 + 0.02f), size.X * 0.7f, MathF.Min(0.24f, size.X * 0.13f));
        MachineDress.Badge(vehicle, t, new Vector3(0, size.Y * 0.3f, size.Z / 2 + 0.02f), MathF.Min(0.42f, size.X * 0.25f));
        foreach (var side in new[] { -1f, 1f })
            MachineDress.Mirror(vehicle, t, new Vector3(side * size.X / 2, size.Y * 0.72f, size.Z / 2 - 0.08f), side);
        MachineDress.Flanks(vehicle, t, new Vector3(0, size.Y * 0.25f, 0), size.X, size.Z, MathF.Min(0.32f, size.Y * 0.2f));
        vehicle.Add("Driver", Driver(t, new Vector3(0, size.Y * 0.2f, 0)));
        CabEye(vehicle, t, new Vector3(0, size.Y * 0.2f + DriverEyeHeight, 0.1f));
        if (vehicle.Trim.Stripes)
            ProCab(t, size);
        return cab;
    }

    // Dark tinted glass all round the upper cab, each pane with a pale streak of reflected sky, and a door seam under the side windows.
    private static void Windows(Transform cab, Vector3 size)
    {
        var y = size.Y * 0.65f;
        Pane(cab, new Vector3(0, y, size.Z / 2 + 0.01f), new Vector3(size.X * 0.85f, size.Y * 0.45f, 0.05f), 0f);
        Pane(cab, new Vector3(0, y, -size.Z / 2 - 0.01f), new Vector3(size.X * 0.7f, size.Y * 0.35f, 0.05f), 180f);
        foreach (var side in new[] { -1f, 1f })
        {
            Pane(cab, new Vector3(side * (size.X / 2 + 0.01f), y, 0), new Vector3(size.Z * 0.7f, size.Y * 0.4f, 0.05f), side * 90f);
            Prefab.Box("Door Seam", cab, new Vector3(side * (size.X / 2 + 0.008f), size.Y * 0.3f, size.Z * 0.36f), new Vector3(0.02f, size.Y * 0.45f, 0.025f), Palette.Black);
            Prefab.Box("Door Handle", cab, new Vector3(side * (size.X / 2 + 0.02f), size.Y * 0.42f, size.Z * 0.25f), new Vector3(0.03f, 0.04f, 0.16f), Palette.DarkSteel);
        }
    }

    // One pane facing +Z after a turn of yaw degrees, its width along its own X, with the streak across it.
    private static void Pane(Transform cab, Vector3 position, Vector3 size, float yaw)
    {
        var pane = Prefab.Node("Window", cab, position, new Vector3(0, yaw, 0));
        Prefab.Box("Glass", pane.transform, Vector3.Zero, size, Palette.Glass);
        Prefab.Box("Glint", pane.transform, new Vector3(size.X * 0.15f, 0, size.Z / 2 + 0.005f), new Vector3(size.X * 0.07f, size.Y * 1.05f, 0.01f), Palette.Glint,
            new Vector3(0, 0, -28f));
    }

    // The pro versions' cab: a chrome bar of work lights along the front of the roof.
    private static void ProCab(Transform cab, Vector3 size)
    {
        Prefab.Box("Light Bar", cab, new Vector3(0, size.Y + 0.14f, size.Z * 0.4f), new Vector3(size.X * 0.8f, 0.08f, 0.1f), Palette.Chrome);
        foreach (var x in new[] { -0.3f, -0.1f, 0.1f, 0.3f })
            Prefab.Box("Work Light", cab, new Vector3(x * size.X, size.Y + 0.14f, size.Z * 0.4f + 0.06f), new Vector3(0.14f, 0.07f, 0.03f), Palette.Lamp);
    }

    /// <summary>
    /// A hydraulic ram named <paramref name="name"/> under <paramref name="parent"/>, its barrel pinned at <paramref name="foot"/> and its rod at
    /// <paramref name="head"/>; barrel and rod are each <paramref name="share"/> of the pins' distance as built, two thirds unless said, so
    /// the rod stays in the barrel over the joint's whole range.
    /// </summary>
    public static HydraulicRam Ram(string name, Transform parent, Transform foot, Transform head, float diameter, float share = 0.66f)
    {
        var ram = Prefab.Node(name, parent);
        var length = Vector3.Distance(foot.position, head.position) * share;
        var logic = ram.AddComponent<HydraulicRam>();
        logic.anchor = foot;
        logic.target = head;
        logic.barrel = Prefab.Cylinder("Barrel", ram.transform, Vector3.Zero, diameter, length, Palette.DarkSteel).transform;
        logic.rod = Prefab.Cylinder("Rod", ram.transform, Vector3.Zero, diameter * 0.55f, length, Palette.Steel).transform;
        logic.LateUpdate();
        return logic;
    }

    /// <summary>Where the cab view sits: the driver's eyes, looking ahead along the part they sit on.</summary>
    public static void CabEye(BuiltVehicle vehicle, Transform parent, Vector3 position) =>
        vehicle.Controller.cameraSettings.cabEye = Prefab.Node("Cab Eye", parent, position).transform;

    /// <summary>The working end the chase camera keeps in the picture with the machine.</summary>
    public static void WorkEnd(BuiltVehicle vehicle, Transform end) => vehicle.Controller.cameraSettings.workEnd = end;

    /// <summary>
    /// Turns the chase view of the vehicle to look down at the given angle from as far away, and from the given turn off straight
    /// behind: for a machine whose work a view from straight behind would hide behind its cab or mast.
    /// </summary>
    public static void View(BuiltVehicle vehicle, float degreesDown, float yaw = 0f)
    {
        var view = vehicle.Controller.cameraSettings;
        var range = MathF.Sqrt(view.distance * view.distance + view.height * view.height);
        view.distance = range * MathF.Cos(degreesDown * Mathf.Deg2Rad);
        view.height = range * MathF.Sin(degreesDown * Mathf.Deg2Rad);
        view.yaw = yaw;
    }

    /// <summary>A seated driver figure in overalls and a hard hat.</summary>
    public static GameObject Driver(Transform parent, Vector3 position)
    {
        var driver = Prefab.Node("Driver", parent, position);
        Prefab.Box("Torso", driver.transform, new Vector3(0, 0.45f, 0), new Vector3(0.45f, 0.6f, 0.3f), Palette.Overalls);
        Prefab.Sphere("Head", driver.transform, new Vector3(0, 0.95f, 0), new Vector3(0.28f, 0.3f, 0.28f), Palette.Skin);
        Prefab.Sphere("Hard Hat", driver.transform, new Vector3(0, 1.07f, 0), new Vector3(0.32f, 0.16f, 0.34f), Palette.Paint(1f, 0.85f, 0.1f));
        return driver;
    }

    /// <summary>
    /// A sound source on its own named object under the vehicle's "Sounds" node, registered under its name; it sounds from the
    /// machine, at full volume from the chase camera and fading as the machine drives away from the listener.
    /// </summary>
    public static AudioSource Sound(BuiltVehicle vehicle, string name, AudioClip clip, bool loop)
    {
        var sounds = vehicle.FindPart("Sounds") ?? vehicle.Add("Sounds", Prefab.Node("Sounds", vehicle.Root.transform));
        return Sounds.Attach(vehicle.Add(name, Prefab.Node(name, sounds.transform)), clip, loop).Placed(MachineEarshot.Near, MachineEarshot.Far);
    }

    /// <summary>
    /// The guidance arrow floating above the vehicle, flat (thin along its local up, which the arrow turns towards the view)
    /// and pointing along its local forward; hidden until a level shows it.
    /// </summary>
    public static GameObject TargetArrow(BuiltVehicle vehicle, float height)
    {
        var arrow = vehicle.Add("TargetArrow", Prefab.Node("TargetArrow", vehicle.Root.transform, new Vector3(0, height, 0)));
        var glow = new Color(0.1f, 0.9f, 0.2f);
        Prefab.Box("Shaft", arrow.transform, new Vector3(0, 0, -0.35f), new Vector3(0.35f, 0.06f, 1.1f), Palette.Paint(0.1f, 0.9f, 0.2f)).Material().emission = glow;
        // The cone's apex turns onto the arrow's forward and its depth onto the arrow's up, where it is flattened to a triangle.
        var head = Prefab.Cone("Head", arrow.transform, new Vector3(0, 0, 0.55f), 1f, 0.8f, Palette.Paint(0.1f, 0.9f, 0.2f), new Vector3(90f, 0, 0));
        head.transform.localScale = new Vector3(1f, 0.8f, 0.06f);
        head.Material().emission = glow;
        arrow.AddComponent<ArrowLookAt>();
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>Twin pinstripes of the garage versions, in the accent paint over a thin chrome line, along both flanks of a part.</summary>
    public static void Stripes(BuiltVehicle vehicle, Transform parent, Vector3 position, Vector3 size)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var face = position + new Vector3(side * (size.X / 2 + 0.02f), 0, 0);
            Prefab.Box("Stripe", parent, face, new Vector3(0.02f, 0.1f, size.Z * 0.94f), vehicle.Trim.Accent);
            Prefab.Box("Stripe", parent, face - new Vector3(0, 0.1f, 0), new Vector3(0.02f, 0.035f, size.Z * 0.94f), Palette.Chrome);
        }
    }

    /// <summary>A trigger volume on its own named object, registered under that name.</summary>
    public static GameObject Trigger(BuiltVehicle v, Transform parent, string name, Vector3 position, Vector3 size)
    {
        var zone = v.Add(name, Prefab.Node(name, parent, position)).AsTool();
        var box = zone.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return zone;
    }

    /// <summary>A particle stream (falling material) that plays only when asked.</summary>
    public static ParticleSystem Stream(GameObject owner, Color color, float rate, bool collides)
    {
        var particles = owner.AddComponent<ParticleSystem>();
        particles.playOnAwake = false;
        particles.rate = rate;
        particles.lifetime = 1.2f;
        particles.speed = 1f;
        particles.spread = 20f;
        particles.gravity = 1f;
        particles.startColor = color;
        particles.startSize = 0.3f;
        particles.collides = collides;
        return particles;
    }
}
