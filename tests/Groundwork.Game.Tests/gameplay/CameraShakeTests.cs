/*
 * Checks the noise behind the camera shake by its exact value, and the shake itself by its limits:
 * how far it strays from the start, how much it jumps in a frame, and that it does move.
 */
using Groundwork.Game.Kit;

namespace Groundwork.Game.Tests;

public class CameraShakeTests : SceneTestBase
{
    [Fact]
    public void ANoiseSourceDriftsAlongTheDiagonalBySpeedTimesTheFrame()
    {
        var noise = new CameraShakeNoise(2f, new Vector2(0.25f, 0.5f));
        BuildAndStart(() => { });
        Host.Step(1, 0.05f);

        // Each call moves both coordinates by speed times frame, 2 * 0.05 = 0.1, so two calls lead
        // from (0.25, 0.5) to (0.45, 0.7).
        noise.Next(Time.deltaTime);
        var value = noise.Next(Time.deltaTime);

        Assert.Equal(2f * Perlin.Noise(0.45f, 0.7f) - 1f, value, 5);
    }

    [Fact]
    public void TheShakeStaysWithinItsRadiiAroundTheStartAndMovesSmoothly()
    {
        CameraShake shake = null!;
        BuildAndStart(() =>
        {
            shake = With<CameraShake>("Camera");
            shake.transform.position = new Vector3(5f, 6f, 7f);
        });
        Assert.Equal(new Vector3(5f, 6f, 7f), shake.initPos);
        // The big and small shakes add up, so the sum of their radii is the furthest either axis
        // may stray.
        var reach = shake.bigRadius + shake.smallRadius;
        var last = shake.transform.position;
        var moved = 0f;

        for (var frame = 0; frame < 300; frame++)
        {
            Host.Step();
            var p = shake.transform.position;
            Assert.Equal(7f, p.Z);
            Assert.InRange(p.X - 5f, -reach, reach);
            Assert.InRange(p.Y - 6f, -reach, reach);
            Assert.True(Vector3.Distance(p, last) < 0.5f, "one frame jumps at most a little");
            moved += Vector3.Distance(p, last);
            last = p;
        }
        Assert.True(moved > 0.1f);
    }

    [Fact]
    public void WithoutSpeedTheShakeHoldsOneOffset()
    {
        CameraShake shake = null!;
        BuildAndStart(() =>
        {
            shake = With<CameraShake>("Camera");
            // Without speed the noise is read at the same point in each frame, so the offset stays
            // put, though it need not be zero.
            shake.bigSpeed = shake.smallSpeed = 0f;
        });
        var first = shake.transform.position;

        Seconds(1f);

        Assert.Equal(first, shake.transform.position);
    }
}
