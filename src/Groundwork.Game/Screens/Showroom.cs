using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Machines;
using Groundwork.Game.World;

namespace Groundwork.Game.Screens;

/// <summary>
/// The 3-D showroom behind the menus: a yard floor, a round stand turning slowly, a camera and the sun. Vehicles are the game's
/// own models from the level builders, set on the stand for show with their machinery switched off.
/// </summary>
public static class Showroom
{
    /// <summary>Turning speed of the stand in degrees per second.</summary>
    public const float TurnSpeed = 20f;

    // Long vehicles (the crane, the trailer) are scaled down to this length so every one fits the same view.
    private const float ShowLength = 9f;

    /// <summary>Builds the yard and returns the stand that vehicles are put on.</summary>
    public static Transform Build()
    {
        SkyBuilder.ClearDay();
        var root = Prefab.Node("Showroom");
        var t = root.transform;
        Prefab.Plane("Yard", t, Vector3.Zero, new Vector2(200f, 200f), Palette.Paint(0.55f, 0.52f, 0.46f));
        Prefab.Box("Back Wall", t, new Vector3(0, 6f, 22f), new Vector3(80f, 12f, 1f), Palette.Paint(0.72f, 0.7f, 0.66f));
        for (var i = -3; i <= 3; i++)
            Prefab.Box("Stripe " + i, t, new Vector3(i * 9f, 1.2f, 21.4f), new Vector3(4f, 2.4f, 0.2f), Palette.Paint(0.98f, 0.72f, 0.1f));
        Prefab.Cylinder("Plinth", t, new Vector3(0, 0.15f, 0), 13f, 0.3f, Palette.Paint(0.2f, 0.22f, 0.25f));
        var stand = Prefab.Node("Stand", t, new Vector3(0, 0.3f, 0));
        Prefab.Cylinder("Turntable", stand.transform, new Vector3(0, 0.1f, 0), 12f, 0.2f, Palette.Paint(0.32f, 0.35f, 0.4f));
        var turn = stand.AddComponent<ObjectRotator>();
        turn.RotateAxis = ObjectRotator.Axis.Y;
        turn.RotarSpeed = TurnSpeed;
        var camera = Prefab.Node("Main Camera", t, new Vector3(0, 4.6f, -14f), new Vector3(12f, 0, 0)).Tagged(Tags.MainCamera).AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.farClipPlane = 400f;
        SkyBuilder.Sun(t);
        return stand.transform;
    }

    /// <summary>Puts a vehicle on the stand for show: centred, scaled to fit, still and silent. Returns its root.</summary>
    public static GameObject Display(BuiltVehicle vehicle, Transform stand)
    {
        var root = vehicle.Root;
        var hull = root.Require<BoxCollider>();
        var length = MathF.Max(hull.size.X, hull.size.Z);
        var scale = length > ShowLength ? ShowLength / length : 1f;
        root.transform.SetParent(stand, false);
        root.transform.localScale = new Vector3(scale, scale, scale);
        root.transform.localPosition = new Vector3(-hull.center.X * scale, 0.2f, -hull.center.Z * scale);
        vehicle.Body.isKinematic = true;
        vehicle.Body.useGravity = false;
        foreach (var behaviour in root.GetComponentsInChildren<Behaviour>(true))
            if (behaviour is not MeshRenderer and not LineRenderer)
                behaviour.enabled = false;
        return root;
    }
}
