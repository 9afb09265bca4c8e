namespace Groundwork.Game.Kit;

/// <summary>
/// Markings painted on built parts, each facing the +Z of the node it is put on: plates of hazard stripes, fleet numbers in segment
/// digits and the maker's badge. They are made of the shared cube and detail meshes, so that a whole fleet's markings draw in a few calls.
/// </summary>
public static class Decals
{
    /// <summary>The maker whose badge the machines carry.</summary>
    public const string Maker = "OXBECK";

    // Lit segments of each digit: top, top right, bottom right, bottom, bottom left, top left, middle.
    private static readonly string[] Segments = { "abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg" };

    private const float Depth = 0.02f;

    /// <summary>A plate of yellow and black hazard stripes of <paramref name="size"/> (width, height), facing +Z after <paramref name="euler"/>.</summary>
    public static GameObject Hazard(Transform parent, Vector3 position, Vector2 size, Vector3 euler = default)
    {
        var plate = Prefab.Node("Hazard Stripes", parent, position, euler);
        Prefab.Box("Hazard Ground", plate.transform, Vector3.Zero, new Vector3(size.X, size.Y, Depth), Palette.Black).Flat();
        Prefab.Custom("Hazard Bands", plate.transform, DetailMeshes.HazardStripes, Palette.Hazard, new Vector3(0, 0, Depth / 2 + 0.003f), new Vector3(size.X, size.Y, 1f)).Flat();
        return plate;
    }

    /// <summary>The two-digit fleet number of a machine, the same for every machine of one name.</summary>
    public static int FleetNumber(string name) => 10 + name.Sum(c => c) % 90;

    /// <summary>A number in segment digits <paramref name="height"/> tall, centred on <paramref name="position"/>, facing +Z after <paramref name="euler"/>.</summary>
    public static GameObject Number(Transform parent, Vector3 position, float height, int number, Look look, Vector3 euler = default)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var root = Prefab.Node("Number " + text, parent, position, euler);
        var pitch = height * 0.75f;
        for (var i = 0; i < text.Length; i++)
            Digit(root.transform, new Vector3((i - (text.Length - 1) / 2f) * -pitch, 0, 0), height, text[i] - '0', look);
        return root;
    }

    /// <summary>
    /// The maker's badge: an oval plate of <paramref name="plate"/> <paramref name="size"/> wide with the ox's horned head on it in red,
    /// facing +Z after <paramref name="euler"/>.
    /// </summary>
    public static GameObject Badge(Transform parent, Vector3 position, float size, Look plate, Vector3 euler = default)
    {
        var badge = Prefab.Node("Badge " + Maker, parent, position, euler);
        Prefab.Custom("Badge Plate", badge.transform, DetailMeshes.Dome, plate, Vector3.Zero, new Vector3(size, size * 0.12f, size * 0.62f), new Vector3(90f, 0, 0)).Flat();
        var mark = new Vector3(0, 0, size * 0.07f);
        Prefab.Box("Badge Head", badge.transform, mark + new Vector3(0, -size * 0.06f, 0), new Vector3(size * 0.2f, size * 0.24f, Depth), Palette.Red).Flat();
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Badge Horn", badge.transform, mark + new Vector3(side * size * 0.17f, size * 0.1f, 0), new Vector3(size * 0.26f, size * 0.07f, Depth),
                Palette.Red, new Vector3(0, 0, side * 30f)).Flat();
        return badge;
    }

    // The digit's segments, read as a viewer facing the decal reads them (its right is the node's −X).
    private static void Digit(Transform parent, Vector3 centre, float height, int digit, Look look)
    {
        var (w, t) = (height * 0.55f, height * 0.13f);
        var half = height / 2;
        foreach (var segment in Segments[digit])
        {
            var (position, size) = segment switch
            {
                'a' => (new Vector3(0, half - t / 2, 0), new Vector3(w, t, Depth)),
                'd' => (new Vector3(0, -half + t / 2, 0), new Vector3(w, t, Depth)),
                'g' => (Vector3.Zero, new Vector3(w, t, Depth)),
                'b' => (new Vector3(-(w - t) / 2, half / 2, 0), new Vector3(t, half, Depth)),
                'c' => (new Vector3(-(w - t) / 2, -half / 2, 0), new Vector3(t, half, Depth)),
                'e' => (new Vector3((w - t) / 2, -half / 2, 0), new Vector3(t, half, Depth)),
                _ => (new Vector3((w - t) / 2, half / 2, 0), new Vector3(t, half, Depth)),
            };
            Prefab.Box("Segment", parent, centre + position, size, look).Flat();
        }
    }
}
