namespace Groundwork.Engine.Core;

/// <summary>Where in a frame a waiting routine is resumed.</summary>
internal enum RoutinePhase
{
    Frame,
    Fixed,
    EndOfFrame,
}
