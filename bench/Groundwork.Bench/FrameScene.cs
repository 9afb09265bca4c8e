using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Tweening;

namespace Groundwork.Bench;

/// <summary>Builds the measured scene: objects in small trees, some with a per-frame script, some with an endless tween.</summary>
public static class FrameScene
{
    /// <summary>Objects in the scene.</summary>
    public const int Objects = 2000;
    /// <summary>Objects with a per-frame script.</summary>
    public const int Updating = 500;
    /// <summary>Objects with an endless tween.</summary>
    public const int Tweening = 200;
    /// <summary>Children under each root object.</summary>
    public const int ChildrenPerRoot = 9;

    /// <summary>Builds the scene.</summary>
    public static void Build(Scene _)
    {
        var all = new List<GameObject>(Objects);
        while (all.Count < Objects)
        {
            var root = new GameObject($"Root {all.Count}");
            all.Add(root);
            for (var c = 0; c < ChildrenPerRoot && all.Count < Objects; c++)
            {
                var child = new GameObject($"Part {all.Count}");
                child.transform.SetParent(root.transform, false);
                child.transform.localPosition = new Vector3(c, 0f, 0f);
                all.Add(child);
            }
        }
        for (var i = 0; i < Updating; i++) all[i * (Objects / Updating)].AddComponent<Spinner>();
        for (var i = 0; i < Tweening; i++)
        {
            var t = all[i * (Objects / Tweening) + 1].transform;
            Tweens.LocalMove(t, t.localPosition + Vector3.UnitY, 1f + i % 7 * 0.1f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
