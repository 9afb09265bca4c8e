namespace Groundwork.Game;

/// <summary>The gameplay scene's shared references that machines use.</summary>
public class GamePlay : Behaviour
{
    /// <summary>The scene's instance, set when the component is created.</summary>
    public static GamePlay Instance;

    /// <summary>The progress display's fill bar.</summary>
    public Image progressBar;

    static GamePlay() => Statics.OnReset(() => Instance = null);

    /// <inheritdoc />
    public override void Awake() => Instance = this;
}
