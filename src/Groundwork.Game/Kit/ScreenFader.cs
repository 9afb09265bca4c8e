using System.Collections;

namespace Groundwork.Game.Kit;

/// <summary>A full-screen image that fades in and out to cover scene changes.</summary>
public class ScreenFader : Behaviour
{
    /// <summary>The first live fader; a later one does not replace it.</summary>
    public static ScreenFader? Instance;

    /// <summary>The image on this object; its colour is scene data and only its alpha is faded.</summary>
    public Image _image = null!;

    static ScreenFader() => Statics.OnReset(() => Instance = null);

    /// <summary>Registers the first live fader and hides the image.</summary>
    public override void Awake()
    {
        // A fader left over from an unloaded scene is gone, so the new scene's fader takes its place.
        if (!Instance.Exists()) Instance = this;
        _image = Require<Image>();
        _image.enabled = false;
    }

    /// <summary>Shows the image and fades its alpha from one value to another in game time.</summary>
    public void DoFade(float from, float to, float duration, Action? onEnd, bool disableFaderOnEnd)
    {
        _image.enabled = true;
        var c = _image.color;
        _image.color = new Color(c.r, c.g, c.b, from);
        Tweens.Fade(_image, to, duration).OnComplete(() =>
        {
            if (disableFaderOnEnd) _image.enabled = false;
            onEnd?.Invoke();
        });
    }

    /// <summary>Fades the image from clear to opaque.</summary>
    public void FadeIn(float duration, Action? onEnd, bool disableFaderOnEnd) => DoFade(0f, 1f, duration, onEnd, disableFaderOnEnd);

    /// <summary>Fades the image from opaque to clear.</summary>
    public void FadeOut(float duration, Action? onEnd, bool disableFaderOnEnd) => DoFade(1f, 0f, duration, onEnd, disableFaderOnEnd);

    /// <summary>Covers the screen in half the duration, runs the in-between action, then uncovers it.</summary>
    public void FadeInOut(float duration, float inBwDelay, Action inBwAction, Action? onEnd) =>
        StartCoroutine(FadeInOutCoroutine(duration, inBwDelay, inBwAction, onEnd));

    /// <summary>The in-and-out sequence; the wait while covered is in real time.</summary>
    public IEnumerator FadeInOutCoroutine(float duration, float inBwDelay, Action inBwAction, Action? onEnd)
    {
        var half = duration * 0.5f;
        FadeIn(half, null, false);
        yield return new WaitForSecondsRealtime(inBwDelay + half);
        inBwAction?.Invoke();
        FadeOut(half, onEnd, true);
    }
}
