/*
 * Checks how SceneReader turns live engine objects into the plain data of a FrameScene. Each test
 * builds game objects, calls Read (or Look for a single material) and then inspects the scene's
 * items, view, particles or lines. The engine keeps its objects in global state, so
 * GameLoop.ResetAll runs around every test.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;
using EngineMaterial = Groundwork.Engine.Rendering.Material;
using EngineMesh = Groundwork.Engine.Rendering.Mesh;

namespace Groundwork.Desktop.Tests.Rendering;

public sealed class SceneReaderTests : IDisposable
{
    private readonly FrameScene scene = new();

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this clears what earlier tests
    /// left behind, and Dispose clears what this one adds.
    /// </summary>
    public SceneReaderTests() => GameLoop.ResetAll();

    public void Dispose() => GameLoop.ResetAll();

    private static MeshRenderer Box(string name, Vector3 position, EngineMaterial? material = null)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = EngineMesh.Primitive(PrimitiveType.Cube);
        // A null material becomes plain white, so a caller that leaves it out still gets a
        // renderer fit to be drawn.
        r.material = material ?? new EngineMaterial(Color.white);
        return r;
    }

    [Fact]
    public void OnlyActiveEnabledRenderersWithMeshAndMaterialAreDrawn()
    {
        Box("shown", new Vector3(1, 2, 3));
        // This and the next two boxes each break one condition and meet the others, so each
        // condition is tested by itself.
        Box("inactive", Vector3.Zero).gameObject.SetActive(false);
        Box("disabled", Vector3.Zero).enabled = false;
        Box("no mesh", Vector3.Zero).mesh = null;

        SceneReader.Read(scene);

        // The skipped boxes stand at the origin, so the translation proves that the single item is
        // the right one.
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(scene.Items).LocalToWorld.Translation);
    }

    [Fact]
    public void TheLookCarriesColourTextureScrollDissolveAndEmission()
    {
        var m = new EngineMaterial(new Color(1f, 0.5f, 0.25f, 0.5f), "tracks") { mainTextureScale = new Vector2(2, 3), emission = new Color(0.1f, 0.2f, 0.3f) };
        m.SetTextureOffset(EngineMaterial.MainTex, new Vector2(0, 0.25f));
        // The amount lies above the range on purpose: the look below must hold it cut down to 1.
        m.SetFloat(EngineMaterial.DissolveAmount, 1.7f);

        var look = SceneReader.Look(m);

        Assert.Equal(new SurfaceLook(new Vector4(1f, 0.5f, 0.25f, 0.5f), "tracks", new Vector2(0, 0.25f), new Vector2(2, 3), 1f, new Vector3(0.1f, 0.2f, 0.3f)), look);
        // Half alpha and a full dissolve make this look transparent and invisible at once.
        Assert.True(look.Transparent && look.Invisible);
    }

    [Fact]
    public void TheViewFollowsTheDrawingCameraTheSunAndTheSceneSettings()
    {
        // This camera is made first and keeps its default depth, so choosing by order of creation
        // would pick the wrong one.
        var low = new GameObject("low").AddComponent<Camera>();
        var high = new GameObject("high").AddComponent<Camera>();
        high.depth = 2;
        high.fieldOfView = 45;
        high.transform.position = new Vector3(0, 5, -10);
        var sun = new GameObject("sun").AddComponent<Light>();
        sun.intensity = 2f;
        // A pitch of 90 degrees turns the forward direction straight down, which gives the light
        // direction a Y of -1.
        sun.transform.eulerAngles = new Vector3(90, 0, 0);
        RenderSettings.fogDensity = 0.02f;

        SceneReader.Read(scene);

        Assert.Equal((new Vector3(0, 5, -10), 45f), (scene.View.CameraPosition, scene.View.FieldOfView));
        Assert.Equal(-1f, scene.View.LightDirection.Y, 4);
        // The light's colour is left at its default, so intensity 2 alone gives 2 in each channel.
        Assert.Equal(new Vector3(2, 2, 2), scene.View.LightColor);
        Assert.Equal(0.02f, scene.View.FogDensity);
        Assert.NotSame(low, Camera.main);
    }

    [Fact]
    public void ParticlesAndLinesAreCollected()
    {
        var emitter = new GameObject("emitter").AddComponent<ParticleSystem>();
        // Without this the system could start by itself and add particles to the five emitted by
        // hand.
        emitter.playOnAwake = false;
        emitter.Emit(5);
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY });
        line.material = new EngineMaterial(new Color(1, 0, 0));
        // One point makes no segment, so this line must not appear among the strips.
        new GameObject("dot").AddComponent<LineRenderer>().SetPositions(new[] { Vector3.Zero });

        SceneReader.Read(scene);

        Assert.Equal(5, scene.Particles.Count);
        var strip = Assert.Single(scene.Lines);
        Assert.Equal(3, strip.Points.Length);
        // The line's own colours are left untouched, so the red comes from the material.
        Assert.Equal(new Vector4(1, 0, 0, 1), strip.StartColor);
    }
}
