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
    /// How far (in metres) a caster may stray from where it came to rest and still count as in the same place: a parked machine's wheels
    /// and springs tremble by a fraction of a millimetre for ever, far below a texel of the map, and must not keep it out of the layer.
    /// </summary>
    public const float Tolerance = 0.01f;

    // The same for the turning and scaling part of the place, unitless: a thousandth turns a point 10 m out by a centimetre.
    private const float TurnTolerance = 0.001f;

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
    /// settled (goes into the layer); a caster without identity never settles.
    /// </summary>
    public bool Settled(object? source, object shape, in Matrix4x4 localToWorld)
    {
        if (source == null)
            return false;
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(casters, source, out var known);
        if (!known || !SamePlace(caster.Place, localToWorld) || caster.Shape != shape)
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

    // Within the tolerances of the place the caster came to rest at; measured from there, not from the last refresh, so a slow creep
    // still counts as moving once it adds up.
    private static bool SamePlace(in Matrix4x4 rest, in Matrix4x4 now) =>
        Near(rest.M11, now.M11) && Near(rest.M12, now.M12) && Near(rest.M13, now.M13) &&
        Near(rest.M21, now.M21) && Near(rest.M22, now.M22) && Near(rest.M23, now.M23) &&
        Near(rest.M31, now.M31) && Near(rest.M32, now.M32) && Near(rest.M33, now.M33) &&
        MathF.Abs(rest.M41 - now.M41) <= Tolerance && MathF.Abs(rest.M42 - now.M42) <= Tolerance && MathF.Abs(rest.M43 - now.M43) <= Tolerance;

    private static bool Near(float rest, float now) => MathF.Abs(rest - now) <= TurnTolerance;

    private struct Caster
    {
        public Matrix4x4 Place;
        public object? Shape;
        public long StillSince;
        public long Seen;
        public bool InLayer;
    }
}
