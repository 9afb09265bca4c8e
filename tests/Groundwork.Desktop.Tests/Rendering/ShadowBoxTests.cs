using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class ShadowBoxTests
{
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    [Fact]
    public void TheBoxMovesInWholeTexelsSoShadowsStandStillWhileTheCameraCreeps()
    {
        var texel = 2f * ShadowBox.HalfExtent / 1024;
        var a = ShadowBox.Fit(new Vector3(10, 0, 20), Sun, 1024);
        var b = ShadowBox.Fit(new Vector3(10, 0, 20) + a.Right * (texel * 0.2f), Sun, 1024);
        var c = ShadowBox.Fit(new Vector3(10, 0, 20) + a.Right * (texel * 3f), Sun, 1024);

        Assert.True(Vector3.Distance(a.Centre, b.Centre) < 1e-4f);
        Assert.Equal(3f, Vector3.Dot(c.Centre - a.Centre, a.Right) / texel, 3);
        // Along the light the centre may go anywhere: the depth comparison does not care.
        Assert.InRange(MathF.Abs(Vector3.Dot(a.Centre - new Vector3(10, 0, 20), a.Up)), 0f, texel);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(44f, 0f, 0f, 0.5f, true)]
    [InlineData(60f, 0f, 0f, 10f, false)]
    [InlineData(60f, 0f, 0f, 20f, true)]
    [InlineData(0f, 0f, 150f, 1f, false)]
    public void CastersAreThoseReachingIntoTheBox(float right, float up, float along, float radius, bool casts)
    {
        var box = ShadowBox.Fit(Vector3.Zero, Sun, 1024);
        var centre = box.Centre + box.Right * right + box.Up * up + box.Light * along;

        Assert.Equal(casts, box.MayCast(centre, radius));
    }

    [Fact]
    public void ASunStraightOverheadStillGivesASquareBox()
    {
        var box = ShadowBox.Fit(Vector3.Zero, -Vector3.UnitY, 512);

        Assert.Equal(0f, Vector3.Dot(box.Right, box.Up), 5);
        Assert.Equal(0f, Vector3.Dot(box.Right, box.Light), 5);
        Assert.Equal(1f, box.Up.Length(), 5);
    }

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
