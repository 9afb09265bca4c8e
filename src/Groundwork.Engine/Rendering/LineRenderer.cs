using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Rendering;

/// <summary>A polyline drawn through world positions with a width and colour blended from start to end (data only).</summary>
public sealed class LineRenderer : Behaviour
{
    private Vector3[] points = Array.Empty<Vector3>();

    /// <summary>Width at the first point.</summary>
    public float startWidth = 0.1f;

    /// <summary>Width at the last point.</summary>
    public float endWidth = 0.1f;

    /// <summary>Colour at the first point.</summary>
    public Color startColor = Color.white;

    /// <summary>Colour at the last point.</summary>
    public Color endColor = Color.white;

    /// <summary>The surface look of the line; null draws it in its colours only.</summary>
    public Material? material;

    /// <summary>True when the points are world positions; false when they are relative to the object.</summary>
    public bool useWorldSpace = true;

    /// <summary>The number of points; growing keeps the existing points and adds points at the origin.</summary>
    public int positionCount
    {
        get => points.Length;
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    /// <summary>Sets one point; an index outside the line is ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index >= 0 && index < points.Length) points[index] = position;
    }

    /// <summary>Replaces every point (and the count) with a copy of the given ones.</summary>
    public void SetPositions(Vector3[] positions) => points = positions == null ? Array.Empty<Vector3>() : (Vector3[])positions.Clone();

    /// <summary>One point; the origin for an index outside the line.</summary>
    public Vector3 GetPosition(int index) => index >= 0 && index < points.Length ? points[index] : Vector3.Zero;

    /// <summary>The points as world positions, for drawing.</summary>
    public Vector3[] GetWorldPositions() =>
        useWorldSpace ? (Vector3[])points.Clone() : points.Select(transform.TransformPoint).ToArray();
}
