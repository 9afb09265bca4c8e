/*
 * Builds small parts with Prefab and checks their place in the hierarchy, their scale and the
 * material each one gets from its look.
 */
using Groundwork.Game.Kit;

namespace Groundwork.Game.Tests.Content;

public class PrefabTests : GameTestBase
{
    [Fact]
    public void PartsHangBelowUnscaledPivotsAndOwnTheirMaterial()
    {
        var root = Prefab.Node("Arm", null, new Vector3(0, 2, 0), new Vector3(-30, 0, 0));
        var a = Prefab.Box("Plate A", root.transform, new Vector3(0, 0, 1), new Vector3(1, 0.2f, 2), Palette.Steel);
        var b = Prefab.Box("Plate B", root.transform, Vector3.Zero, Vector3.One, Palette.Steel);

        // The plate's size must stay on the plate. A scale on the pivot would pass to everything
        // hung below it and skew parts that are turned.
        Assert.Equal(Vector3.One, root.transform.localScale);
        Assert.Equal(new Vector3(1, 0.2f, 2), a.transform.localScale);
        Assert.Same(root.transform, a.transform.parent);
        Assert.Same(a.transform, root.transform.Find("Plate A"));
        // Both plates were given the same look, yet each needs its own material, so that changing
        // one leaves the other alone.
        Assert.NotSame(a.Material(), b.Material());
        Assert.Equal("metal", a.Material().texture);
    }

    [Fact]
    public void LooksCarryTilingAndTransparency()
    {
        var plane = Prefab.Plane("Ground", Prefab.Node("Yard").transform, Vector3.Zero, new Vector2(50, 50), Palette.Grass.Tiled(8));
        var glass = Prefab.Box("Window", Prefab.Node("Yard").transform, Vector3.Zero, Vector3.One, Palette.Glass);

        Assert.Equal(new Vector2(8, 8), plane.Material().mainTextureScale);
        // A plane's two sizes become its X and Z scale, with Y left at 1.
        Assert.Equal(new Vector3(50, 1, 50), plane.transform.localScale);
        Assert.True(glass.Material().IsTransparent);
        // Tagged and Hidden are chained and act on the plane itself, which is why its tag can be
        // read from it on the next line.
        Assert.False(plane.Tagged("Ground").Hidden().activeSelf);
        Assert.Equal("Ground", plane.tag);
    }
}
