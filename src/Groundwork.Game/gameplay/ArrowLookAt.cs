namespace Groundwork.Game;

/// <summary>The direction arrow that points at the active objective.</summary>
public class ArrowLookAt : Behaviour
{
    /// <summary>What the arrow points at; may be absent.</summary>
    public Transform target;
}
