namespace Groundwork.Engine.Core;

/// <summary>Waits until a condition holds, checked once a frame.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> condition;

    /// <summary>Waits until the condition returns true.</summary>
    public WaitUntil(Func<bool> condition) => this.condition = condition;

    internal override bool IsDone() => condition();
}
