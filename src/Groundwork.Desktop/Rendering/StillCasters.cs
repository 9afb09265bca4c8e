using System.Numerics;
using System.Runtime.InteropServices;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Tells which shadow casters have stood still long enough to go into the shadow map's still layer, drawn once and kept while nothing in
/// it changes, and when that layer is stale: the map's box moved, a member moved or went away, or a caster has settled since. Everything
/// else (the machines at work, a swinging load) is drawn over a copy of the layer on each refresh. Counts in refreshes of the map.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>Refreshes a caster must keep the same place to count as settled: a machine pausing for a moment stays out of the layer.</summary>
    public const int SettleRefreshes = 30;

    /// <summary>
    /// How far (in metres) any point of a caster may stray from where it stood when it came to rest and still count as in the same place:
    /// a parked machine's springs tremble by a fraction of a millimetre for ever and its wheels turn by as little, far below a texel of
    /// the map, and must not keep it out of the layer.
    /// </summary>
    public const float Tolerance = 0.01f;

    private readonly Dictionary<object, Caster> casters = new(ReferenceEqualityComparer.Instance);
    private long refresh;
    private int members;
    private int membersSettled;
    private int newcomers;
    private ShadowBox? layerBox;

    /// <summary>Number of casters the layer holds.</summary>
    public int Members => members;

    /// <summary>Starts a refresh of the map: the casters seen from now on are this refresh's.</summary>
    public void BeginRefresh()
    {
        refresh++;
        membersSettled = 0;
        newcomers = 0;
    }

    /// <summary>
    /// Notes where the caster <paramref name="source"/> stands with which <paramref name="shape"/> in this refresh and returns whether it has
    /// settled (goes into the layer); a caster without identity never settles. <paramref name="reach"/> is how far its farthest point
    /// may lie from its place's origin, in metres: the farther out, the more a small turn moves it.
    /// </summary>
    public bool Settled(object? source, object shape, in Matrix4x4 localToWorld, float reach)
    {
        if (source == null)
            return false;
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(casters, source, out var known);
        if (!known || Strayed(caster.Place, localToWorld, reach) > Tolerance || caster.Shape != shape)
            (caster.Place, caster.Shape, caster.StillSince) = (localToWorld, shape, refresh);
        caster.Seen = refresh;
        var settled = refresh - caster.StillSince >= SettleRefreshes;
        if (settled && caster.InLayer)
            membersSettled++;
        else if (settled)
            newcomers++;
        return settled;
    }

    /// <summary>
    /// True when the layer no longer matches this refresh's casters in <paramref name="box"/>: never drawn, drawn for another box, a member
    /// moved or was not seen, or a caster settled outside it.
    /// </summary>
    public bool Stale(ShadowBox box) => layerBox != box || newcomers > 0 || membersSettled != members;

    /// <summary>The layer was drawn for <paramref name="box"/> with this refresh's settled casters: they are its members now.</summary>
    public void LayerDrawn(ShadowBox box)
    {
        layerBox = box;
        members = 0;
        foreach (var source in casters.Keys)
        {
            ref var caster = ref CollectionsMarshal.GetValueRefOrNullRef(casters, source);
            caster.InLayer = caster.Seen == refresh && refresh - caster.StillSince >= SettleRefreshes;
            if (caster.InLayer)
                members++;
        }
    }

    /// <summary>Forgets the casters not seen in this refresh (gone, hidden or out of the box), so nothing of a left scene is held on to.</summary>
    public void EndRefresh()
    {
        foreach (var (source, caster) in casters)
            if (caster.Seen != refresh)
                casters.Remove(source);
    }

    /// <summary>Forgets the layer, so the next refresh draws it again (the map was made anew).</summary>
    public void Invalidate() => layerBox = null;

    // At most how far a point within reach of the origin has moved from the place the caster came to rest at: the shift plus the change of
    // the turning part over the point's distance in the caster's own units. Measured from the rest place, not from the last refresh,
    // so a slow creep still counts as moving once it adds up.
    private static float Strayed(in Matrix4x4 rest, in Matrix4x4 now, float reach)
    {
        var (a1, a2, a3) = Rows(rest);
        var (b1, b2, b3) = Rows(now);
        var turned = MathF.Sqrt((b1 - a1).LengthSquared() + (b2 - a2).LengthSquared() + (b3 - a3).LengthSquared());
        var scale = MathF.Min(a1.Length(), MathF.Min(a2.Length(), a3.Length()));
        return (now.Translation - rest.Translation).Length() + turned * reach / MathF.Max(scale, 1e-6f);
    }

    // The turning and scaling part of a place, row by row.
    private static (Vector3, Vector3, Vector3) Rows(in Matrix4x4 m) =>
        (new Vector3(m.M11, m.M12, m.M13), new Vector3(m.M21, m.M22, m.M23), new Vector3(m.M31, m.M32, m.M33));

    private struct Caster
    {
        public Matrix4x4 Place;
        public object? Shape;
        public long StillSince;
        public long Seen;
        public bool InLayer;
    }
}
