using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Rendering;

/// <summary>A viewpoint; the enabled camera of highest depth on an active object draws the world.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    /// <summary>Near clipping distance.</summary>
    public float nearClipPlane = 0.3f;

    /// <summary>Far clipping distance.</summary>
    public float farClipPlane = 1000f;

    /// <summary>Priority among cameras; the highest draws.</summary>
    public float depth;

    /// <summary>Colour where nothing is drawn (the sky shows through when <see cref="RenderSettings.skyTop"/> is set).</summary>
    public Color backgroundColor = new(0.5f, 0.7f, 0.9f);

    // The cameras that are enabled on an active object, in the order they became so: the drawing camera is asked for every
    // frame (by the renderer and the HUD), and looking it up here spares a walk over every object of the scene.
    private static readonly List<Camera> Live = new();

    static Camera() => Statics.OnReset(Live.Clear);

    /// <summary>The camera that draws: enabled, active, highest depth (the first in scene order among equals); null when none.</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            var tied = false;
            foreach (var cam in Live)
            {
                if (best == null || cam.depth > best.depth) (best, tied) = (cam, false);
                else if (cam.depth == best.depth) tied = true;
            }
            return tied ? FirstInSceneOrder() : best;
        }
    }

    /// <inheritdoc />
    public override void OnEnable() => Live.Add(this);

    /// <inheritdoc />
    public override void OnDisable() => Live.Remove(this);

    // Equal depths: the scene's order decides, as it always has.
    private static Camera? FirstInSceneOrder()
    {
        Camera? best = null;
        foreach (var cam in EngineObject.FindObjectsOfType<Camera>())
            if (cam.isActiveAndEnabled && (best == null || cam.depth > best.depth)) best = cam;
        return best;
    }
}
