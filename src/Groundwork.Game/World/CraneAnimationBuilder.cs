using Groundwork.Game.Kit;
using Groundwork.Game.Machines;

namespace Groundwork.Game.World;

/// <summary>
/// The site cranes a parked truck crane hands over to: a tower crane that slowly swings its jib with a load on the hook,
/// hidden until the level shows it (the crane-parking animation of the house and of the airport). It brings its own view,
/// which takes over the screen while it shows, since the chase camera is left behind the parked truck crane.
/// </summary>
public static class CraneAnimationBuilder
{
    private const float MastHeight = 18f;
    private const float JibLength = 16f;
    private const float SwingSpeed = 14f;
    // Above the chase camera's, so the crane's view is the one drawn while it shows.
    private const float ViewDepth = 5f;

    /// <summary>
    /// Builds a hidden tower crane at the point, carrying the given load under its hook, watched from
    /// <paramref name="viewFrom"/> towards <paramref name="viewAt"/> (both relative to the crane's foot).
    /// </summary>
    public static GameObject Build(Transform parent, string name, Vector3 position, Func<Transform, GameObject> load, Vector3 viewFrom, Vector3 viewAt)
    {
        var crane = Prefab.Node(name, parent, position);
        Prefab.Box("Footing", crane.transform, new Vector3(0, 0.3f, 0), new Vector3(3f, 0.6f, 3f), Palette.Concrete);
        Prefab.Box("Mast", crane.transform, new Vector3(0, MastHeight / 2, 0), new Vector3(1.2f, MastHeight, 1.2f), Palette.Paint(0.95f, 0.75f, 0.1f));
        var jib = Prefab.Node("Jib", crane.transform, new Vector3(0, MastHeight, 0));
        Prefab.Box("Jib Arm", jib.transform, new Vector3(0, 0.5f, JibLength / 2 - 3f), new Vector3(0.9f, 0.9f, JibLength + 6f), Palette.Paint(0.95f, 0.75f, 0.1f));
        Prefab.Box("Counterweight", jib.transform, new Vector3(0, 0.2f, -5f), new Vector3(2f, 1.4f, 2f), Palette.Concrete);
        Prefab.Box("Operator Cab", jib.transform, new Vector3(0.9f, -0.5f, 0.6f), new Vector3(1f, 1.2f, 1.2f), Palette.Glass);
        Prefab.Box("Hoist Rope", jib.transform, new Vector3(0, -3.5f, JibLength - 2f), new Vector3(0.06f, 7f, 0.06f), Palette.DarkSteel);
        load(Prefab.Node("Load", jib.transform, new Vector3(0, -7.5f, JibLength - 2f)).transform);
        var swing = jib.AddComponent<ObjectRotator>();
        swing.RotateAxis = ObjectRotator.Axis.Y;
        swing.RotarSpeed = SwingSpeed;
        var view = Prefab.Node("Crane View", crane.transform, viewFrom);
        view.transform.LookAt(position + viewAt);
        view.AddComponent<Camera>().depth = ViewDepth;
        crane.SetActive(false);
        return crane;
    }

    /// <summary>A bundle of roof trusses, the house crane's load.</summary>
    public static GameObject Trusses(Transform hook)
    {
        for (var i = 0; i < 3; i++)
            Prefab.Box("Roof Truss", hook, new Vector3(0, i * 0.3f, 0), new Vector3(6f, 0.2f, 0.3f), Palette.Wood);
        return hook.gameObject;
    }

    /// <summary>A steel girder, the airport crane's load.</summary>
    public static GameObject Girder(Transform hook) =>
        Prefab.Box("Girder", hook, Vector3.Zero, new Vector3(8f, 0.5f, 0.5f), Palette.Steel);
}
