using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Excavator;

/// <summary>
/// The tracked excavator: a slewing body, the boom on its rotating base, the arm, and three attachments at the arm's tip
/// (digging bucket, drill, snow bucket). Every moving part pivots at its joint; at rest all joints read (0, 0, 0).
/// </summary>
public static class ExcavatorBuilder
{
    /// <summary>Base name, matched by the garage's name table.</summary>
    public const string Name = "Excavator Blue";

    private static readonly VehicleFigures Figures = new(12000f, new Vector3(0, 1.2f, 0), new Vector3(3f, 2.4f, 4.2f), 18f, 25f);
    private static readonly Vector3 BoomTip = new(0, 1.6f, 2.77f);
    private static readonly Vector3 ArmTip = new(0, -1.84f, 1.54f);

    // The boom's lowest pitch: the drill bit, fully lowered, just reaches into the road surface instead of burying itself.
    private const float BoomDown = 10f;

    // The arm's highest pitch: with the boom raised too, the drill bit still meets the top of a tunnel's rock face.
    private const float ArmUp = 345f;

    /// <summary>Builds an excavator in the given trim.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = VehicleKit.Begin(Name, trim, Figures);
        Undercarriage(v);
        var body = v.Add("Body", Prefab.Node("Body", v.Root.transform, new Vector3(0, 1.05f, 0)));
        Upper(v, body.transform);
        var boom = v.Add("Rotating_Base", Prefab.Custom("Rotating_Base", body.transform,
            new BoxSet().Add(new Vector3(0, 0.8f, 1.385f), new Vector3(0.5f, 0.55f, 3.3f), new Vector3(-30f, 0, 0)).ToMesh("Boom"), trim.Paint, new Vector3(0.5f, 1.1f, 0.7f)));
        var arm = v.Add("Moving_Arm", Prefab.Custom("Moving_Arm", boom.transform,
            new BoxSet().Add(ArmTip / 2, new Vector3(0.4f, 0.45f, 2.5f), new Vector3(50f, 0, 0)).ToMesh("Arm"), trim.Paint, BoomTip));
        // Every attachment sits at the arm's tip, so the camera follows the tip whichever is fitted.
        VehicleKit.WorkEnd(v, Prefab.Node("Work End", arm.transform, ArmTip).transform);
        DiggingBucket(v, arm.transform);
        Drill(v, arm.transform);
        SnowBucket(v, arm.transform);
        Rams(body.transform, boom.transform, arm.transform, v.Part("ex_bucket").transform);
        Hoses(boom.transform, arm.transform);
        foreach (var sound in new[] { "BucketSound", "BodySound", "PositionImpactSound", "ArmSoundUp", "ArmSoundDown", "BaseSoundUp", "BaseSoundDown" })
            VehicleKit.Sound(v, sound, Sounds.Hydraulic, loop: true);
        VehicleKit.Sound(v, "DrillSound", Sounds.Drill, loop: true);
        VehicleKit.TargetArrow(v, 5.5f);
        Operator(v);
        return VehicleKit.Finish(v);
    }

    /// <summary>The operator controller (off until a level enables it) with the joint targets, and the track scroller.</summary>
    private static void Operator(BuiltVehicle v)
    {
        var tyre = v.Root.AddComponent<ExcavatorTyre>();
        tyre.tyreMaterial = v.Part("Tracks").Material();
        tyre.enabled = false;
        var controller = PartBinder.Bind(v.Root.AddComponent<Excavator_Controller>(), v);
        controller.enabled = false;
        controller.rates = ExcavatorRates.Standard.Times(v.Trim.Performance);
        controller.Bucket = v.Part("ex_bucket");
        controller.excavatorTyre = tyre;
        controller.excavatorBucket = v.Part("ex_bucket").Require<ExcavatorBucket>();
        controller.Bucket_Rotation_Range_positive = new Vector3(290f, 0, 0);
        controller.Bucket_Rotation_Range_negative = new Vector3(50f, 0, 0);
        controller.Bucket_Rotation_Pick = 320f;
        controller.Bucket_Rotation_Drop = 340f;
        controller.Drill_Rotation_Range_positive = new Vector3(330f, 0, 0);
        controller.Drill_Rotation_Range_negative = new Vector3(20f, 0, 0);
        // A positive "Arm" or "Base" axis (the upper end of its slider and its upper key) raises the part, a negative one lowers it.
        controller.Arm_Rotation_Range_positive = new Vector3(45f, 0, 0);
        controller.Arm_Rotation_Range_negative = new Vector3(ArmUp, 0, 0);
        controller.Base_Rotation_Range_positive = new Vector3(BoomDown, 0, 0);
        controller.Base_Rotation_Range_negative = new Vector3(335f, 0, 0);
        controller.Body_Rotation_Range_positive = new Vector3(0, 90f, 0);
        controller.Body_Rotation_Range_negative = new Vector3(0, 270f, 0);
    }

    private static void Undercarriage(BuiltVehicle v)
    {
        var tracks = new Look(Palette.Tracks.Color, Palette.Tracks.Texture, 1f, 4f).NewMaterial();
        foreach (var side in new[] { -1f, 1f })
        {
            var track = Prefab.Box(side < 0 ? "Track L" : "Track R", v.Root.transform, new Vector3(side * 1.2f, 0.45f, 0), new Vector3(0.7f, 0.9f, 4.2f), Palette.Tracks);
            track.Require<MeshRenderer>().material = tracks;
            v.Add(side < 0 ? "Tracks" : "Track R", track);
        }
        Prefab.Box("Frame", v.Root.transform, new Vector3(0, 0.6f, 0), new Vector3(1.8f, 0.5f, 3.4f), Palette.DarkSteel);
        TrackGear(v.Root.transform);
        foreach (var z in new[] { -1.5f, 1.5f })
            VehicleKit.Axle(v, z < 0 ? "Rear" : "Front", z, 1.2f, 0.8f, 0.5f, steer: z > 0, power: true);
    }

    private static void Upper(BuiltVehicle v, Transform body)
    {
        Prefab.Cylinder("Turntable", body, new Vector3(0, 0.05f, 0), 2.2f, 0.2f, Palette.DarkSteel);
        Prefab.Custom("House", body, DetailMeshes.BevelBox, v.Trim.Paint, new Vector3(0.3f, 0.7f, -0.5f), new Vector3(1.8f, 1.1f, 2.4f));
        MachineDress.Seams(body, new Vector3(0.3f, 0.7f, -0.5f), new Vector3(1.8f, 1.1f, 2.4f), 3);
        Prefab.Custom("Counterweight", body, DetailMeshes.BevelBox, v.Trim.Accent, new Vector3(0, 0.6f, -1.8f), new Vector3(2.6f, 0.9f, 0.6f));
        Prefab.Box("Engine Grille", body, new Vector3(1.21f, 0.75f, -1.1f), new Vector3(0.03f, 0.5f, 0.9f), Palette.Black);
        for (var slat = 0; slat < 4; slat++)
            Prefab.Box("Grille Slat", body, new Vector3(1.225f, 0.57f + slat * 0.12f, -1.1f), new Vector3(0.02f, 0.04f, 0.85f), v.Trim.Metal);
        // The engine breathes through a stack over the engine bay, polished on the pro version.
        MachineDress.Exhaust(v, body, new Vector3(0.9f, 1.2f, -1.2f), 0.85f, 0.15f);
        Decals.Hazard(body, new Vector3(0, 0.6f, -2.11f), new Vector2(2.3f, 0.5f), new Vector3(0, 180f, 0));
        MachineDress.TailLamps(body, new Vector3(0, 0.95f, -2.11f), 2.1f);
        // A handrail along the top of the engine house, where the fitter climbs.
        Prefab.Box("Handrail", body, new Vector3(1.15f, 1.38f, -0.5f), new Vector3(0.04f, 0.04f, 2f), Palette.Hazard);
        foreach (var z in new[] { -1.4f, 0.4f })
            Prefab.Box("Handrail Post", body, new Vector3(1.15f, 1.3f, z), new Vector3(0.04f, 0.16f, 0.04f), Palette.Hazard);
        VehicleKit.Cab(v, body, new Vector3(-0.75f, 0.15f, 0.6f), new Vector3(1f, 1.7f, 1.3f));
        if (v.Trim.Stripes) VehicleKit.Stripes(v, body, new Vector3(0.3f, 0.9f, -0.5f), new Vector3(1.8f, 0.2f, 2.4f));
    }

    // Idlers round off each track's ends; road wheels along its outer face carry it.
    private static void TrackGear(Transform root)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var z in new[] { -2.1f, 2.1f })
                Prefab.Cylinder("Idler", root, new Vector3(side * 1.2f, 0.45f, z), 0.9f, 0.7f, Palette.Tracks, new Vector3(0, 0, 90f));
            foreach (var z in new[] { -1.2f, -0.4f, 0.4f, 1.2f })
                Prefab.Cylinder("Road Wheel", root, new Vector3(side * 1.57f, 0.3f, z), 0.34f, 0.06f, Palette.DarkSteel, new Vector3(0, 0, 90f));
            MachineDress.TrackShoes(root, new Vector3(side * 1.2f, 0.9f, 0), 0.7f, 4.2f, 0.9f);
        }
    }

    // The boom, arm and bucket rams, pinned between the parts each one moves.
    private static void Rams(Transform body, Transform boom, Transform arm, Transform bucket)
    {
        VehicleKit.Ram("Boom Ram", body, Prefab.Node("Boom Ram Foot", body, new Vector3(0.5f, 0.55f, 1.25f)).transform,
            Prefab.Node("Boom Ram Head", boom, new Vector3(0, 0.45f, 1.35f)).transform, 0.2f);
        VehicleKit.Ram("Arm Ram", boom, Prefab.Node("Arm Ram Foot", boom, new Vector3(0, 1.1f, 1.15f)).transform,
            Prefab.Node("Arm Ram Head", arm, new Vector3(0, 0.3f, -0.05f)).transform, 0.16f);
        VehicleKit.Ram("Bucket Ram", arm, Prefab.Node("Bucket Ram Foot", arm, new Vector3(0, -0.7f, 1.0f)).transform,
            Prefab.Node("Bucket Ram Head", bucket, new Vector3(0, -0.05f, 0.2f)).transform, 0.13f);
    }

    // Two hoses along the top of the boom and the arm, feeding the rams ahead of them.
    private static void Hoses(Transform boom, Transform arm)
    {
        foreach (var x in new[] { -0.12f, 0.12f })
        {
            Prefab.Cylinder("Hose", boom, new Vector3(x, 1.12f, 1.25f), 0.06f, 3.1f, Palette.Black, new Vector3(60f, 0, 0));
            Prefab.Cylinder("Hose", arm, new Vector3(x, -0.76f, 0.96f), 0.05f, 2.1f, Palette.Black, new Vector3(140f, 0, 0));
        }
    }

    private static void DiggingBucket(BuiltVehicle v, Transform arm)
    {
        var bucket = v.Add("ex_bucket", Prefab.Custom("ex_bucket", arm, BucketMesh("Bucket", 1.1f), Palette.DarkSteel, ArmTip).AsTool());
        Teeth(bucket.transform, 1.1f);
        BucketLoad(bucket.transform, Palette.Sand, new Color(0.82f, 0.7f, 0.45f));
    }

    private static void SnowBucket(BuiltVehicle v, Transform arm)
    {
        var bucket = v.Add("snow_bucket", Prefab.Custom("snow_bucket", arm, BucketMesh("Snow Bucket", 1.8f), Palette.Steel, ArmTip).AsTool());
        Prefab.Box("Cutting Edge", bucket.transform, new Vector3(0, -0.73f, 0.56f), new Vector3(1.8f, 0.06f, 0.06f), Palette.Hazard);
        BucketLoad(bucket.transform, Palette.Snow.Tiled(1f), Color.white);
        bucket.SetActive(false);
    }

    private static void Drill(BuiltVehicle v, Transform arm)
    {
        var drill = v.Add("Driller", Prefab.Node("Driller", arm, ArmTip));
        Prefab.Custom("Housing", drill.transform, DetailMeshes.BevelBox, v.Trim.Accent, new Vector3(0, -0.4f, 0), new Vector3(0.5f, 0.8f, 0.5f));
        var bit = v.Add("Drill Bit", Prefab.Node("Drill Bit", drill.transform, new Vector3(0, -0.8f, 0)));
        Prefab.Cone("Bit", bit.transform, new Vector3(0, -0.5f, 0), 0.35f, 1f, Palette.Steel, new Vector3(180f, 0, 0));
        bit.AddComponent<ObjectRotator>().RotateAxis = ObjectRotator.Axis.Y;
        // After the bit, which the controller finds as the drill's second child.
        Prefab.Cylinder("Chuck", drill.transform, new Vector3(0, -0.82f, 0), 0.3f, 0.1f, Palette.DarkSteel);
        Decals.Hazard(drill.transform, new Vector3(0, -0.4f, 0.26f), new Vector2(0.46f, 0.3f));
        var tip = v.Add("Drill Tip", Prefab.Node("Drill Tip", bit.transform, new Vector3(0, -0.7f, 0)).AsTool());
        tip.AddComponent<DrillerCollider>().sparks = Sparks(tip.transform);
        var trigger = tip.AddComponent<SphereCollider>();
        trigger.radius = 0.6f;
        trigger.isTrigger = true;
        drill.SetActive(false);
    }

    // Hot orange chips flying out and falling from the bit's point.
    private static ParticleSystem Sparks(Transform tip)
    {
        var sparks = Prefab.Node("Drill Sparks", tip, Vector3.Zero, new Vector3(-60f, 0, 0)).AddComponent<ParticleSystem>();
        sparks.rate = 0f;
        sparks.speed = 5f;
        sparks.spread = 70f;
        sparks.gravity = 1f;
        sparks.lifetime = 0.45f;
        sparks.startSize = 0.08f;
        sparks.startColor = new Color(1f, 0.65f, 0.2f, 1f);
        sparks.maxParticles = 150;
        return sparks;
    }

    // Teeth along the bucket's lip; children of the bucket, so its own shape (the scoop's trigger) stays as it is.
    private static void Teeth(Transform bucket, float width)
    {
        for (var tooth = 0; tooth < 5; tooth++)
            Prefab.Box("Tooth", bucket, new Vector3((tooth - 2) * width * 0.21f, -0.72f, 0.6f), new Vector3(0.1f, 0.07f, 0.18f), Palette.Steel);
    }

    private static Mesh BucketMesh(string name, float width) => new BoxSet()
        .Add(new Vector3(0, -0.35f, -0.2f), new Vector3(width, 0.7f, 0.1f))
        .Add(new Vector3(0, -0.7f, 0.15f), new Vector3(width, 0.1f, 0.8f))
        .Add(new Vector3(-width / 2, -0.4f, 0.1f), new Vector3(0.06f, 0.7f, 0.7f))
        .Add(new Vector3(width / 2, -0.4f, 0.1f), new Vector3(0.06f, 0.7f, 0.7f))
        .ToMesh(name);

    private static void BucketLoad(Transform bucket, Look load, Color stream)
    {
        var filled = Prefab.Sphere("Filled View", bucket, new Vector3(0, -0.5f, 0.15f), new Vector3(0.9f, 0.45f, 0.7f), load).Hidden();
        var drop = Prefab.Node("Drop Particles", bucket, new Vector3(0, -0.6f, 0.4f));
        var particles = VehicleKit.Stream(drop, stream, 60f, collides: true);
        particles.loop = false;
        particles.duration = 1.2f;
        Sounds.Attach(drop, Sounds.Rock, loop: false, volume: 0.6f);
        drop.AddComponent<SandCollision>();
        var logic = bucket.gameObject.AddComponent<ExcavatorBucket>();
        logic.filledView = filled;
        logic.dropPartical = particles;
        logic.BucketSound = Sounds.Attach(Prefab.Node("Bucket Sound", bucket), Sounds.Click, loop: false);
    }
}
