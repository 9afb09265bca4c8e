namespace Groundwork.Engine.Rendering;

/// <summary>The built-in meshes.</summary>
public enum PrimitiveType
{
    /// <summary>1×1×1 box centred at the origin.</summary>
    Cube,
    /// <summary>Sphere of diameter 1.</summary>
    Sphere,
    /// <summary>Cylinder of diameter 1 and height 1 along Y.</summary>
    Cylinder,
    /// <summary>Cone of base diameter 1 and height 1, apex up (+Y).</summary>
    Cone,
    /// <summary>1×1 square on the XZ plane facing +Y.</summary>
    Plane,
    /// <summary>Capsule of diameter 1 and height 2 along Y.</summary>
    Capsule,
    /// <summary>1×1 square on the XY plane facing −Z (towards a camera looking along +Z).</summary>
    Quad,
    /// <summary>
    /// The sphere of diameter 1 cut open one ring below its equator (at y ≈ −0.13): a mound on the ground whose foot reaches a little
    /// into it, so that a dip in the ground beside it does not show the open underside.
    /// </summary>
    Dome,
    /// <summary>Sphere of diameter 1 with about a quarter of <see cref="Sphere"/>'s faces, for parts too small on screen to show the difference.</summary>
    CoarseSphere,
}
