/*
 * Checks the box around the camera's focus that the sun's shadow map is drawn for. Fit places the
 * box on a grid seen from the light, MayCast picks the casters that reach into it, and Texels
 * gives the part of the map a sphere can darken. TexelRect's joining and the reading of shadow
 * quality names are tested here as well.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Raylib_cs;

namespace Groundwork.Desktop.Tests.Rendering;

public class ShadowBoxTests
{
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    [Theory]
    [InlineData(1024)]
    [InlineData(2048)]
    public void TheBoxMovesInStepsOfWholeTexelsSoShadowsStandStillWhileTheCameraCreeps(int texels)
    {
        // The box is two half extents wide, so this is the world size of one texel.
        var texel = 2f * ShadowBox.HalfExtent / texels;
        var focus = new Vector3(10, 0, 20);
        var a = ShadowBox.Fit(focus, Sun);
        // Starting from a centre already on the grid, 0.2 and 0.3 of a step are both under half a
        // step and round back to the same point.
        var b = ShadowBox.Fit(a.Centre + a.Right * (ShadowBox.Step * 0.2f) - a.Up * (ShadowBox.Step * 0.3f), Sun);
        var c = ShadowBox.Fit(a.Centre + a.Right * (ShadowBox.Step * 3f), Sun);

        // A small move gives the very same box, so the still casters' layer drawn for it still holds.
        Assert.Equal(a, b);
        // The move in texels must be a whole number; a fraction would make shadow edges crawl.
        var moved = Vector3.Dot(c.Centre - a.Centre, a.Right) / texel;
        Assert.Equal(MathF.Round(moved), moved, 2);
        Assert.Equal(3f * ShadowBox.Step, Vector3.Dot(c.Centre - a.Centre, a.Right), 0.001f);
        // Rounding to the nearest step shifts the centre by half a step at most; the rest is float
        // error.
        Assert.InRange(MathF.Abs(Vector3.Dot(a.Centre - focus, a.Up)), 0f, ShadowBox.Step / 2f + 1e-4f);
    }

    /// <summary>
    /// The whole sphere counts, not just its centre. At 60 to the side a radius of 10 only reaches
    /// in to 50 and misses, while 20 reaches in to 40 and casts. The last case lies too far along
    /// the light.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(44f, 0f, 0f, 0.5f, true)]
    [InlineData(60f, 0f, 0f, 10f, false)]
    [InlineData(60f, 0f, 0f, 20f, true)]
    [InlineData(0f, 0f, 150f, 1f, false)]
    public void CastersAreThoseReachingIntoTheBox(float right, float up, float along, float radius, bool casts)
    {
        var box = ShadowBox.Fit(Vector3.Zero, Sun);
        var centre = box.Centre + box.Right * right + box.Up * up + box.Light * along;

        Assert.Equal(casts, box.MayCast(centre, radius));
    }

    // The texels a moving caster may darken are all that a refresh copies back from the still layer: they must hold the texels the
    // sun's own matrices put the caster in, or its old shadow would stay behind on the map.
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-30f, 12f, 2.5f)]
    [InlineData(40f, -41f, 0.3f)]
    public void ASphereCoversTheTexelsTheSunSeesItIn(float right, float up, float radius)
    {
        const int size = 1024;
        var box = ShadowBox.Fit(new Vector3(3, 0, -7), Sun);
        var centre = box.Centre + box.Right * right + box.Up * up + box.Light * 5f;
        // Transposed because Vector4.Transform takes row vectors, while Raylib's product is laid
        // out for column vectors.
        var sunToClip = Matrix4x4.Transpose(Raymath.MatrixMultiply(box.View, ShadowMap.Projection));
        var texels = box.Texels(centre, radius, size);

        // Seen along the light, the sphere's outermost points lie along Right and Up, so these and
        // the centre are enough.
        foreach (var edge in new[] { Vector3.Zero, box.Right, -box.Right, box.Up, -box.Up })
        {
            var clip = Vector4.Transform(new Vector4(centre + edge * radius, 1f), sunToClip);
            // Clip space runs from -1 to 1 and the map from 0 to size, so clip 0 falls on texel
            // 512.
            var (column, row) = ((clip.X / clip.W * 0.5f + 0.5f) * size, (clip.Y / clip.W * 0.5f + 0.5f) * size);
            // The rectangle must leave at least half a texel beyond the sphere on both sides.
            Assert.InRange(column, texels.X0 + 0.5f, texels.X1 - 0.5f);
            Assert.InRange(row, texels.Y0 + 0.5f, texels.Y1 - 0.5f);
        }
        // No more than the sphere's width and the margin.
        Assert.InRange(texels.X1 - texels.X0, 1, 2f * radius * size / (2f * ShadowBox.HalfExtent) + 5f);
    }

    [Fact]
    public void TexelsOutsideTheMapAreLeftOut()
    {
        var box = ShadowBox.Fit(Vector3.Zero, Sun);

        // A sphere far larger than the box is cut down to exactly the map.
        Assert.Equal(TexelRect.Whole(1024), box.Texels(box.Centre, 1e9f, 1024));
        Assert.True(box.Texels(box.Centre + box.Right * 80f, 1f, 1024).IsEmpty);
        // The sphere's centre sits on the box's right edge, so its outer half is cut off at 1024
        // and only the inner half is left.
        var edge = box.Texels(box.Centre + box.Right * ShadowBox.HalfExtent, 2f, 1024);
        Assert.Equal(1024, edge.X1);
        Assert.InRange(edge.X0, 990, 1010);
    }

    [Fact]
    public void RectanglesJoinAroundBothAndAnEmptyOneAddsNothing()
    {
        var a = new TexelRect(10, 20, 30, 40);
        var b = new TexelRect(25, 5, 60, 35);

        // The lower of both starts and the higher of both ends: X from 10 to 60, Y from 5 to 40.
        Assert.Equal(new TexelRect(10, 5, 60, 40), a.Union(b));
        Assert.Equal(a, a.Union(TexelRect.Empty));
        // Tested from both sides, since the empty rectangle's own coordinates must not stretch the
        // result.
        Assert.Equal(b, TexelRect.Empty.Union(b));
        Assert.True(new TexelRect(5, 5, 5, 9).IsEmpty);
    }

    [Fact]
    public void ASunStraightOverheadStillGivesASquareBox()
    {
        // This light is parallel to the world's up axis, where a cross product of the two is zero
        // and can't give a right vector.
        var box = ShadowBox.Fit(Vector3.Zero, -Vector3.UnitY);

        Assert.Equal(0f, Vector3.Dot(box.Right, box.Up), 5);
        Assert.Equal(0f, Vector3.Dot(box.Right, box.Light), 5);
        Assert.Equal(1f, box.Up.Length(), 5);
    }

    /// <summary>
    /// Case does not matter, but a number is refused, although Enum.Parse would take "1". Here -1
    /// stands for null.
    /// </summary>
    [Theory]
    [InlineData("off", (int)ShadowQuality.Off)]
    [InlineData("LOW", (int)ShadowQuality.Low)]
    [InlineData("high", (int)ShadowQuality.High)]
    [InlineData("1", -1)]
    [InlineData("ultra", -1)]
    public void ShadowQualitiesAreReadByName(string name, int quality)
    {
        Assert.Equal(quality < 0 ? null : (ShadowQuality)quality, RenderOptions.ParseShadows(name));
    }
}
