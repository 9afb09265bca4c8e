/*
 * Pins down which bounding spheres ViewFrustum.MayShow lets through, first for a fixed camera at
 * the origin, then for one that is moved and turned.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Groundwork.Engine.Mathx;

namespace Groundwork.Desktop.Tests.Rendering;

public class ViewFrustumTests
{
    // A camera at the origin looking along +Z with a 60° view, 16:9, seeing from 0.3 to 100.
    private static readonly ViewFrustum Ahead = ViewFrustum.Of(Vector3.Zero, Quaternion.Identity, 60f, 16f / 9f, 0.3f, 100f);

    /// <summary>
    /// At depth 10 the view reaches 10 × tan 30° × 16/9 ≈ 10.3 sideways, so a sphere at x = -12
    /// with radius 4 still pokes in.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0.5f, true)]
    [InlineData(0, 0, -10, 0.5f, false)]
    [InlineData(30, 0, 10, 0.5f, false)]
    [InlineData(-30, 0, 10, 0.5f, false)]
    [InlineData(0, 20, 10, 0.5f, false)]
    [InlineData(0, 0, 150, 0.5f, false)]
    [InlineData(0, 0, -10, 12f, true)]
    [InlineData(-12, 0, 10, 4f, true)]
    public void SpheresOutsideTheViewAreSkipped(float x, float y, float z, float radius, bool shown)
    {
        Assert.Equal(shown, Ahead.MayShow(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void TheVolumeTurnsWithTheCamera()
    {
        // A yaw of 90° points the view along +X, so a point on +Z now lies beside the camera.
        var right = ViewFrustum.Of(new Vector3(0, 2, 0), Rotations.FromEuler(new Vector3(0, 90, 0)), 60f, 1.5f, 0.3f, 100f);

        Assert.True(right.MayShow(new Vector3(10, 2, 0), 0.5f));
        Assert.False(right.MayShow(new Vector3(0, 2, 10), 0.5f));
    }
}
