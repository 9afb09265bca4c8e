using Groundwork.Engine.Core;

namespace Groundwork.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's world transform while enabled and active.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>The geometry to draw.</summary>
    public Mesh? mesh;

    /// <summary>The surface look; each renderer may own its material or share one.</summary>
    public Material? material;

    /// <summary>Whether the mesh casts a shadow where the renderer draws shadows.</summary>
    public bool castShadows = true;
}
