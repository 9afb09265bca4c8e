using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.UI;
using EngineColor = Groundwork.Engine.Mathx.Color;

namespace Groundwork.Engine.Tweening;

/// <summary>
/// Starts tweens of transforms, materials and UI. Each tween reads its start value when it starts, moves
/// towards the end value on its ease, and is advanced by the frame loop after LateUpdate.
/// </summary>
public static class Tweens
{
    /// <summary>Number of tweens still running.</summary>
    public static int ActiveCount => TweenRunner.Count;

    /// <summary>Rotates to local Euler angles (degrees) along the shortest path.</summary>
    public static Tween LocalRotate(Transform t, Vector3 eulerTarget, float duration) =>
        LocalRotateQuaternion(t, Mathx.Rotations.FromEuler(eulerTarget), duration);

    /// <summary>Rotates to a local rotation along the shortest path.</summary>
    public static Tween LocalRotateQuaternion(Transform t, Quaternion target, float duration) =>
        Make(t, t, () => t.localRotation, q => t.localRotation = q, target, duration, SlerpUnclamped);

    /// <summary>Scales the local scale to a value.</summary>
    public static Tween Scale(Transform t, Vector3 target, float duration) =>
        Make(t, t, () => t.localScale, v => t.localScale = v, target, duration, Vector3.Lerp);

    /// <summary>Moves the local position to a value.</summary>
    public static Tween LocalMove(Transform t, Vector3 target, float duration) =>
        Make(t, t, () => t.localPosition, v => t.localPosition = v, target, duration, Vector3.Lerp);

    /// <summary>Moves the world position to a value.</summary>
    public static Tween Move(Transform t, Vector3 target, float duration) =>
        Make(t, t, () => t.position, v => t.position = v, target, duration, Vector3.Lerp);

    /// <summary>Changes a float property of a material.</summary>
    public static Tween MaterialFloat(Material m, string property, float target, float duration) =>
        Make(m, null, () => m.GetFloat(property), v => m.SetFloat(property, v), target, duration, LerpUnclamped);

    /// <summary>Changes a material's colour.</summary>
    public static Tween MaterialColor(Material m, EngineColor target, float duration) =>
        Make(m, null, () => m.color, c => m.color = c, target, duration, EngineColor.Lerp);

    /// <summary>Changes an image's fill amount.</summary>
    public static Tween Fill(Image image, float target, float duration) =>
        Make(image, image, () => image.fillAmount, v => image.fillAmount = v, target, duration, LerpUnclamped);

    /// <summary>Fades a canvas group's alpha.</summary>
    public static Tween Fade(CanvasGroup group, float target, float duration) =>
        Make(group, group, () => group.alpha, v => group.alpha = v, target, duration, LerpUnclamped);

    /// <summary>Fades a graphic's colour alpha.</summary>
    public static Tween Fade(Graphic graphic, float targetAlpha, float duration) =>
        Make(graphic, graphic, () => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), targetAlpha, duration, LerpUnclamped);

    /// <summary>Changes a graphic's colour.</summary>
    public static Tween Color(Graphic graphic, EngineColor target, float duration) =>
        Make(graphic, graphic, () => graphic.color, c => graphic.color = c, target, duration, EngineColor.Lerp);

    /// <summary>Drives any float through a getter and a setter; give it a target with <see cref="Tween.SetTarget"/> to kill it by target.</summary>
    public static Tween Float(Func<float> get, Action<float> set, float target, float duration) =>
        Make<float>(null, null, get, set, target, duration, LerpUnclamped);

    /// <summary>Stops every tween of a target (a game object stands for its own components); with complete, each jumps to its end and makes its completion call. Returns how many.</summary>
    public static int Kill(object target, bool complete = false) => target == null ? 0 : TweenRunner.Kill(target, complete);

    /// <summary>Stops every tween without completing it.</summary>
    public static void KillAll() => TweenRunner.KillAll();

    private static Tween Make<T>(object? target, EngineObject? owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        var from = get();
        return TweenRunner.Add(new Tween(target, owner, duration, () => from = get(), p => set(lerp(from, to, p))));
    }

    private static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    private static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));
}
