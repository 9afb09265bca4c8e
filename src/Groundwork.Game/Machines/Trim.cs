using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines;

/// <summary>The finish of one vehicle version: body paint, accent paint, a name suffix and how much livelier it drives.</summary>
public sealed record Trim(Look Paint, Look Accent, string Suffix = "", float Performance = 1f, bool Stripes = false)
{
    /// <summary>The name of a vehicle of this trim.</summary>
    public string Name(string baseName) => Suffix == "" ? baseName : baseName + " " + Suffix;

    /// <summary>The small metalwork (grilles, mirrors, rims' hubs, stacks): polished on the pro versions, black on the standard ones.</summary>
    public Look Metal => Stripes ? Palette.Chrome : Palette.Black;

    /// <summary>The wheel rims: polished on the pro versions, in the accent paint on the standard ones.</summary>
    public Look Rims => Stripes ? Palette.Chrome : Accent;

    /// <summary>The maker's badge plate: gold on the pro versions, polished steel on the standard ones.</summary>
    public Look Badge => Stripes ? Palette.Gold : Palette.Chrome;
}
