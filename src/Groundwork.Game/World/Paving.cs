using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>
/// Marks where the ground is paved, asphalt or concrete, with a trigger standing over the surface: machines tell by it where their
/// wheels raise dust and where they do not. Nothing collides with the mark, and it goes with the surface it lies under, so a road torn
/// up for a level takes its mark away with it.
/// </summary>
public static class Paving
{
    // Tall enough to take in the hull of any machine standing on the surface.
    private const float Height = 4f;

    /// <summary>Marks a paved rectangle of <paramref name="size"/> (east-west, north-south) centred at <paramref name="centre"/>.</summary>
    public static GameObject Mark(Transform parent, Vector3 centre, Vector2 size) =>
        Prefab.Node("Paved", parent, centre).Tagged(Tags.Paved).StandingTrigger(new Vector3(size.X, Height, size.Y));
}
