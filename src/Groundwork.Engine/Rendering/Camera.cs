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

    /// <summary>The camera that draws: enabled, active, highest depth; null when none.</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            foreach (var cam in EngineObject.FindObjectsOfType<Camera>())
                if (cam.isActiveAndEnabled && (best == null || cam.depth > best.depth)) best = cam;
            return best;
        }
    }
}
