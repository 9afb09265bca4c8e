using Groundwork.Game.Gameplay.Cinematics;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;

namespace Groundwork.Game.LevelScene;

/// <summary>
/// The first aeroplane on the new runway: parked on the apron, then rolling down the runway for take-off, then climbing
/// away, each stage behind a fade. The rolling and the climb each bring a view that rides along, above the chase camera's.
/// </summary>
public static class PlaneCutSceneBuilder
{
    // Above the chase camera's, so the aeroplane's view is the one drawn while it shows.
    private const float ViewDepth = 5f;
    private const float Heading = 90f;

    /// <summary>
    /// Builds the cut scene: the aeroplane parked at the point, the take-off roll from <paramref name="rollFrom"/> east along
    /// the runway, and the climb from where the roll lifts off.
    /// </summary>
    public static GameObject Build(Transform parent, ItemPlan item, Vector3 rollFrom)
    {
        var scene = Prefab.Node("Plane Cut Scene", parent);
        var cut = scene.AddComponent<Plane_CutScene>();
        cut.Plane_1 = Plane(scene.transform, "Plane 1", item.Position, item.Heading);
        cut.Plane_2 = Stage(scene.transform, "Plane 2", rollFrom, new Vector3(8f, 0, 0), new Vector3(14f, 0, 0), out _);
        cut.Plane_2.transform.GetChild(0).gameObject.AddComponent<Camera>().depth = ViewDepth;
        var liftOff = rollFrom + new Vector3(200f, 4f, 0);
        cut.Plane_3 = Stage(scene.transform, "Plane 3", liftOff, new Vector3(70f, 14f, 0), new Vector3(6f, 2f, 0), out var climb);
        climb.localEulerAngles = new Vector3(-12f, Heading, 0);
        cut.Cam_1 = cut.Plane_3.transform.GetChild(0).gameObject;
        cut.Cam_1.AddComponent<Camera>().depth = ViewDepth;
        cut.Cam_1.SetActive(false);
        cut.Plane_2.SetActive(false);
        cut.Plane_3.SetActive(false);
        return scene;
    }

    // A stage: the aeroplane gliding from the point, and a view riding beside it (the stage's first child).
    private static GameObject Stage(Transform parent, string name, Vector3 from, Vector3 velocity, Vector3 acceleration, out Transform plane)
    {
        var stage = Prefab.Node(name, parent, from);
        var rig = stage.AddComponent<Glide>();
        rig.velocity = velocity;
        rig.acceleration = acceleration;
        var view = Prefab.Node("View", stage.transform, new Vector3(-28f, 7f, -26f));
        view.transform.LookAt(from + new Vector3(6f, 3f, 0));
        plane = Plane(stage.transform, "Aeroplane", Vector3.Zero, Heading).transform;
        return stage;
    }

    // A white airliner pointing along its heading: fuselage, nose, wings with engines, fin and tailplane.
    private static GameObject Plane(Transform parent, string name, Vector3 position, float heading)
    {
        var plane = Prefab.Node(name, parent, position, new Vector3(0, heading, 0));
        var body = Prefab.Node("Airframe", plane.transform, new Vector3(0, 3.2f, 0));
        var livery = Palette.Paint(0.15f, 0.35f, 0.75f);
        Prefab.Cylinder("Fuselage", body.transform, Vector3.Zero, 3.6f, 30f, Palette.White, new Vector3(90f, 0, 0));
        Prefab.Sphere("Nose", body.transform, new Vector3(0, 0, 15f), new Vector3(3.6f, 3.6f, 5f), Palette.White);
        Prefab.Box("Cockpit", body.transform, new Vector3(0, 0.9f, 15.3f), new Vector3(2.2f, 0.7f, 1.6f), Palette.Glass);
        Prefab.Box("Cheat Line", body.transform, new Vector3(0, 0.3f, 0), new Vector3(3.7f, 0.5f, 28f), livery);
        Prefab.Cone("Tail Cone", body.transform, new Vector3(0, 0.4f, -17f), 3.2f, 4f, Palette.White, new Vector3(-90f, 0, 0));
        Prefab.Box("Wings", body.transform, new Vector3(0, -0.8f, 1f), new Vector3(32f, 0.4f, 5f), Palette.White);
        foreach (var side in new[] { -1f, 1f })
            Prefab.Cylinder("Engine", body.transform, new Vector3(side * 6f, -1.8f, 2.5f), 1.6f, 3.6f, Palette.Steel, new Vector3(90f, 0, 0));
        Prefab.Box("Fin", body.transform, new Vector3(0, 3.6f, -15f), new Vector3(0.4f, 6f, 4f), livery);
        Prefab.Box("Tailplane", body.transform, new Vector3(0, 0.6f, -15.5f), new Vector3(11f, 0.3f, 2.6f), Palette.White);
        foreach (var z in new[] { 11f, -1f })
            Prefab.Box("Gear", plane.transform, new Vector3(0, 0.7f, z), new Vector3(z > 0 ? 0.4f : 5f, 1.4f, 0.6f), Palette.DarkSteel);
        return plane;
    }
}
