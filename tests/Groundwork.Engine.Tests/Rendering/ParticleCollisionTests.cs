/*
 * Checks that particles hitting a collider notify both the emitter and the object hit, and that
 * masks, position and shared bodies are respected. The constructor loads a scene in which a stream
 * from the origin flies along Z towards a box, with a ParticleHitLog on each side. Tests adjust
 * that scene, run it for a second and read the logs.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Rendering;

public class ParticleCollisionTests
{
    private readonly HeadlessHost host = new();
    private ParticleSystem stream = null!;
    private GameObject load = null!;

    public ParticleCollisionTests()
    {
        GameLoop.ResetAll();
        // A fixed seed makes the random directions within the spread repeat from run to run.
        RandomValues.Seed(11);
        host.Load("Pour", _ =>
        {
            load = new GameObject("LoadSand") { tag = "LoadSand" };
            // Centred at 6 with a depth of 2, the box has its front face at Z 5 and its back face
            // at Z 7, the limits used in the assertions.
            load.transform.position = new Vector3(0, 0, 6);
            load.AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
            load.AddComponent<ParticleHitLog>();
            var nozzle = new GameObject("SandParticles");
            // The nozzle's own collider surrounds the starting point, so the stream must ignore it
            // to get out at all.
            nozzle.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.5f, 0.5f);
            nozzle.AddComponent<ParticleHitLog>();
            stream = nozzle.AddComponent<ParticleSystem>();
            stream.rate = 20f;
            stream.speed = 10f;
            stream.spread = 5f;
            stream.collides = true;
        });
    }

    [Fact]
    public void AStreamAimedAtABoxRaisesTheCallbackOnBothSides()
    {
        host.StepSeconds(1f, 0.02f);
        var emitterLog = stream.Require<ParticleHitLog>();
        var loadLog = load.Require<ParticleHitLog>();
        Assert.NotEmpty(emitterLog.Others);
        Assert.All(emitterLog.Others, o => Assert.Same(load, o));
        Assert.NotEmpty(loadLog.Others);
        Assert.All(loadLog.Others, o => Assert.Same(stream.gameObject, o));
        Assert.All(stream.particles, p => Assert.True(p.position.Z < 5f, "a particle passed into the box"));
    }

    [Fact]
    public void WithoutCollisionOrOffTheMaskTheStreamPassesThrough()
    {
        // The mask holds only layer 8, which the box is not on. The second run opens the mask to
        // all layers and turns collision off instead, so each switch is tried alone.
        stream.collisionMask = 1 << 8;
        host.StepSeconds(1f, 0.02f);
        stream.collisionMask = ~0;
        stream.collides = false;
        host.StepSeconds(1f, 0.02f);
        Assert.Empty(load.Require<ParticleHitLog>().Others);
        Assert.Contains(stream.particles, p => p.position.Z > 7f);
    }

    [Fact]
    public void ABoxOutOfTheWayIsNotHit()
    {
        load.transform.position = new Vector3(5, 0, 6);
        host.StepSeconds(1f, 0.02f);
        Assert.Empty(load.Require<ParticleHitLog>().Others);
    }

    [Fact]
    public void TheEmittersOwnBodyDoesNotStopItsStream()
    {
        var bucket = new GameObject("Bucket");
        bucket.AddComponent<Rigidbody>().isKinematic = true;
        var plate = new GameObject("Plate");
        plate.transform.SetParent(bucket.transform);
        plate.transform.position = new Vector3(0, 0, 1.5f);
        plate.AddComponent<BoxCollider>().size = new Vector3(3, 3, 0.2f);
        // Parenting the nozzle to the bucket puts it under the same rigidbody as the plate, which
        // stands across the stream at Z 1.5. Hits on the box show that the particles got past the
        // plate.
        stream.transform.SetParent(bucket.transform);
        host.StepSeconds(1f, 0.02f);
        Assert.NotEmpty(load.Require<ParticleHitLog>().Others);
        Assert.All(stream.Require<ParticleHitLog>().Others, o => Assert.Same(load, o));
    }
}
