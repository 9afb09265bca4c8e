using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Bench.Physics;

/// <summary>A ground with 300 dynamic boxes in a grid and 50 trigger zones, each over a few of the boxes.</summary>
public static class StackScene
{
    /// <summary>Dynamic boxes in the scene.</summary>
    public const int Boxes = 300;

    /// <summary>Trigger zones in the scene.</summary>
    public const int Triggers = 50;

    private const int Columns = 20;
    private const float Spacing = 1.5f;

    /// <summary>The rigid bodies of the boxes.</summary>
    public static List<Rigidbody> Bodies { get; } = new();

    /// <summary>Builds the scene.</summary>
    public static void Build(Scene _)
    {
        Bodies.Clear();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(200, 1, 200);
        for (var i = 0; i < Boxes; i++)
        {
            var box = new GameObject($"Box{i}");
            box.transform.position = new Vector3(i % Columns * Spacing, 0.5f, i / Columns * Spacing);
            box.AddComponent<BoxCollider>();
            Bodies.Add(box.AddComponent<Rigidbody>());
        }
        for (var i = 0; i < Triggers; i++)
        {
            var zone = new GameObject($"Zone{i}");
            zone.transform.position = new Vector3(i % 10 * 3f + 0.75f, 0.5f, i / 10 * 3f + 0.75f);
            var trigger = zone.AddComponent<BoxCollider>();
            trigger.size = new Vector3(2f, 1f, 2f);
            trigger.isTrigger = true;
            zone.AddComponent<StayCounter>();
        }
    }
}
