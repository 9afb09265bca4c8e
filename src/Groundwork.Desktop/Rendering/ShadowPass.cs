using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The frame's shadow pass: gathers the shadow casters near the camera (whether or not the camera sees them: a tree behind it still
/// throws its shadow into view), and draws them into the sun's shadow map, one instanced call per mesh part.
/// </summary>
internal sealed class ShadowPass : IDisposable
{
    private readonly Dictionary<MeshPart, DrawBatch> casters = new();
    private readonly Action<string> warn;
    private DepthShader? shader;
    private ShadowMap? map;
    private bool failed;
    private bool refreshing;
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
        foreach (var (part, batch) in casters)
            if (batch.Instances.Count == 0)
                casters.Remove(part);
            else
                batch.Clear();
        DrawCalls = 0;
        var previous = Map;
        Map = quality == ShadowQuality.Off || failed ? null : MapOfSize(quality == ShadowQuality.High ? 2048 : 1024);
        // The low quality redraws its map every other frame and keeps it, box and all, in between: a moving machine's shadow trails it
        // by one frame, and the shadow pass costs half as much.
        refreshing = Map != null && (quality == ShadowQuality.High || frames++ % 2 == 0 || Map != previous);
        if (refreshing)
            Map!.Fit(focus, light);
    }

    /// <summary>Adds a copy of a mesh part as a caster when its world sphere (the game's space) reaches into the map.</summary>
    public void Add(MeshPart part, Matrix4x4 localToWorld, Vector3 centre, float radius)
    {
        if (!refreshing || Map == null || !Map.Box.MayCast(Handedness.Point(centre), radius))
            return;
        if (!casters.TryGetValue(part, out var batch))
            casters[part] = batch = new DrawBatch(new BatchKey(part, false, true));
        batch.Add(new InstanceData(localToWorld * Handedness.Mirror, default, default, default, default), 0f);
    }

    /// <summary>Copies the casters' instances into the frame's buffer.</summary>
    public void Gather(InstanceBuffer instances)
    {
        foreach (var batch in casters.Values)
        {
            batch.First = instances.Count;
            foreach (var instance in batch.Instances)
                instances.Add(instance);
        }
    }

    /// <summary>Draws the casters into the map and returns to the screen of the given size; the caller sets its camera again afterwards.</summary>
    public void Draw(InstanceBuffer instances, int width, int height)
    {
        if (!refreshing || Map == null)
            return;
        Map.Begin();
        try
        {
            shader!.Begin();
            foreach (var batch in casters.Values)
            {
                if (batch.Instances.Count == 0)
                    continue;
                shader.Draw(batch.Key.Part.Gpu, instances.Id, batch.First, batch.Instances.Count);
                DrawCalls++;
            }
        }
        finally
        {
            LitShader.End();
            ShadowMap.End(width, height);
        }
    }

    /// <summary>Frees the map and the shader.</summary>
    public void Dispose()
    {
        map?.Dispose();
        shader?.Dispose();
    }

    // The map and its shader are made on first use and again when the size changes; if the GPU cannot make them, shadows stay off.
    private ShadowMap? MapOfSize(int size)
    {
        if (map?.Size == size)
            return map;
        map?.Dispose();
        shader ??= new DepthShader();
        map = new ShadowMap(size);
        if (map.Valid && shader.Valid)
            return map;
        warn("Shadows could not be drawn on this GPU; drawing without them");
        failed = true;
        return null;
    }
}
