using System.Numerics;
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class StillCastersTests
{
    private static readonly ShadowBox Box = ShadowBox.Fit(Vector3.Zero, -Vector3.UnitY);
    private static readonly object Shape = new();

    // How far the casters' farthest points lie from their origins, unless a test says otherwise.
    private const float Reach = 2f;

    private readonly StillCasters casters = new();

    // One refresh of the map with the given casters at their places; returns whether the layer had to be drawn, drawing it if so.
    private bool Refresh(ShadowBox box, params (object source, Matrix4x4 place)[] seen)
    {
        casters.BeginRefresh();
        foreach (var (source, place) in seen)
            casters.Settled(source, Shape, place, Reach);
        var stale = casters.Stale(box);
        if (stale)
            casters.LayerDrawn(box);
        casters.EndRefresh();
        return stale;
    }

    private void Settle(params (object, Matrix4x4)[] seen)
    {
        for (var i = 0; i < StillCasters.SettleRefreshes; i++)
            Refresh(Box, seen);
    }

    [Fact]
    public void StillScenerySettlesIntoTheLayerAndIsNotDrawnAgainWhileNothingChanges()
    {
        var tree = (new object(), Matrix4x4.CreateTranslation(3, 0, 4));
        Settle(tree);

        Assert.True(Refresh(Box, tree));
        Assert.Equal(1, casters.Members);
        for (var i = 0; i < 10; i++)
            Assert.False(Refresh(Box, tree));
    }

    // A parked machine trembles on its springs by a fraction of a millimetre every frame; it still settles.
    [Fact]
    public void ACasterTremblingWithinTheToleranceSettles()
    {
        var machine = new object();
        for (var i = 0; i < StillCasters.SettleRefreshes; i++)
        {
            casters.BeginRefresh();
            casters.Settled(machine, Shape, Matrix4x4.CreateTranslation(0, i % 2 * 0.0004f, 0) * Matrix4x4.CreateRotationY(i % 2 * 0.0002f), Reach);
            casters.EndRefresh();
        }

        casters.BeginRefresh();
        Assert.True(casters.Settled(machine, Shape, Matrix4x4.Identity, Reach));
    }

    // Each step is within the tolerance of the last, but the creep adds up from where the caster came to rest.
    [Fact]
    public void ASlowCreepCountsAsMovingOnceItAddsUp()
    {
        var machine = new object();
        var moved = false;
        for (var i = 0; i < StillCasters.SettleRefreshes * 2; i++)
        {
            casters.BeginRefresh();
            moved |= !casters.Settled(machine, Shape, Matrix4x4.CreateTranslation(i * StillCasters.Tolerance / 4, 0, 0), Reach) && i >= StillCasters.SettleRefreshes;
            casters.EndRefresh();
        }

        Assert.True(moved);
    }

    // A parked wheel turning by a few thousandths of a turn moves its rim by millimetres: still in place. The same turn of a long crane
    // jib moves its tip by centimetres: moved.
    [Theory]
    [InlineData(0.003f, 0.5f, true)]
    [InlineData(0.003f, 10f, false)]
    [InlineData(0.0005f, 10f, true)]
    [InlineData(0.02f, 0.5f, false)]
    public void HowFarATurnMovesACasterDependsOnItsReach(float radians, float reach, bool settles)
    {
        var caster = new object();
        for (var i = 0; i <= StillCasters.SettleRefreshes; i++)
        {
            casters.BeginRefresh();
            var settled = casters.Settled(caster, Shape, Matrix4x4.CreateRotationX(i == 0 ? 0f : radians), reach);
            casters.EndRefresh();
            if (i == StillCasters.SettleRefreshes)
                Assert.Equal(settles, settled);
        }
    }

    [Fact]
    public void AMovingMachineNeverSettlesAndLeavesTheLayerAlone()
    {
        var tree = (new object(), Matrix4x4.Identity);
        var machine = new object();
        Settle(tree, (machine, Matrix4x4.Identity));
        Refresh(Box, tree, (machine, Matrix4x4.Identity));

        for (var i = 1; i < 50; i++)
        {
            casters.BeginRefresh();
            casters.Settled(tree.Item1, Shape, tree.Item2, Reach);
            Assert.False(casters.Settled(machine, Shape, Matrix4x4.CreateTranslation(i, 0, 0), Reach));
            // The machine was a member while it stood; the first move takes it out, after that the layer holds.
            Assert.Equal(i == 1, casters.Stale(Box));
            if (casters.Stale(Box))
                casters.LayerDrawn(Box);
            casters.EndRefresh();
        }
        Assert.Equal(1, casters.Members);
    }

    public static TheoryData<string> Changes => new() { "member moved", "member gone", "newcomer settled", "box moved", "shape changed", "map made anew" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheLayerIsDrawnAgainWhenWhatItHoldsChanges(string change)
    {
        var tree = (new object(), Matrix4x4.Identity);
        var crate = (new object(), Matrix4x4.CreateTranslation(5, 0, 0));
        Settle(tree, crate);
        Refresh(Box, tree, crate);

        var stale = change switch
        {
            "member moved" => Refresh(Box, tree, (crate.Item1, Matrix4x4.CreateTranslation(6, 0, 0))),
            "member gone" => Refresh(Box, tree),
            "newcomer settled" => SettleNewcomer(tree, crate),
            "box moved" => Refresh(ShadowBox.Fit(new Vector3(ShadowBox.Step, 0, 0), -Vector3.UnitY), tree, crate),
            "shape changed" => ChangeShape(tree, crate),
            _ => Invalidated(tree, crate),
        };

        Assert.True(stale);
    }

    [Fact]
    public void CastersWithoutIdentityAreAlwaysDrawnAsMoving()
    {
        for (var i = 0; i < StillCasters.SettleRefreshes * 2; i++)
            Assert.False(casters.Settled(null, Shape, Matrix4x4.Identity, Reach));
    }

    private bool SettleNewcomer((object, Matrix4x4) tree, (object, Matrix4x4) crate)
    {
        var barrel = (new object(), Matrix4x4.CreateTranslation(0, 0, 9));
        var stale = false;
        for (var i = 0; i <= StillCasters.SettleRefreshes; i++)
            stale |= Refresh(Box, tree, crate, barrel);
        return stale;
    }

    private bool ChangeShape((object, Matrix4x4) tree, (object, Matrix4x4) crate)
    {
        casters.BeginRefresh();
        casters.Settled(tree.Item1, Shape, tree.Item2, Reach);
        casters.Settled(crate.Item1, new object(), crate.Item2, Reach);
        return casters.Stale(Box);
    }

    private bool Invalidated((object, Matrix4x4) tree, (object, Matrix4x4) crate)
    {
        casters.Invalidate();
        return Refresh(Box, tree, crate);
    }
}
