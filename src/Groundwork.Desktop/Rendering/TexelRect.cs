namespace Groundwork.Desktop.Rendering;

/// <summary>
/// A rectangle of shadow-map texels, columns <see cref="X0"/> up to <see cref="X1"/> and rows <see cref="Y0"/> up to <see cref="Y1"/>
/// (ends excluded, rows counted from the bottom as the GPU counts them); empty when either end does not pass its start.
/// </summary>
internal readonly record struct TexelRect(int X0, int Y0, int X1, int Y1)
{
    /// <summary>No texels.</summary>
    public static readonly TexelRect Empty = default;

    /// <summary>True when the rectangle holds no texel.</summary>
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    /// <summary>The whole of a map of <paramref name="size"/> texels a side.</summary>
    public static TexelRect Whole(int size) => new(0, 0, size, size);

    /// <summary>The smallest rectangle holding both.</summary>
    public TexelRect Union(TexelRect other) =>
        IsEmpty ? other : other.IsEmpty ? this : new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));

    /// <summary>The part inside a map of <paramref name="size"/> texels a side.</summary>
    public TexelRect Within(int size)
    {
        var clipped = new TexelRect(Math.Max(X0, 0), Math.Max(Y0, 0), Math.Min(X1, size), Math.Min(Y1, size));
        return clipped.IsEmpty ? Empty : clipped;
    }
}
