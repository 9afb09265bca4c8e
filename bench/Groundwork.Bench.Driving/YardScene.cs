using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Bench.Driving;

/// <summary>A 300 m square yard with scattered static blocks, a sand stream pouring onto a load, and nothing else.</summary>
public static class YardScene
{
    /// <summary>Side of the square yard, in metres.</summary>
    public const float Size = 300f;
    /// <summary>How many static blocks are scattered over the yard.</summary>
    public const int Blocks = 80;

    /// <summary>The sand stream, with colliding particles.</summary>
    public static ParticleSystem? Stream { get; private set; }

    /// <summary>Builds the scene.</summary>
    public static void Build(Scene _)
    {
        Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(Size, 1, Size));
        var random = new Random(5);
        for (var i = 0; i < Blocks; i++)
        {
            var at = new Vector3((float)(random.NextDouble() - 0.5) * Size * 0.8f, 2f, (float)(random.NextDouble() - 0.5) * Size * 0.8f);
            Box("Block", at, new Vector3(4 + random.Next(12), 4, 4 + random.Next(12)));
        }
        Box("Load", new Vector3(0, 1, 8), new Vector3(3, 2, 3));
        var nozzle = new GameObject("Stream");
        nozzle.transform.position = new Vector3(0, 1, 0);
        Stream = nozzle.AddComponent<ParticleSystem>();
        Stream.rate = 1000f;
        Stream.lifetime = 1f;
        Stream.speed = 10f;
        Stream.spread = 10f;
        Stream.gravity = 0.3f;
        Stream.collides = true;
        Stream.maxParticles = 2000;
    }

    private static void Box(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
    }
}
