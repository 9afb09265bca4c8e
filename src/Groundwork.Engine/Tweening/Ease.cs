namespace Groundwork.Engine.Tweening;

/// <summary>Shapes of a tween's progress over time.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Starts slowly and speeds up (quadratic).</summary>
    InQuad,
    /// <summary>Starts fast and slows down at the end (quadratic).</summary>
    OutQuad,
    /// <summary>Slow at both ends, fastest in the middle (quadratic).</summary>
    InOutQuad,
    /// <summary>Starts slowly and speeds up (cubic).</summary>
    InCubic,
    /// <summary>Starts fast and slows down at the end (cubic).</summary>
    OutCubic,
    /// <summary>Slow at both ends, fastest in the middle (cubic).</summary>
    InOutCubic,
    /// <summary>Starts slowly and speeds up along a quarter sine.</summary>
    InSine,
    /// <summary>Starts fast and slows down along a quarter sine.</summary>
    OutSine,
    /// <summary>Slow at both ends along a half cosine.</summary>
    InOutSine,
    /// <summary>Overshoots the end a little and settles back.</summary>
    OutBack,
    /// <summary>Bounces on the end value like a dropped ball.</summary>
    OutBounce,
    /// <summary>Springs past the end and rings down onto it.</summary>
    OutElastic,
}
