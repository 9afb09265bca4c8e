using System.Numerics;
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Draws a frame's 3-D scene through our lit shader: the sun's shadow map first, then opaque meshes, the sky where they left it
/// uncovered, transparent meshes back to front, then particles and lines, and last (on MEDIUM and HIGH) the edge-smoothing pass over
/// it all. Every copy of a mesh part is drawn in one instanced call
/// whatever its colour or texture, so the number of draw calls follows the number of distinct meshes in view, not the number of
/// objects. Owns the GPU meshes, textures and shaders.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private readonly MeshCache meshes = new();
    private readonly MeshSpheres spheres = new();
    private readonly TextureLibrary textures;
    // By dissolving and shadow quality, compiled when first needed.
    private readonly Dictionary<(bool, ShadowQuality), LitShader> shaders = new();
    private readonly ShadowPass shadows;
    private readonly Action<string> warn;
    private bool warnedUnlit;
    private readonly Dictionary<BatchKey, DrawBatch> batches = new();
    private readonly List<DrawBatch> opaque = new();
    private readonly List<(float distance, BatchKey key, InstanceData instance)> transparent = new();
    private readonly InstanceBuffer instances = new();
    private readonly FlushBudget slices = new();
    private readonly Material fallback = Raylib.LoadMaterialDefault();
    private LitShader? current;
    private TextureAtlas? atlas;
    private FxaaPass? fxaa;
    private SkyGradient? sky;
    private int anisotropy;

    // Every texture a frame draws sits in one atlas, painted on a worker from the start and uploaded on first use.
    // Once uploaded, the painted pixels are let go.
    private Task<MipLevels>? atlasPixels = Task.Run(TextureAtlas.Paint);

    private TextureAtlas Atlas => atlas ??= UploadAtlas();

    private TextureAtlas UploadAtlas()
    {
        var uploaded = new TextureAtlas(textures.Resolve, atlasPixels!.GetAwaiter().GetResult());
        atlasPixels = null;
        return uploaded;
    }

    private FxaaPass Fxaa => fxaa ??= new FxaaPass();

    private SkyGradient Sky => sky ??= new SkyGradient(textures);

    /// <summary>A renderer drawing as <paramref name="options"/> say; <paramref name="warn"/> receives its warnings. Shaders are compiled when first needed.</summary>
    public WorldRenderer(Action<string> warn, RenderOptions? options = null)
    {
        this.warn = warn;
        textures = new TextureLibrary(warn);
        shadows = new ShadowPass(warn);
        Options = options ?? new RenderOptions();
    }

    /// <summary>How the world is drawn; may change between frames.</summary>
    public RenderOptions Options { get; set; }

    /// <summary>The procedural textures, shared with the UI.</summary>
    public TextureLibrary Textures => textures;

    /// <summary>Number of meshes uploaded to the GPU.</summary>
    public int MeshCount => meshes.Count;

    /// <summary>Number of draw calls made in the last frame, the shadow pass's included.</summary>
    public int DrawCalls => drawCalls + shadows.DrawCalls;

    /// <summary>Number of triangles the camera's pass drew in the last frame (the shadow pass left out).</summary>
    public long TrianglesDrawn => triangles;

    private int drawCalls;
    private long triangles;

    /// <summary>
    /// Draws the scene into the current frame buffer of the given size, leaving out what lies under <paramref name="covered"/>, the
    /// opaque UI rectangles drawn over it afterwards (frame-buffer pixels).
    /// </summary>
    public void Draw(FrameScene scene, int width, int height, IReadOnlyList<Rectangle>? covered = null)
    {
        drawCalls = 0;
        triangles = 0;
        var view = scene.View;
        // A screen of UI alone (the menus) needs no shader, shadow map or sky: its first frame comes sooner for it.
        var empty = scene.Items.Count == 0 && scene.Particles.Count == 0 && scene.Lines.Count == 0;
        var frame = !empty && Options.Antialiasing && Fxaa.Begin(width, height) ? Fxaa.Frame : 0u;
        SkyGradient.Clear(view.SkyHorizon);
        if (empty)
        {
            // The meshes of a level left behind still age and are freed while the menus show.
            meshes.EndFrame();
            return;
        }
        var camera = new CameraPose(view, width / (float)Math.Max(1, height));
        Raylib.BeginMode3D(new Camera3D(camera.Eye, camera.Eye + camera.Forward, camera.Up, view.FieldOfView, CameraProjection.Perspective));
        try
        {
            DrawInView(scene, camera, width, height, frame, covered ?? []);
        }
        finally
        {
            // Leave 3-D mode and the off-screen buffer even when a draw fails, so the next thing drawn (the error screen) is drawn
            // flat on the screen again.
            Raylib.EndMode3D();
            if (frame != 0)
                Fxaa.End(width, height);
        }
        // The world's last slice is filled while the UI is issued.
        GlCommands.Flush();
        slices.Reset();
    }

    private void DrawInView(FrameScene scene, CameraPose camera, int width, int height, uint frame, IReadOnlyList<Rectangle> covered)
    {
        var view = scene.View;
        var light = Vector3.Normalize(Handedness.Direction(view.LightDirection));
        shadows.Begin(Options.Shadows, camera.Eye + camera.Forward * (ShadowBox.HalfExtent * 0.6f), light);
        var quality = shadows.Map == null ? ShadowQuality.Off : Options.Shadows;
        // A shorter draw distance thickens the fog, so the world fades out before its edge instead of ending there.
        var reach = MathF.Min(view.Far, FogReach(view.FogDensity)) * Options.DrawDistance;
        var fog = Options.DrawDistance < 1f ? MathF.Max(view.FogDensity, FogReach(1f) / reach) : view.FogDensity;
        foreach (var dissolving in new[] { false, true })
            Shader(dissolving, quality).SetFrame(light, view.LightColor, view.Ambient, camera.Eye, view.FogColor, fog);
        Sort(scene.Items, view.CameraPosition, ViewFrustum.Of(view.CameraPosition, view.CameraRotation, view.FieldOfView, camera.Aspect, view.Near, reach));
        Gather();
        FilterTextures();
        shadows.Draw(instances, width, height, frame);
        ScreenOccluders.Draw(covered, width, height);
        camera.Apply(view);
        DrawOpaque(quality);
        Sky.Draw(camera.Eye, camera.Forward, camera.Up, view.FieldOfView, camera.Aspect, view.Far, view.SkyTop, view.SkyHorizon, view.Seconds);
        DrawTransparent(quality);
        meshes.EndFrame();
        EffectsRenderer.Draw(scene, Options.ParticleStride, view.CameraPosition, Vector3.Transform(Vector3.UnitX, view.CameraRotation), Vector3.Transform(Vector3.UnitY, view.CameraRotation));
    }

    /// <summary>
    /// How far the eye sees through fog of the given density: beyond it the fog hides a surface to within a step of 8-bit colour (over
    /// 99.8 %), so whatever lies wholly beyond is left out unseen, and with it most of the level's vertex work.
    /// </summary>
    public static float FogReach(float density) => density > 0f ? 2.5f / density : float.MaxValue;

    /// <summary>Frees every GPU resource.</summary>
    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        EffectsRenderer.Release();
        atlas?.Dispose();
        fxaa?.Dispose();
        sky?.Dispose();
        instances.Dispose();
        shadows.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    // The preset's anisotropy goes to the atlas when it changes. A software rasteriser keeps plain mip-mapping: its anisotropic reads
    // cost several times a plain one, and with the atlas's explicit gradients they pick up neighbouring cells in dots along the tiles'
    // seams and the edges of faces.
    private void FilterTextures()
    {
        var wanted = GpuRenderer.Software ? 1 : Options.Anisotropy;
        if (anisotropy == wanted)
            return;
        anisotropy = wanted;
        Atlas.Filter(anisotropy);
    }

    // Splits the visible items into opaque batches, near to far, and back-to-front transparent ones; items outside the view are dropped here.
    private void Sort(IReadOnlyList<DrawItem> items, Vector3 eye, ViewFrustum frustum)
    {
        // Batches of meshes and looks that went out of sight are dropped; the others keep their lists, so a steady scene allocates nothing.
        foreach (var (key, batch) in batches)
            if (batch.Instances.Count == 0)
                batches.Remove(key);
            else
                batch.Clear();
        transparent.Clear();
        instances.Clear();
        foreach (var item in items)
        {
            if (item.Look.Invisible || item.Mesh.vertices is not { Length: > 0 } || item.Mesh.triangles is not { Length: >= 3 })
                continue;
            var (centre, radius) = spheres.World(item.Mesh, item.LocalToWorld);
            if (frustum.MayShow(centre, radius))
                AddPart(item, eye, frustum, centre, radius);
            if (item.CastsShadow && !item.Look.Transparent && item.Look.Dissolve <= 0f)
                shadows.Add(meshes.Get(item.Mesh), item, centre, radius);
        }
        transparent.Sort((a, b) => b.distance.CompareTo(a.distance));
        opaque.Clear();
        foreach (var batch in batches.Values)
            if (batch.Instances.Count > 0)
                opaque.Add(batch);
        opaque.Sort((a, b) => a.Reach.CompareTo(b.Reach));
    }

    // The item's world sphere was found in view; a mesh in cells is culled cell by cell as well (its transparent copies are drawn whole).
    private void AddPart(DrawItem item, Vector3 eye, ViewFrustum frustum, Vector3 centre, float radius)
    {
        var part = meshes.Get(item.Mesh);
        var instance = InstanceData.Of(item.LocalToWorld, item.Look, Atlas.Place(Atlas.Tile(item.Look.Texture)));
        var key = new BatchKey(part, item.Look.Dissolve > 0f, item.CastsShadow);
        if (item.Look.Transparent)
        {
            transparent.Add((Vector3.DistanceSquared(item.LocalToWorld.Translation, eye), key, instance));
            return;
        }
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = new DrawBatch(key);
        var reach = part.Cells.Count == 0 ? Vector3.Distance(centre, eye) + radius : CellsInView(batch, item, eye, frustum);
        if (reach < float.MaxValue)
            batch.Add(instance, reach);
    }

    // Marks the part's cells in view on the batch and returns how far the nearest reaches (no cell in view: float.MaxValue).
    private static float CellsInView(DrawBatch batch, DrawItem item, Vector3 eye, ViewFrustum frustum)
    {
        var reach = float.MaxValue;
        var cells = batch.Key.Part.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            var (centre, radius) = MeshSpheres.Place(cells[i].Centre, cells[i].Radius, item.LocalToWorld);
            if (!frustum.MayShow(centre, radius))
                continue;
            var distance = Vector3.Distance(centre, eye);
            batch.ShowCell(i, distance);
            reach = MathF.Min(reach, distance + radius);
        }
        return reach;
    }

    // The frame's buffer holds the transparent instances far to near, then each opaque batch's and the shadow casters' in one run; all go
    // up at once.
    private void Gather()
    {
        foreach (var (_, _, instance) in transparent)
            instances.Add(instance);
        foreach (var batch in opaque)
        {
            batch.First = instances.Count;
            foreach (var instance in batch.Instances)
                instances.Add(instance);
        }
        shadows.Gather(instances);
        instances.Upload();
    }

    // Near to far, so the depth test turns away most hidden pixels before they are shaded: the large ground and the merged scenery
    // reach farthest and come last. Opaque surfaces replace what is behind them, so blending is switched off: a software rasteriser
    // would otherwise read and mix every covered pixel for nothing.
    private void DrawOpaque(ShadowQuality quality)
    {
        Rlgl.DisableColorBlend();
        try
        {
            foreach (var batch in opaque)
                Draw(batch.Key, batch.First, batch.Instances.Count, quality, batch.VisibleRanges());
        }
        finally
        {
            Rlgl.EnableColorBlend();
            EndShader();
        }
    }

    // Far to near; neighbours in that order that share a mesh (the panes of one cab) go in one call, their order kept within it.
    private void DrawTransparent(ShadowQuality quality)
    {
        try
        {
            for (var start = 0; start < transparent.Count;)
            {
                var end = start + 1;
                while (end < transparent.Count && transparent[end].key == transparent[start].key)
                    end++;
                Draw(transparent[start].key, start, end - start, quality);
                start = end;
            }
        }
        finally
        {
            EndShader();
        }
    }

    // A batch with ranges draws its one copy in those runs of triangles only, else every copy whole.
    private void Draw(BatchKey key, int first, int count, ShadowQuality quality, ReadOnlySpan<(int first, int count)> ranges = default)
    {
        drawCalls++;
        var shader = Shader(key.Dissolving, quality);
        if (!shader.Valid)
        {
            DrawUnlit(key.Part.Gpu, first, count);
            return;
        }
        if (current != shader)
        {
            shader.Begin(Atlas.Texture.Id, shadows.Map);
            current = shader;
        }
        if (ranges.IsEmpty)
            shader.Draw(key.Part.Gpu, instances.Id, first, count);
        else
            shader.DrawRanges(key.Part.Gpu, instances.Id, first, ranges);
        var drawn = ranges.IsEmpty ? (long)key.Part.Gpu.TriangleCount * count : Triangles(ranges);
        triangles += drawn;
        if (slices.Issued(drawn))
            GlCommands.Flush();
    }

    private static long Triangles(ReadOnlySpan<(int first, int count)> ranges)
    {
        var sum = 0L;
        foreach (var (_, count) in ranges)
            sum += count;
        return sum;
    }

    // Only dissolving surfaces pay for the noise and lose the early depth test to its discard.
    private LitShader Shader(bool dissolving, ShadowQuality quality = ShadowQuality.Off)
    {
        if (!shaders.TryGetValue((dissolving, quality), out var shader))
            shaders[(dissolving, quality)] = shader = new LitShader(dissolving, quality);
        if (!shader.Valid && !warnedUnlit)
        {
            warnedUnlit = true;
            warn("World shader did not compile; drawing unlit");
        }
        return shader;
    }

    private void EndShader()
    {
        LitShader.End();
        current = null;
    }

    // Without our shader each copy goes through Raylib's default one: flat colour, no texture, light or fog.
    private void DrawUnlit(Mesh mesh, int first, int count)
    {
        for (var i = first; i < first + count; i++)
        {
            var instance = instances[i];
            fallback.Maps[(int)MaterialMapIndex.Diffuse].Color = Colors.FromVector(instance.Color);
            Raylib.DrawMesh(mesh, fallback, Matrix4x4.Transpose(instance.Model));
        }
    }
}
