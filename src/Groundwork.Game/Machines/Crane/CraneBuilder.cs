using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines.Crane;

/// <summary>
/// The truck crane: the slewing body, the boom on its base joint, the middle and telescoping lift sections, the hook
/// block (upper arm) sliding under the boom tip and the two-jaw gripper below it; a luffing ram raises the boom (twin rams on the pro
/// version, which also stands on outrigger beams with jacks).
/// </summary>
public static class CraneBuilder
{
    /// <summary>Base name, matched by the garage's name table (and looked up by the forklift's forks).</summary>
    public const string Name = SceneObjectNames.Crane;

    /// <summary>Retracted and extended local positions of the lift section along the boom.</summary>
    public static readonly Vector3 LiftIn = Vector3.Zero, LiftOut = new(0, 0, 5f);
    /// <summary>Highest and lowest local positions of the hook block under the boom tip.</summary>
    public static readonly Vector3 HookUp = new(0, -1f, 6.2f), HookDown = new(0, -2.7f, 6.2f);

    /// <summary>Builds a crane in the given trim.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = TruckChassis.Build(Name, trim, 10f, 16000f);
        var body = v.Add("Crane_Body", Prefab.Node("Crane_Body", v.Root.transform, new Vector3(0, TruckChassis.DeckHeight, -2.5f)));
        Prefab.Cylinder("Slewing Ring", body.transform, new Vector3(0, 0.1f, 0), 2f, 0.2f, Palette.DarkSteel);
        Prefab.Custom("Superstructure", body.transform, DetailMeshes.BevelBox, trim.Paint, new Vector3(0, 0.7f, -0.6f), new Vector3(2.2f, 1f, 2.6f));
        OperatorCab(v, body.transform);
        Decals.Hazard(body.transform, new Vector3(0, 0.7f, -1.91f), new Vector2(2.1f, 0.6f), new Vector3(0, 180f, 0));
        MachineDress.Exhaust(v, body.transform, new Vector3(0.85f, 1.2f, -1.5f), 0.7f, 0.14f);
        var boomBase = v.Add("Crane_Base", Prefab.Node("Crane_Base", body.transform, new Vector3(0, 2.2f, 0)));
        var middle = v.Add("Crane_MiddleArm", Prefab.Custom("Crane_MiddleArm", boomBase.transform,
            new BoxSet().Add(new Vector3(0, 0, 3f), new Vector3(0.8f, 0.8f, 6.4f)).ToMesh("Outer Boom"), trim.Accent));
        var lift = v.Add("Crane_Lift", Prefab.Custom("Crane_Lift", middle.transform,
            new BoxSet().Add(new Vector3(0, 0, 3.3f), new Vector3(0.55f, 0.55f, 6.2f)).ToMesh("Inner Boom"), Palette.Paint(0.95f, 0.8f, 0.1f), LiftIn));
        Prefab.Custom("Tip Sheave", lift.transform, DetailMeshes.Rim, Palette.DarkSteel, new Vector3(0, -0.3f, 6.2f), new Vector3(0.55f, 0.3f, 0.55f), new Vector3(0, 0, 90f));
        foreach (var side in new[] { -1f, 1f })
            Decals.Hazard(lift.transform, new Vector3(side * 0.285f, 0, 5.9f), new Vector2(0.7f, 0.5f), new Vector3(0, side * 90f, 0));
        MachineDress.Flanks(v, middle.transform, new Vector3(0, 0, 1.6f), 0.8f, 2.4f, 0.4f);
        Hook(v, lift.transform);
        Rope(v, lift.transform);
        LuffingRams(v, body.transform, middle.transform);
        if (trim.Stripes)
            Outriggers(v.Root.transform);
        foreach (var sound in new[] { "LiftSound", "BodySound", "PositionImpactSound", "ArmSoundUp", "ArmSoundDown", "BaseSoundUp", "BaseSoundDown" })
            VehicleKit.Sound(v, sound, Sounds.Hydraulic, loop: true);
        Operator(v);
        return VehicleKit.Finish(v);
    }

    /// <summary>The operator controller (off until a level enables it) with its slide and turn targets.</summary>
    private static void Operator(BuiltVehicle v)
    {
        var controller = PartBinder.Bind(v.Root.AddComponent<Crane_Controller>(), v);
        controller.enabled = false;
        controller.rates = CraneRates.Standard.Times(v.Trim.Performance);
        controller.CraneLift_Y_Pos_Range_positive = LiftOut;
        controller.CraneLift_Y_Pos_Range_negative = LiftIn;
        controller.CraneUpperArm_Y_Pos_Range_positive = HookUp;
        controller.CraneUpperArm_Y_Pos_Range_negative = HookDown;
        // A positive "CraneBase" axis (the upper end of the BOOM slider) raises the boom, a negative one lowers it.
        controller.Base_Rotation_Range_positive = new Vector3(6f, 0, 0);
        controller.Base_Rotation_Range_negative = new Vector3(345f, 0, 0);
        controller.Body_Rotation_Range_positive = new Vector3(0, 90f, 0);
        controller.Body_Rotation_Range_negative = new Vector3(0, 270f, 0);
    }

    // From the front of the superstructure to the underside of the outer boom, so the rods slide as the boom goes up and down.
    private static void LuffingRams(BuiltVehicle v, Transform body, Transform boom)
    {
        var xs = v.Trim.Stripes ? new[] { -0.28f, 0.28f } : new[] { 0f };
        foreach (var x in xs)
            VehicleKit.Ram("Luffing Ram", body, Prefab.Node("Luffing Ram Foot", body, new Vector3(x, 0.95f, 0.9f)).transform,
                Prefab.Node("Luffing Ram Head", boom, new Vector3(x, -0.4f, 2.5f)).transform, v.Trim.Stripes ? 0.22f : 0.3f);
    }

    // Beams across the chassis ahead of and behind the slewing ring, a jack and its foot pad at each end.
    private static void Outriggers(Transform root)
    {
        foreach (var z in new[] { -4.2f, 1.6f })
        {
            Prefab.Box("Outrigger Beam", root, new Vector3(0, 0.95f, z), new Vector3(3.1f, 0.3f, 0.35f), Palette.DarkSteel);
            foreach (var side in new[] { -1f, 1f })
            {
                Prefab.Cylinder("Outrigger Jack", root, new Vector3(side * 1.45f, 0.7f, z), 0.22f, 0.6f, Palette.Steel);
                Prefab.Box("Outrigger Pad", root, new Vector3(side * 1.45f, 0.38f, z), new Vector3(0.5f, 0.06f, 0.5f), Palette.DarkSteel);
            }
        }
    }

    // The operator's own cab beside the boom foot: painted shell, tinted glass at its front and outer side.
    private static void OperatorCab(BuiltVehicle v, Transform body)
    {
        Prefab.Custom("Operator Cab", body, DetailMeshes.BevelBox, v.Trim.Paint, new Vector3(-0.8f, 1.3f, 0.4f), new Vector3(0.8f, 1.2f, 1f));
        Prefab.Box("Operator Windscreen", body, new Vector3(-0.8f, 1.45f, 0.91f), new Vector3(0.66f, 0.75f, 0.03f), Palette.Glass);
        Prefab.Box("Operator Side Window", body, new Vector3(-1.21f, 1.45f, 0.4f), new Vector3(0.03f, 0.7f, 0.8f), Palette.Glass);
        Prefab.Custom("Operator Lamp", body, DetailMeshes.Dome, Palette.Lamp, new Vector3(-0.8f, 1.98f, 0.88f), new Vector3(0.16f, 0.05f, 0.16f), new Vector3(90f, 0, 0));
    }

    // The hoist rope from under the tip sheave to the hook block, following the hook as it is let down and wound up.
    private static void Rope(BuiltVehicle v, Transform lift)
    {
        var rope = Prefab.Cylinder("Hoist Rope", lift, Vector3.Zero, 1f, 1f, Palette.Black).AddComponent<HoistRope>();
        rope.hook = v.Node("Crane_UpperArm");
        rope.top = new Vector3(0, -0.3f, 6.2f);
        rope.blockTop = 0.6f;
        rope.LateUpdate();
    }

    private static void Hook(BuiltVehicle v, Transform lift)
    {
        var hook = v.Add("Crane_UpperArm", Prefab.Node("Crane_UpperArm", lift, HookUp));
        Prefab.Custom("Hook Block", hook.transform, DetailMeshes.BevelBox, Palette.Hazard, new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.6f, 0.4f));
        Decals.Hazard(hook.transform, new Vector3(0, 0.3f, 0.21f), new Vector2(0.44f, 0.4f));
        var gripper = v.Add("Gripper", Prefab.Node("Gripper", hook.transform, new Vector3(0, -0.2f, 0)));
        VehicleKit.WorkEnd(v, gripper.transform);
        Prefab.Box("Gripper Head", gripper.transform, Vector3.Zero, new Vector3(1.6f, 0.25f, 0.5f), Palette.DarkSteel);
        foreach (var (key, x) in new[] { ("holderLeft", -0.75f), ("holderRight", 0.75f) })
        {
            var jaw = v.Add(key, Prefab.Node(key, gripper.transform, new Vector3(x, -0.1f, 0)));
            Prefab.Box("Jaw", jaw.transform, new Vector3(0, -0.45f, 0), new Vector3(0.12f, 0.9f, 0.4f), Palette.Steel);
        }
        v.Add("raycastPosition", Prefab.Node("Ray Origin", gripper.transform, new Vector3(0, -0.2f, 0)));
        var grab = PartBinder.Bind(gripper.AddComponent<GrabRelease>(), v);
        grab.holderLeftOpen = new Vector3(0, 0, 335f);
        grab.holderRightOpen = new Vector3(0, 0, 25f);
    }
}
