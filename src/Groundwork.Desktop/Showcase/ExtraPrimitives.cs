using System.Numerics;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Showcase;

/// <summary>Fills the scene with extra lit primitives in rows beside the road, to measure the renderer under load.</summary>
internal static class ExtraPrimitives
{
    private const int PerRow = 25;
    private static readonly PrimitiveType[] Shapes = { PrimitiveType.Cube, PrimitiveType.Cylinder, PrimitiveType.Sphere, PrimitiveType.Cone };
    private static readonly (Color color, string texture)[] Looks =
    {
        (new Color(0.9f, 0.5f, 0.2f), ""), (Color.white, "brick"), (Color.white, "concrete"), (new Color(0.3f, 0.6f, 0.9f), ""),
        (Color.white, "wood"), (new Color(0.5f, 0.8f, 0.3f), ""),
    };

    /// <summary>Adds <paramref name="count"/> primitives to the active scene.</summary>
    public static void Add(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var row = i / PerRow;
            var side = row % 2 == 0 ? -1f : 1f;
            var position = new Vector3(side * (7f + row / 2 * 2.5f), 0.5f, -20f + i % PerRow * 2.5f);
            var (color, texture) = Looks[i % Looks.Length];
            Props.Make($"Extra{i}", Shapes[i % Shapes.Length], position, Vector3.One, color, texture, euler: new Vector3(0, i * 37 % 360, 0));
        }
    }
}
