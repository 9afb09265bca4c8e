using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines;

/// <summary>
/// What a working machine throws up: dust behind its rear wheels or tracks as it drives over dirt, sand or gravel (none on a paved
/// road, runway or bridge), snow spray instead in a snow
/// world (and off the front of a cleaner's blade), a splash where it wades through the river, and exhaust puffs from its stack that
/// thicken with the throttle. Each emitter's
/// rate follows the machine from frame to frame; the LOW graphics preset draws every other particle.
/// </summary>
public sealed class MachineEffects : Behaviour
{
    private const float DustPerKmh = 1.6f;
    private const float MinimumSpeed = 2.5f;

    private static readonly Color Dust = new(0.62f, 0.52f, 0.38f, 0.7f);
    private static readonly Color Snow = new(0.95f, 0.97f, 1f, 0.8f);
    private static readonly Color Splash = new(0.75f, 0.85f, 0.95f, 0.75f);

    private bool snowy;
    private int waters;
    private int paved;

    /// <summary>The machine's driving controller.</summary>
    public VehicleController controller = null!;

    /// <summary>One emitter behind each rear wheel or track.</summary>
    public List<ParticleSystem> wheels = new();

    /// <summary>The exhaust stack's emitter.</summary>
    public ParticleSystem exhaust = null!;

    /// <summary>The spray off the front of a blade, for a machine with one (the cleaner), or null.</summary>
    public ParticleSystem? blade;

    /// <summary>Fits the effects to a finished vehicle: emitters behind its rearmost wheels and on top of its hull towards the back.</summary>
    public static MachineEffects Attach(BuiltVehicle vehicle)
    {
        var hull = vehicle.Root.Require<BoxCollider>();
        var effects = vehicle.Root.AddComponent<MachineEffects>();
        effects.controller = vehicle.Controller;
        var rear = vehicle.Controller.wheels.Where(w => w.transform != null).Select(w => w.transform!.localPosition).ToList();
        var back = rear.Count > 0 ? rear.Min(p => p.Z) : hull.center.Z - hull.size.Z / 2;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = rear.Count > 0 ? side * rear.Max(p => MathF.Abs(p.X)) : side * hull.size.X / 2;
            effects.wheels.Add(Emitter(vehicle, "Wheel Dust", new Vector3(x, 0.15f, back - 0.6f), new Vector3(-25f, 180f, 0), 0.8f, 1.2f));
        }
        var stack = new Vector3(hull.size.X * 0.35f, hull.center.Y + hull.size.Y / 2 + 0.4f, hull.center.Z - hull.size.Z * 0.3f);
        effects.exhaust = Emitter(vehicle, "Exhaust", stack, new Vector3(-90f, 0, 0), 0.6f, 1.6f);
        // A machine with a stack of its own smokes from its mouth, and the smoke turns with the body the stack stands on.
        if (vehicle.FindPart(MachineDress.ExhaustTip) is { } tip)
        {
            effects.exhaust.transform.SetParent(tip.transform, false);
            effects.exhaust.transform.localPosition = Vector3.Zero;
        }
        effects.exhaust.startColor = new Color(0.16f, 0.16f, 0.17f, 0.7f);
        effects.exhaust.speed = 1.5f;
        effects.exhaust.gravity = -0.04f;
        if (vehicle.FindPart("FrontCleaner") is { } front)
        {
            effects.blade = Emitter(vehicle, "Blade Spray", Vector3.Zero, new Vector3(-40f, 0, 0), 0.4f, 0.9f);
            effects.blade.transform.SetParent(front.transform, false);
            effects.blade.transform.localPosition = new Vector3(0, 0.3f, 1.3f);
            effects.blade.emitArea = new Vector2(1.3f, 0f);
            effects.blade.gravity = 0.8f;
            effects.blade.speed = 3.5f;
            effects.blade.startColor = Snow;
        }
        return effects;
    }

    /// <summary>Dust rate (particles a second) behind one wheel at a speed in km/h; nothing at a crawl.</summary>
    public static float DustRate(float speed) => speed < MinimumSpeed ? 0f : speed * DustPerKmh;

    /// <summary>
    /// Rate behind one wheel at a speed over the ground it is on: water splashes and snow sprays wherever the machine goes, and dry
    /// ground raises dust unless it is paved.
    /// </summary>
    public static float WheelRate(float speed, bool wading, bool snowy, bool onPaving) => wading || snowy || !onPaving ? DustRate(speed) : 0f;

    /// <summary>Exhaust rate (puffs a second) for a running engine at a throttle: a trickle at idle, a plume at full load.</summary>
    public static float ExhaustRate(bool running, float throttle) => running ? 3f + 22f * Math.Clamp(MathF.Abs(throttle), 0f, 1f) : 0f;

    /// <inheritdoc />
    public override void Start() => snowy = GameObject.Find("Snow World")?.activeInHierarchy == true;

    /// <inheritdoc />
    public override void Update()
    {
        exhaust.rate = ExhaustRate(controller.engineRunning, controller.throttleInput);
        var rate = DustRate(controller.speed);
        if (blade != null) blade.rate = snowy ? rate * 2f : 0f;
        foreach (var wheel in wheels)
        {
            var wading = waters > 0;
            wheel.rate = WheelRate(controller.speed, wading, snowy, paved > 0);
            wheel.startColor = wading ? Splash : snowy ? Snow : Dust;
            wheel.speed = wading ? 4f : 2f;
            wheel.gravity = wading ? 0.9f : 0.15f;
        }
    }

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Water)) waters++;
        else if (other.CompareTag(Tags.Paved)) paved++;
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Water)) waters = Math.Max(0, waters - 1);
        else if (other.CompareTag(Tags.Paved)) paved = Math.Max(0, paved - 1);
    }

    private static ParticleSystem Emitter(BuiltVehicle vehicle, string name, Vector3 position, Vector3 euler, float size, float lifetime)
    {
        var holder = Prefab.Node(name, vehicle.Root.transform, position, euler);
        var particles = holder.AddComponent<ParticleSystem>();
        particles.rate = 0f;
        particles.lifetime = lifetime;
        particles.spread = 25f;
        particles.startSize = size;
        particles.maxParticles = 120;
        return particles;
    }
}
