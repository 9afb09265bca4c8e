using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class ShadowBoxTests
{
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    [Theory]
    [InlineData(1024)]
    [InlineData(2048)]
    public void TheBoxMovesInStepsOfWholeTexelsSoShadowsStandStillWhileTheCameraCreeps(int texels)
    {
        var texel = 2f * ShadowBox.HalfExtent / texels;
        var focus = new Vector3(10, 0, 20);
        var a = ShadowBox.Fit(focus, Sun);
        var b = ShadowBox.Fit(a.Centre + a.Right * (ShadowBox.Step * 0.2f) - a.Up * (ShadowBox.Step * 0.3f), Sun);
        var c = ShadowBox.Fit(a.Centre + a.Right * (ShadowBox.Step * 3f), Sun);

        // A small move gives the very same box, so the still casters' layer drawn for it still holds.
        Assert.Equal(a, b);
        var moved = Vector3.Dot(c.Centre - a.Centre, a.Right) / texel;
        Assert.Equal(MathF.Round(moved), moved, 2);
        Assert.Equal(3f * ShadowBox.Step, Vector3.Dot(c.Centre - a.Centre, a.Right), 0.001f);
        Assert.InRange(MathF.Abs(Vector3.Dot(a.Centre - focus, a.Up)), 0f, ShadowBox.Step / 2f + 1e-4f);
    }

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

    [Fact]
    public void ASunStraightOverheadStillGivesASquareBox()
    {
        var box = ShadowBox.Fit(Vector3.Zero, -Vector3.UnitY);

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
