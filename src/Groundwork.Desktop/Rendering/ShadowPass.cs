using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The frame's shadow pass: gathers the shadow casters near the camera (whether or not the camera sees them: a tree behind it still
/// throws its shadow into view), and draws them into the sun's shadow map, one instanced call per mesh part. The casters that stand
/// still are drawn into the map's still layer only when it goes stale (<see cref="StillCasters"/>); a refresh copies the layer back over
/// the texels the moving casters darkened last time and darken now, and draws them there, so a level's scenery costs its shadow once
/// instead of every frame and a machine at work costs only its own patch of the map.
/// </summary>
internal sealed class ShadowPass : IDisposable
{
    private readonly Dictionary<MeshPart, DrawBatch> still = new();
    private readonly Dictionary<MeshPart, DrawBatch> moving = new();
    private readonly StillCasters settled = new();
    private readonly Action<string> warn;
    private DepthShader? shader;
    private DepthCopy? copy;
    private ShadowMap? map;
    private bool failed;
    private bool refreshing;
    private bool redrawLayer;
    // The texels the moving casters may darken this refresh, and where the map differs from the still layer since the last one.
    private TexelRect movingTexels;
    private TexelRect drawnTexels;
    private long frames;

    /// <summary>A pass that reports through <paramref name="warn"/> when the GPU cannot draw shadows.</summary>
    public ShadowPass(Action<string> warn) => this.warn = warn;

    /// <summary>The map of this frame, or null when no shadows are drawn.</summary>
    public ShadowMap? Map { get; private set; }

    /// <summary>Number of draw calls of the last pass.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Starts a frame: fits the map of the quality's size around <paramref name="focus"/> for light along <paramref name="light"/> (Raylib's
    /// space) and forgets last frame's casters. <see cref="Map"/> is null afterwards when shadows are off or cannot be drawn.
    /// </summary>
    public void Begin(ShadowQuality quality, Vector3 focus, Vector3 light)
    {
        Forget(still);
        Forget(moving);
        DrawCalls = 0;
        var previous = Map;
        Map = quality == ShadowQuality.Off || failed ? null : MapOfSize(quality == ShadowQuality.High ? 2048 : 1024);
        if (Map != previous)
            settled.Invalidate();
        // The 1024-texel qualities redraw their map every other frame and keeps it, box and all, in between: a moving machine's shadow trails it
        // by one frame, and the shadow pass costs half as much.
        refreshing = Map != null && (quality == ShadowQuality.High || frames++ % 2 == 0 || Map != previous);
        if (!refreshing)
            return;
        Map!.Fit(focus, light);
        settled.BeginRefresh();
        movingTexels = TexelRect.Empty;
    }

    /// <summary>Adds a caster's mesh when its world sphere (the game's space) reaches into the map.</summary>
    public void Add(MeshPart part, in DrawItem item, Vector3 centre, float radius)
    {
        if (!refreshing || Map == null || !Map.Box.MayCast(Handedness.Point(centre), radius))
            return;
        var stands = settled.Settled(item.Source, item.Mesh, item.LocalToWorld, Vector3.Distance(centre, item.LocalToWorld.Translation) + radius);
        var batches = stands ? still : moving;
        if (!stands)
            movingTexels = movingTexels.Union(Map.Box.Texels(Handedness.Point(centre), radius, Map.Size));
        var instance = new InstanceData(item.LocalToWorld * Handedness.Mirror, default, default, default, default);
        if (!batches.TryGetValue(part, out var batch))
            batches[part] = batch = new DrawBatch(new BatchKey(part, false, true));
        batch.Add(instance, 0f);
    }

    /// <summary>Copies the instances of the casters this frame draws into the frame's buffer.</summary>
    public void Gather(InstanceBuffer instances)
    {
        redrawLayer = refreshing && settled.Stale(Map!.Box);
        if (redrawLayer)
            Gather(still, instances);
        Gather(moving, instances);
    }

    /// <summary>
    /// Draws the casters into the map and returns to the frame's buffer <paramref name="frame"/> (0: the screen) of the given size;
    /// the caller sets its camera again afterwards.
    /// </summary>
    public void Draw(InstanceBuffer instances, int width, int height, uint frame)
    {
        if (!refreshing || Map == null)
            return;
        // Nothing moves and the layer holds: the map still shows exactly the layer since the last refresh.
        if (!redrawLayer && movingTexels.IsEmpty && drawnTexels.IsEmpty)
        {
            settled.EndRefresh();
            return;
        }
        try
        {
            if (redrawLayer)
            {
                Map.BeginStill();
                shader!.Begin();
                DrawBatches(still, instances);
                settled.LayerDrawn(Map.Box);
            }
            settled.EndRefresh();
            // A new layer is copied whole; otherwise last refresh's moving shadows are wiped and this one's patch made ready.
            Map.BeginMoving(redrawLayer ? TexelRect.Whole(Map.Size) : drawnTexels.Union(movingTexels), copy!);
            shader!.Begin();
            DrawBatches(moving, instances);
            drawnTexels = movingTexels;
        }
        finally
        {
            LitShader.End();
            ShadowMap.End(width, height, frame);
        }
    }

    private static void Forget(Dictionary<MeshPart, DrawBatch> batches)
    {
        foreach (var (part, batch) in batches)
            if (batch.Instances.Count == 0)
                batches.Remove(part);
            else
                batch.Clear();
    }

    private static void Gather(Dictionary<MeshPart, DrawBatch> batches, InstanceBuffer instances)
    {
        foreach (var batch in batches.Values)
        {
            batch.First = instances.Count;
            foreach (var instance in batch.Instances)
                instances.Add(instance);
        }
    }

    private void DrawBatches(Dictionary<MeshPart, DrawBatch> batches, InstanceBuffer instances)
    {
        foreach (var batch in batches.Values)
        {
            if (batch.Instances.Count == 0)
                continue;
            shader!.Draw(batch.Key.Part.Gpu, instances.Id, batch.First, batch.Instances.Count);
            DrawCalls++;
        }
    }

    /// <summary>Frees the map and the shader.</summary>
    public void Dispose()
    {
        map?.Dispose();
        shader?.Dispose();
        copy?.Dispose();
    }

    // The map and its shader are made on first use and again when the size changes; if the GPU cannot make them, shadows stay off.
    private ShadowMap? MapOfSize(int size)
    {
        if (map?.Size == size)
            return map;
        map?.Dispose();
        shader ??= new DepthShader();
        copy ??= new DepthCopy();
        map = new ShadowMap(size);
        if (map.Valid && shader.Valid && copy.Valid)
            return map;
        warn("Shadows could not be drawn on this GPU; drawing without them");
        failed = true;
        return null;
    }
}
