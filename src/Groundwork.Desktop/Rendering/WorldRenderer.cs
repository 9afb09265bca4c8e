using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Draws a frame's 3-D scene through our lit shader: sky first, then opaque meshes (repeats of one mesh and look drawn instanced),
/// then transparent ones back to front, then particles and lines. Owns the GPU meshes, textures and shaders.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private const int InstancingThreshold = 4;

    private readonly MeshCache meshes = new();
    private readonly MeshSpheres spheres = new();
    private readonly TextureLibrary textures;
    // Indexed by Variant: plain and instanced, each solid and dissolving.
    private readonly LitShader[] shaders =
    {
        new(instanced: false, dissolving: false), new(instanced: true, dissolving: false),
        new(instanced: false, dissolving: true), new(instanced: true, dissolving: true),
    };
    private readonly Dictionary<(MeshPart, SurfaceLook), OpaqueBatch> batches = new();
    private readonly List<OpaqueBatch> opaque = new();
    private readonly List<(float distance, MeshPart part, DrawItem item)> transparent = new();
    private Matrix4x4[] models = new Matrix4x4[64];

    /// <summary>Compiles the shaders; <paramref name="warn"/> receives the renderer's warnings.</summary>
    public WorldRenderer(Action<string> warn)
    {
        textures = new TextureLibrary(warn);
        if (shaders.Any(s => !s.Valid))
            warn("World shader did not compile; drawing unlit");
    }

    /// <summary>The procedural textures, shared with the UI.</summary>
    public TextureLibrary Textures => textures;

    /// <summary>Number of meshes uploaded to the GPU.</summary>
    public int MeshCount => meshes.Count;

    /// <summary>Number of draw calls made in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the scene into the current frame buffer of the given size.</summary>
    public void Draw(FrameScene scene, int width, int height)
    {
        DrawCalls = 0;
        var view = scene.View;
        SkyGradient.Draw(width, height, view.SkyTop, view.SkyHorizon);
        var eye = Handedness.Point(view.CameraPosition);
        var forward = Handedness.Direction(Vector3.Transform(Vector3.UnitZ, view.CameraRotation));
        var up = Handedness.Direction(Vector3.Transform(Vector3.UnitY, view.CameraRotation));
        Raylib.BeginMode3D(new Camera3D(eye, eye + forward, up, view.FieldOfView, CameraProjection.Perspective));
        try
        {
            Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(view.FieldOfView * MathF.PI / 180f, width / (double)Math.Max(1, height), view.Near, view.Far));
            Rlgl.SetMatrixModelView(Raymath.MatrixLookAt(eye, eye + forward, up));
            DrawInView(scene, eye, width / (float)Math.Max(1, height));
        }
        finally
        {
            // Leave 3-D mode even when a draw fails, so the next thing drawn (the error screen) is drawn flat again.
            Raylib.EndMode3D();
        }
    }

    private void DrawInView(FrameScene scene, Vector3 eye, float aspect)
    {
        var view = scene.View;
        var light = Vector3.Normalize(Handedness.Direction(view.LightDirection));
        foreach (var shader in shaders)
            shader.SetFrame(light, view.LightColor, view.Ambient, eye, view.FogColor, view.FogDensity);
        Sort(scene.Items, view.CameraPosition, ViewFrustum.Of(view.CameraPosition, view.CameraRotation, view.FieldOfView, aspect, view.Near, view.Far));
        DrawOpaque();
        DrawTransparent();
        meshes.EndFrame();
        EffectsRenderer.Draw(scene, view.CameraPosition, Vector3.Transform(Vector3.UnitX, view.CameraRotation), Vector3.Transform(Vector3.UnitY, view.CameraRotation));
    }

    /// <summary>Frees every GPU resource.</summary>
    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        foreach (var shader in shaders)
            shader.Dispose();
    }

    // Splits the visible items into opaque batches, near to far, and back-to-front transparent ones; items outside the view are dropped here.
    private void Sort(IReadOnlyList<DrawItem> items, Vector3 eye, ViewFrustum frustum)
    {
        // Batches of meshes and looks that went out of sight are dropped; the others keep their lists, so a steady scene allocates nothing.
        foreach (var (key, batch) in batches)
            if (batch.Matrices.Count == 0)
                batches.Remove(key);
            else
                batch.Clear();
        transparent.Clear();
        foreach (var item in items)
        {
            if (item.Look.Invisible || item.Mesh.vertices is not { Length: > 0 } || item.Mesh.triangles is not { Length: >= 3 })
                continue;
            var (centre, radius) = spheres.World(item.Mesh, item.LocalToWorld);
            if (frustum.MayShow(centre, radius))
                AddParts(item, eye, frustum);
        }
        transparent.Sort((a, b) => b.distance.CompareTo(a.distance));
        opaque.Clear();
        foreach (var batch in batches.Values)
            if (batch.Matrices.Count > 0)
                opaque.Add(batch);
        opaque.Sort((a, b) => a.Reach.CompareTo(b.Reach));
    }

    // A mesh cut into cells is culled cell by cell; a whole one was already found in view.
    private void AddParts(DrawItem item, Vector3 eye, ViewFrustum frustum)
    {
        var parts = meshes.Get(item.Mesh);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var (centre, radius) = MeshSpheres.Place(part.Centre, part.Radius, item.LocalToWorld);
            if (parts.Count > 1 && !frustum.MayShow(centre, radius))
                continue;
            if (item.Look.Transparent)
            {
                var at = parts.Count > 1 ? centre : item.LocalToWorld.Translation;
                transparent.Add((Vector3.DistanceSquared(at, eye), part, item));
                continue;
            }
            var key = (part, item.Look);
            if (!batches.TryGetValue(key, out var batch))
                batches[key] = batch = new OpaqueBatch(part, item.Look);
            batch.Add(item.LocalToWorld, Vector3.Distance(centre, eye) + radius);
        }
    }

    // Near to far, so the depth test turns away most hidden pixels before they are shaded: the large ground and the merged scenery
    // reach farthest and come last. Opaque surfaces replace what is behind them, so blending is switched off: a software rasteriser
    // would otherwise read and mix every covered pixel for nothing.
    private void DrawOpaque()
    {
        Rlgl.DisableColorBlend();
        try
        {
            foreach (var batch in opaque)
            {
                var mesh = batch.Part.Gpu;
                if (batch.Matrices.Count >= InstancingThreshold && Variant(instancing: true, batch.Look).Valid)
                    DrawInstanced(mesh, batch.Look, batch.Matrices);
                else
                    foreach (var m in batch.Matrices)
                        DrawOne(mesh, batch.Look, m);
            }
        }
        finally
        {
            Rlgl.EnableColorBlend();
        }
    }

    private void DrawTransparent()
    {
        foreach (var (_, part, item) in transparent)
            DrawOne(part.Gpu, item.Look, item.LocalToWorld);
    }

    private void DrawOne(Mesh mesh, SurfaceLook look, Matrix4x4 localToWorld)
    {
        var shader = Apply(Variant(instancing: false, look), look);
        Raylib.DrawMesh(mesh, shader.Material, Handedness.Model(localToWorld));
        DrawCalls++;
    }

    private void DrawInstanced(Mesh mesh, SurfaceLook look, List<Matrix4x4> matrices)
    {
        var shader = Apply(Variant(instancing: true, look), look);
        if (models.Length < matrices.Count)
            models = new Matrix4x4[Math.Max(matrices.Count, models.Length * 2)];
        for (var i = 0; i < matrices.Count; i++)
            models[i] = Handedness.Model(matrices[i]);
        Raylib.DrawMeshInstanced(mesh, shader.Material, models, matrices.Count);
        DrawCalls++;
    }

    // Only dissolving surfaces pay for the noise and lose the early depth test to its discard.
    private LitShader Variant(bool instancing, SurfaceLook look) => shaders[(instancing ? 1 : 0) + (look.Dissolve > 0f ? 2 : 0)];

    private LitShader Apply(LitShader shader, SurfaceLook look)
    {
        shader.SetSurface(look.Offset, look.Scale, look.Dissolve, look.Emission);
        shader.Material.Maps[(int)MaterialMapIndex.Diffuse].Color = Colors.FromVector(look.Color);
        shader.Material.Maps[(int)MaterialMapIndex.Diffuse].Texture = textures.Get(look.Texture);
        return shader;
    }
}
