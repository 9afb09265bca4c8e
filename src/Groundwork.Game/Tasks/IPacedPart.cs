namespace Groundwork.Game.Tasks;

/// <summary>
/// A working part that does its work only at the working pace: the tags of the level items it works, which the speed
/// gauge looks for around the machine to tell the player to slow down before the part reaches one.
/// </summary>
public interface IPacedPart
{
    /// <summary>The tags of the items this part works only at <see cref="TaskCollider.WorkingSpeed"/> or slower.</summary>
    IReadOnlyList<string> PacedTags { get; }
}
