namespace Groundwork.Game;

/// <summary>The level controller of the gameplay scene.</summary>
public class KVO_GameController : Behaviour
{
    /// <summary>The direction arrow that points at the active objective.</summary>
    public ArrowLookAt arrowIndicator;
}
