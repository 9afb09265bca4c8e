using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Showcase;

/// <summary>Scrolls the main texture of its object's material along V, like a running crawler track.</summary>
internal sealed class TrackScroller : Behaviour
{
    /// <summary>Texture repeats per second.</summary>
    public float speed = 0.6f;

    /// <summary>Moves the offset on.</summary>
    public override void Update()
    {
        if (GetComponent<MeshRenderer>()?.material is not { } material)
            return;
        var offset = material.GetTextureOffset(Material.MainTex);
        material.SetTextureOffset(Material.MainTex, new Vector2(offset.X, (offset.Y + speed * Time.deltaTime) % 1f));
    }
}
