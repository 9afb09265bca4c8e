using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines;

/// <summary>The finish of one vehicle version: body paint, accent paint, a name suffix and how much livelier it drives.</summary>
public sealed record Trim(Look Paint, Look Accent, string Suffix = "", float Performance = 1f, bool Stripes = false)
{
    /// <summary>The name of a vehicle of this trim.</summary>
    public string Name(string baseName) => Suffix == "" ? baseName : baseName + " " + Suffix;
}
