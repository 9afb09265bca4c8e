using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;
using EngineColor = Groundwork.Engine.Mathx.Color;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Reads the engine's scene into a <see cref="FrameScene"/> once a frame: every active mesh renderer with its world matrix and
/// material look, the drawing camera, the sun, ambient light, fog and sky, particles and line renderers.
/// </summary>
internal static class SceneReader
{
    /// <summary>Fills <paramref name="scene"/> from the loaded scenes.</summary>
    public static void Read(FrameScene scene)
    {
        scene.Clear();
        Light? sun = null;
        foreach (var behaviour in EngineObject.FindObjectsOfType<Behaviour>())
        {
            switch (behaviour)
            {
                case MeshRenderer r when r.mesh != null && r.material != null:
                    var place = r.transform.localToWorldMatrix;
                    scene.Items.Add(new DrawItem(SmallSpheres.For(r.mesh, place), place, Look(r.material), r.castShadows, r));
                    break;
                case Light l when l.type == LightType.Directional && sun == null:
                    sun = l;
                    break;
                case ParticleSystem particles:
                    foreach (var p in particles.particles)
                        scene.Particles.Add(new Billboard(p.position, p.size, Vec4(p.color)));
                    break;
                case LineRenderer line when line.positionCount >= 2:
                    scene.Lines.Add(Strip(line));
                    break;
            }
        }
        scene.View = View(Camera.main, sun);
    }

    // A line's colours are tinted by its material's colour when it has one.
    private static LineStrip Strip(LineRenderer line)
    {
        var tint = line.material?.color ?? EngineColor.white;
        return new LineStrip(line.GetWorldPositions(), line.startWidth, line.endWidth, Vec4(line.startColor * tint), Vec4(line.endColor * tint));
    }

    /// <summary>The look of a material this frame.</summary>
    public static SurfaceLook Look(Material m) => new(
        Vec4(m.color),
        m.texture ?? "",
        m.GetTextureOffset(Material.MainTex),
        m.mainTextureScale,
        Math.Clamp(m.GetFloat(Material.DissolveAmount), 0f, 1f),
        Vec3(m.emission));

    private static WorldView View(Camera? camera, Light? sun)
    {
        var view = new WorldView
        {
            Ambient = Vec3(RenderSettings.ambientLight),
            FogColor = Vec3(RenderSettings.fogColor),
            FogDensity = RenderSettings.fogDensity,
            SkyTop = Vec3(RenderSettings.skyTop),
            SkyHorizon = Vec3(RenderSettings.skyHorizon),
            Seconds = Time.time,
        };
        if (sun != null)
            view = view with { LightDirection = sun.transform.forward, LightColor = Vec3(sun.color) * sun.intensity };
        if (camera != null)
            view = view with
            {
                CameraPosition = camera.transform.position,
                CameraRotation = camera.transform.rotation,
                FieldOfView = camera.fieldOfView,
                Near = camera.nearClipPlane,
                Far = camera.farClipPlane,
            };
        return view;
    }

    /// <summary>An engine colour as RGBA.</summary>
    public static Vector4 Vec4(EngineColor c) => new(c.r, c.g, c.b, c.a);

    private static Vector3 Vec3(EngineColor c) => new(c.r, c.g, c.b);
}
