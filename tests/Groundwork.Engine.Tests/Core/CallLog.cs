using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Core;

/// <summary>A behaviour that records every life-cycle call into a shared list.</summary>
public sealed class CallLog : Behaviour
{
    /// <summary>The shared list the calls are written to as "Label.Call"; none records nothing.</summary>
    public List<string>? Calls;
    /// <summary>Prefix naming this behaviour in the list.</summary>
    public string Label = "";

    private void Add(string call) => Calls?.Add($"{Label}.{call}");

    /// <inheritdoc />
    public override void Awake() => Add("Awake");
    /// <inheritdoc />
    public override void OnEnable() => Add("OnEnable");
    /// <inheritdoc />
    public override void Start() => Add("Start");
    /// <inheritdoc />
    public override void Update() => Add("Update");
    /// <inheritdoc />
    public override void LateUpdate() => Add("LateUpdate");
    /// <inheritdoc />
    public override void FixedUpdate() => Add("FixedUpdate");
    /// <inheritdoc />
    public override void OnDisable() => Add("OnDisable");
    /// <inheritdoc />
    public override void OnDestroy() => Add("OnDestroy");
}
