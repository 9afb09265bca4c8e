using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Core;

/// <summary>A behaviour that records every life-cycle call into a shared list.</summary>
public sealed class CallLog : Behaviour
{
    public List<string> Calls;
    public string Label = "";

    private void Add(string call) => Calls?.Add($"{Label}.{call}");

    public override void Awake() => Add("Awake");
    public override void OnEnable() => Add("OnEnable");
    public override void Start() => Add("Start");
    public override void Update() => Add("Update");
    public override void LateUpdate() => Add("LateUpdate");
    public override void FixedUpdate() => Add("FixedUpdate");
    public override void OnDisable() => Add("OnDisable");
    public override void OnDestroy() => Add("OnDestroy");
}
