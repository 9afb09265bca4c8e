namespace Groundwork.Game.Gameplay;

/// <summary>A line along the walkable route from the player to a target, recomputed after every frame's updates.</summary>
public class ShowNavigationPath : Behaviour
{
    /// <summary>Where the route starts; when not set, at the vehicle the player drives.</summary>
    public Transform? Player;
    /// <summary>Where the route ends.</summary>
    public Transform target = null!;
    /// <summary>The computed route, created at start.</summary>
    public NavMeshPath path = null!;
    /// <summary>The line renderer of this object, taken at start.</summary>
    public LineRenderer lineRenderer = null!;

    /// <summary>Creates the route and takes the line renderer of this object.</summary>
    public override void Start()
    {
        path = new NavMeshPath();
        lineRenderer = Require<LineRenderer>();
    }

    /// <summary>Recomputes the route and puts one line point at each of its corners.</summary>
    public override void LateUpdate()
    {
        var from = Player.Exists() ? Player : Players.Current?.transform;
        if (!from.Exists() || !target.Exists()) return;
        NavMesh.CalculatePath(from.position, target.position, NavMesh.AllAreas, path);
        lineRenderer.positionCount = path.corners.Length;
        lineRenderer.SetPositions(path.corners);
    }
}
