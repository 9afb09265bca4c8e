namespace Groundwork.Desktop.Rendering;

/// <summary>
/// What copies must share to be drawn in one call: the mesh part, whether they dissolve, and whether they cast a shadow. Colour, texture and
/// emission come per copy.
/// </summary>
internal readonly record struct BatchKey(MeshPart Part, bool Dissolving, bool CastsShadow);
