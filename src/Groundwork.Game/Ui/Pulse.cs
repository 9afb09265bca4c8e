namespace Groundwork.Game.Ui;

/// <summary>Makes its object swell and shrink endlessly while it is shown, to draw the eye; in real time, so it also runs while the game is frozen.</summary>
public class Pulse : Behaviour
{
    /// <summary>The largest scale reached.</summary>
    public float scale = 1.15f;
    /// <summary>Seconds of one swell.</summary>
    public float seconds = 0.4f;

    private Tween? tween;

    /// <inheritdoc />
    public override void OnEnable()
    {
        transform.localScale = Vector3.One;
        tween = Tweens.Scale(transform, Vector3.One * scale, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    /// <inheritdoc />
    public override void OnDisable()
    {
        tween?.Kill();
        tween = null;
        transform.localScale = Vector3.One;
    }
}
