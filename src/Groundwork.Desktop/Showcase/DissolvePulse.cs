using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Showcase;

/// <summary>Dissolves its object away and back again, to show the dissolve property.</summary>
internal sealed class DissolvePulse : Behaviour
{
    /// <summary>Seconds for one way.</summary>
    public float period = 3f;

    /// <summary>Sets the dissolve amount for this moment.</summary>
    public override void Update() =>
        GetComponent<MeshRenderer>()?.material?.SetFloat(Material.DissolveAmount, Mathf.PingPong(Time.time / period, 1f) * 0.9f);
}
