namespace Groundwork.Game;

/// <summary>Where machines and task triggers find the gameplay scene's displays and effects.</summary>
public static class LevelScene
{
    static LevelScene() => Statics.OnReset(() => Current = null);

    /// <summary>The loaded gameplay scene, registered when its script wakes; null before the first one.</summary>
    public static ILevelScene? Current { get; set; }
}
