namespace Groundwork.Game.Core;

/// <summary>Keeps its object across scene loads.</summary>
public class DontDestroyOnLoad : Behaviour
{
    /// <summary>Marks the object to survive scene loads.</summary>
    public override void Start() => EngineObject.DontDestroyOnLoad(gameObject);
}
