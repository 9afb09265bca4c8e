using System.Numerics;

namespace Groundwork.Engine.Navigation;

/// <summary>
/// A square-cell grid over the ground: each cell is walkable or not and has a ground height. Neighbouring cells
/// connect when both are walkable and their heights differ by no more than a step.
/// </summary>
internal sealed class NavGrid
{
    private readonly bool[] walkable;
    private readonly float[] heights;

    /// <summary>Makes a grid of blocked cells at height 0 whose first cell starts at the origin's X and Z.</summary>
    public NavGrid(Vector3 origin, float cellSize, int width, int depth, float stepHeight)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        StepHeight = stepHeight;
        walkable = new bool[width * depth];
        heights = new float[width * depth];
        Scratch = new NavSearchScratch(width * depth);
    }

    /// <summary>Search memory reused by every path query over this grid.</summary>
    public NavSearchScratch Scratch { get; }

    /// <summary>The distance field of the last destination asked for, kept while queries go to the same cell.</summary>
    public NavDistanceField? LastField { get; set; }

    /// <summary>The lowest corner of the grid; cells start at its X and Z.</summary>
    public Vector3 Origin { get; }

    /// <summary>Edge length of a cell in metres.</summary>
    public float CellSize { get; }

    /// <summary>Cells along X.</summary>
    public int Width { get; }

    /// <summary>Cells along Z.</summary>
    public int Depth { get; }

    /// <summary>Largest height difference between connected neighbours.</summary>
    public float StepHeight { get; }

    /// <summary>Number of cells.</summary>
    public int CellCount => walkable.Length;

    /// <summary>The index of a cell by its column and row.</summary>
    public int Index(int x, int z) => z * Width + x;

    /// <summary>The column of a cell.</summary>
    public int X(int index) => index % Width;

    /// <summary>The row of a cell.</summary>
    public int Z(int index) => index / Width;

    /// <summary>True when the column and row lie on the grid.</summary>
    public bool Inside(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    /// <summary>Sets whether a cell is walkable and its ground height.</summary>
    public void Set(int x, int z, bool isWalkable, float height)
    {
        walkable[Index(x, z)] = isWalkable;
        heights[Index(x, z)] = height;
    }

    /// <summary>Makes a cell unwalkable.</summary>
    public void Block(int index) => walkable[index] = false;

    /// <summary>True when the cell is walkable.</summary>
    public bool IsWalkable(int index) => walkable[index];

    /// <summary>True when the column and row are on the grid and walkable.</summary>
    public bool IsWalkable(int x, int z) => Inside(x, z) && walkable[Index(x, z)];

    /// <summary>The ground height of a cell.</summary>
    public float Height(int index) => heights[index];

    /// <summary>True when one can move between two neighbouring cells.</summary>
    public bool Connected(int a, int b) => walkable[a] && walkable[b] && MathF.Abs(heights[a] - heights[b]) <= StepHeight;

    /// <summary>The cell holding a world point's X and Z, or −1 outside the grid.</summary>
    public int CellOf(Vector3 p)
    {
        var x = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        var z = (int)MathF.Floor((p.Z - Origin.Z) / CellSize);
        return Inside(x, z) ? Index(x, z) : -1;
    }

    /// <summary>
    /// Fills the cells one step from a cell can reach (eight directions, no cutting past a blocked corner) with
    /// the step lengths in cells; returns how many there are.
    /// </summary>
    public int Neighbours(int cell, Span<int> next, Span<float> step)
    {
        int x = X(cell), z = Z(cell), count = 0;
        var east = Link(cell, x + 1, z, 1f, next, step, ref count);
        var west = Link(cell, x - 1, z, 1f, next, step, ref count);
        var north = Link(cell, x, z + 1, 1f, next, step, ref count);
        var south = Link(cell, x, z - 1, 1f, next, step, ref count);
        if (east && north) Link(cell, x + 1, z + 1, Diagonal, next, step, ref count);
        if (east && south) Link(cell, x + 1, z - 1, Diagonal, next, step, ref count);
        if (west && north) Link(cell, x - 1, z + 1, Diagonal, next, step, ref count);
        if (west && south) Link(cell, x - 1, z - 1, Diagonal, next, step, ref count);
        return count;
    }

    private bool Link(int cell, int x, int z, float length, Span<int> next, Span<float> step, ref int count)
    {
        if (!Inside(x, z)) return false;
        var n = Index(x, z);
        if (!Connected(cell, n)) return false;
        next[count] = n;
        step[count++] = length;
        return true;
    }

    /// <summary>The length of a diagonal step, in cells.</summary>
    public const float Diagonal = 1.41421356f;

    /// <summary>The world point at the middle of a cell, on its ground.</summary>
    public Vector3 Center(int index) =>
        new(Origin.X + (X(index) + 0.5f) * CellSize, heights[index], Origin.Z + (Z(index) + 0.5f) * CellSize);
}
