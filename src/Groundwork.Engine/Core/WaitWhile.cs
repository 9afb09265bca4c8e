namespace Groundwork.Engine.Core;

/// <summary>Waits while a condition holds, checked once a frame.</summary>
public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> condition;

    /// <summary>Waits while the condition returns true.</summary>
    public WaitWhile(Func<bool> condition) => this.condition = condition;

    internal override bool IsDone() => !condition();
}
