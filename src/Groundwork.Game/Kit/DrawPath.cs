namespace Groundwork.Game.Kit;

/// <summary>A line along a fixed list of points, redrawn every frame.</summary>
public class DrawPath : Behaviour
{
    /// <summary>The points of the line.</summary>
    public Transform[] path = null!;
    /// <summary>The line renderer of this object, taken at start.</summary>
    public LineRenderer lr = null!;

    /// <summary>Takes the line renderer of this object.</summary>
    public override void Start() => lr = Require<LineRenderer>();

    /// <summary>Puts one line point at each path point; fewer than two points leave the line as it was.</summary>
    public override void Update()
    {
        if (path == null || path.Length < 2) return;
        lr.positionCount = path.Length;
        for (var i = 0; i < path.Length; i++) lr.SetPosition(i, path[i].position);
    }
}
