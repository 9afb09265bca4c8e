using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Trucks;

/// <summary>
/// The trigger under a dump truck's container: each dissolved ground patch it passes over is filled and counts one
/// item of the level, and the load in the container shrinks with the items left.
/// </summary>
public class DumpTruckContainerColission : Behaviour, IPacedPart
{
    /// <inheritdoc />
    public IReadOnlyList<string> PacedTags { get; } = new[] { PatchTag };

    private const string PatchTag = Tags.SandPatch;
    private const float LowestLoad = 0.01f;
    private const float ShrinkSeconds = 0.5f;
    private const float ReportDelay = 0.5f;

    /// <summary>The load in the truck's container.</summary>
    public Transform SandObject = null!;
    /// <summary>The load's current height scale.</summary>
    public float ObjectValue = 1f;

    /// <inheritdoc />
    public override void Update()
    {
        var mode = GameManager.Instance.GameMode;
        if (mode == GameModes.RoadConstruction)
            transform.rotation = Rotations.FromEuler(0f, 90f, 0f);
        else if (mode == GameModes.TunnelConstruction)
            transform.rotation = Rotations.FromEuler(0f, -90f, 0f);
    }

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(PatchTag) || TaskCollider.TooFastFor(this, TaskCollider.PatchTooFast, Spoil.Patch))
            return;
        var patch = other.gameObject.GetComponentInChildren<DissolveSphere>();
        if (patch != null && patch.CheckMatDissolveValue() && !patch.disolve_undisolve)
        {
            patch.UnDissolve();
            patch.disolve_undisolve = true;
            TaskEvents.UnitDone();
        }
        var left = GameManager.Instance.LevelObjectives;
        ProgressBarUpdate.Tween(left);
        if (left <= 0)
            Invoke(CallTaskComplete, ReportDelay);
        ShrinkLoad(left);
    }

    /// <summary>Flattens a patch to a quarter of its height.</summary>
    public void ScalePatch(Transform patch)
    {
        var scale = patch.localScale;
        Tweens.Scale(patch, scale with { Y = 0.25f }, 1f);
    }

    /// <summary>Reports the task done.</summary>
    public void CallTaskComplete() => TaskEvents.ObjectiveDone();

    // Each patch takes its share of what is left; the last ones leave a thin layer so the load never vanishes.
    private void ShrinkLoad(int itemsLeft)
    {
        ObjectValue = itemsLeft <= 0 ? LowestLoad : MathF.Max(ObjectValue - ObjectValue / itemsLeft, LowestLoad);
        var scale = SandObject.localScale;
        Tweens.Scale(SandObject, scale with { Y = ObjectValue }, ShrinkSeconds);
    }
}
