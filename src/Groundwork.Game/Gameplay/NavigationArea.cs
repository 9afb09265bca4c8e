namespace Groundwork.Game.Gameplay;

/// <summary>
/// Builds the walkable grid over the level's own stretch of ground when the level starts, so that routes are found over
/// that ground alone, in finer cells and far quicker than over the whole world.
/// </summary>
public class NavigationArea : Behaviour
{
    /// <summary>The lowest corner of the area.</summary>
    public Vector3 min;
    /// <summary>The highest corner of the area.</summary>
    public Vector3 max;
    /// <summary>Side of a grid cell, metres.</summary>
    public float cellSize = 1f;

    /// <inheritdoc />
    public override void Start() => NavMesh.Build(min, max, cellSize);
}
