namespace Groundwork.Game.Ads;

/// <summary>Raises one scene event when its object is shown and another when it is hidden, for wiring panels to each other.</summary>
public class EnableDisableEventHandler : Behaviour
{
    /// <summary>Raised each time the component becomes enabled.</summary>
    public readonly SceneEvent onEnableEvent = new();
    /// <summary>Raised each time the component becomes disabled.</summary>
    public readonly SceneEvent onDisableEvent = new();

    /// <inheritdoc />
    public override void OnEnable() => onEnableEvent.Invoke();

    /// <inheritdoc />
    public override void OnDisable() => onDisableEvent.Invoke();
}
