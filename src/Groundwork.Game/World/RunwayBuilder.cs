using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>
/// The runway while it is rebuilt, as covers laid over the finished one: the worn old surface with its faded marks, then
/// the bare bed of sand and gravel once the old surface is gone. A level shows the stage its work starts from.
/// </summary>
public static class RunwayBuilder
{
    /// <summary>Length and width of the runway, east to west and north to south.</summary>
    public const float Length = 300f, Width = 30f;

    /// <summary>Height of the covers: over the finished runway and its marks, under the marks of the work on it.</summary>
    public const float CoverHeight = 0.06f;

    /// <summary>Height at which the level's patches stand on the runway, so their ground marks show over a cover.</summary>
    public const float WorkHeight = 0.05f;

    /// <summary>The old runway: worn asphalt with repaired patches, its marks long gone.</summary>
    public static GameObject Old(Transform parent, Vector3 centre)
    {
        var old = Prefab.Node("Old Runway", parent, centre);
        Cover(old.transform, "Surface", Palette.OldAsphalt.Tiled(40f, 4f));
        Paving.Mark(old.transform, Vector3.Zero, new Vector2(Length, Width));
        var side = 1f;
        for (var x = -Length / 2 + 20f; x < Length / 2; x += 45f, side = -side)
            Prefab.Box("Repair", old.transform, new Vector3(x, CoverHeight + 0.005f, side * 4f), new Vector3(9f, 0.01f, 6f), Palette.Asphalt.Tiled(2f)).Flat();
        return old;
    }

    /// <summary>The runway bed: the old surface gone, sand and gravel to be rolled and laid.</summary>
    public static GameObject Bed(Transform parent, Vector3 centre) => Cover(parent, "Runway Bed", centre, Palette.Dirt.Tiled(50f, 5f));

    /// <summary>The new runway paved, still without its markings.</summary>
    public static GameObject Fresh(Transform parent, Vector3 centre)
    {
        var fresh = Cover(parent, "Fresh Runway", centre, Palette.Asphalt.Tiled(10f, 1f));
        Paving.Mark(fresh.transform, Vector3.Zero, new Vector2(Length, Width));
        return fresh;
    }

    private static GameObject Cover(Transform parent, string name, Vector3 centre, Look look)
    {
        var cover = Prefab.Node(name, parent, centre);
        Cover(cover.transform, "Surface", look);
        return cover;
    }

    private static void Cover(Transform parent, string name, Look look) =>
        Prefab.Plane(name, parent, new Vector3(0, CoverHeight, 0), new Vector2(Length, Width), look).Flat();
}
