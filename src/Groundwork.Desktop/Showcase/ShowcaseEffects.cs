using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.Tweening;

namespace Groundwork.Desktop.Showcase;

/// <summary>The showcase's moving parts: a sand stream from a hopper on a cable, a scrolling conveyor and a tweened crate.</summary>
internal static class ShowcaseEffects
{
    /// <summary>Adds the effects to the scene being built.</summary>
    public static void Build()
    {
        var hopper = Hopper();
        Cable(hopper);
        Conveyor();
        Crate();
    }

    // A hopper pouring a stream of sand particles onto the heap.
    private static GameObject Hopper()
    {
        var hopper = Props.Make("Hopper", PrimitiveType.Cone, new Vector3(-6.5f, 4.6f, 20), new Vector3(2.4f, 1.8f, 2.4f), new Color(0.5f, 0.52f, 0.55f), "metal",
            euler: new Vector3(180, 0, 0));
        var stream = new GameObject("SandStream");
        stream.transform.localPosition = new Vector3(-6.5f, 3.7f, 20);
        stream.transform.localEulerAngles = new Vector3(90, 0, 0);
        var particles = stream.AddComponent<ParticleSystem>();
        particles.rate = 120f;
        particles.lifetime = 1.1f;
        particles.speed = 1.5f;
        particles.spread = 12f;
        particles.gravity = 1f;
        particles.startSize = 0.3f;
        particles.startColor = new Color(0.86f, 0.72f, 0.45f);
        return hopper;
    }

    // The hopper's cable, a line renderer thinning and fading along its length.
    private static void Cable(GameObject hopper)
    {
        var cable = hopper.AddComponent<LineRenderer>();
        cable.SetPositions(new[] { new Vector3(-6.5f, 5.5f, 20), new Vector3(-3, 7.5f, 22), new Vector3(1, 8.5f, 24) });
        cable.startWidth = 0.12f;
        cable.endWidth = 0.05f;
        cable.startColor = new Color(0.15f, 0.15f, 0.15f);
        cable.endColor = new Color(0.4f, 0.4f, 0.4f);
    }

    // A conveyor belt whose track texture scrolls.
    private static void Conveyor()
    {
        var belt = Props.Make("Conveyor", PrimitiveType.Cube, new Vector3(-6.5f, 0.4f, 12), new Vector3(1.2f, 0.3f, 5f), Color.white, "tracks",
            euler: new Vector3(0, 20, 0));
        Props.MaterialOf(belt).mainTextureScale = new Vector2(1, 4);
        belt.AddComponent<TrackScroller>();
    }

    // A crate bobbing and turning on endless tweens.
    private static void Crate()
    {
        var crate = Props.Make("FloatingCrate", PrimitiveType.Cube, new Vector3(-1.5f, 1.2f, 12), new Vector3(1.2f, 1.2f, 1.2f), Color.white, "wood");
        Tweens.LocalMove(crate.transform, new Vector3(-1.5f, 2.8f, 12), 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Tweens.LocalRotate(crate.transform, new Vector3(0, 90, 0), 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Incremental);
    }
}
