namespace Groundwork.Engine.Navigation;

/// <summary>The walker the grid is built for: its radius, the step it can climb and the steepest slope it can take.</summary>
[Serializable]
public sealed class NavBuildSettings
{
    /// <summary>Clearance kept from obstacles and cliffs, in metres.</summary>
    public float agentRadius = 0.5f;

    /// <summary>Largest height difference between neighbouring cells that is still walkable, in metres.</summary>
    public float stepHeight = 0.4f;

    /// <summary>Steepest walkable slope, in degrees.</summary>
    public float maxSlope = 40f;
}
