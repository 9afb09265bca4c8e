namespace Groundwork.Game.Machines;

/// <summary>How far a machine's sounds carry: full at the chase camera's distance, fading to nothing across the site.</summary>
public static class MachineEarshot
{
    /// <summary>Metres within which a machine sounds at full volume (the chase camera sits inside it).</summary>
    public const float Near = 14f;

    /// <summary>Metres beyond which a machine is no longer heard.</summary>
    public const float Far = 140f;
}
