using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines;

/// <summary>
/// The small fittings that make a machine read as a real one: mirrors, lamps, an exhaust stack, the maker's badge, the fleet number
/// and, on the pro versions, twin pinstripes. All visual; none has a collider.
/// </summary>
public static class MachineDress
{
    /// <summary>Name of the node at the exhaust stack's mouth, where the exhaust smoke comes out.</summary>
    public const string ExhaustTip = "Exhaust Tip";

    /// <summary>A mirror on an arm reaching out to <paramref name="side"/> (−1 left, +1 right) from <paramref name="mount"/>.</summary>
    public static void Mirror(BuiltVehicle v, Transform parent, Vector3 mount, float side)
    {
        Prefab.Box("Mirror Arm", parent, mount + new Vector3(side * 0.13f, 0, 0), new Vector3(0.26f, 0.03f, 0.03f), Palette.DarkSteel);
        Prefab.Custom("Mirror", parent, DetailMeshes.BevelBox, v.Trim.Metal, mount + new Vector3(side * 0.28f, -0.05f, 0), new Vector3(0.05f, 0.28f, 0.16f));
        Prefab.Box("Mirror Glass", parent, mount + new Vector3(side * 0.28f, -0.05f, -0.085f), new Vector3(0.035f, 0.22f, 0.01f), Palette.Glint);
    }

    /// <summary>A pair of headlamps facing +Z about <paramref name="centre"/>, <paramref name="spread"/> apart, each in a black bezel.</summary>
    public static void HeadLamps(Transform parent, Vector3 centre, float spread, float size = 0.22f)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var at = centre + new Vector3(side * spread / 2, 0, 0);
            Prefab.Box("Lamp Bezel", parent, at, new Vector3(size * 1.25f, size * 1.1f, 0.04f), Palette.Black);
            Prefab.Custom("Head Lamp", parent, DetailMeshes.Dome, Palette.Lamp, at + new Vector3(0, 0, 0.03f), new Vector3(size, 0.06f, size), new Vector3(90f, 0, 0));
        }
    }

    /// <summary>A pair of red tail lamps with amber indicators facing −Z about <paramref name="centre"/>, <paramref name="spread"/> apart.</summary>
    public static void TailLamps(Transform parent, Vector3 centre, float spread)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var at = centre + new Vector3(side * spread / 2, 0, 0);
            Prefab.Box("Tail Lamp", parent, at, new Vector3(0.22f, 0.14f, 0.05f), Palette.TailLamp);
            Prefab.Box("Indicator", parent, at + new Vector3(-side * 0.2f, 0, 0), new Vector3(0.12f, 0.14f, 0.05f), Palette.Amber);
        }
    }

    /// <summary>
    /// An upright exhaust stack from <paramref name="foot"/> up <paramref name="height"/>, with a heat shield on its lower part; the
    /// exhaust smoke comes out of its mouth.
    /// </summary>
    public static void Exhaust(BuiltVehicle v, Transform parent, Vector3 foot, float height, float diameter = 0.16f)
    {
        Prefab.Custom("Exhaust Stack", parent, DetailMeshes.Stack, v.Trim.Stripes ? Palette.Chrome : Palette.DarkSteel, foot + new Vector3(0, height / 2, 0),
            new Vector3(diameter, height, diameter));
        Prefab.Cylinder("Heat Shield", parent, foot + new Vector3(0, height * 0.35f, 0), diameter * 1.35f, height * 0.35f, v.Trim.Stripes ? Palette.DarkSteel : Palette.Steel);
        v.Add(ExhaustTip, Prefab.Node(ExhaustTip, parent, foot + new Vector3(0, height + 0.05f, 0)));
    }

    /// <summary>
    /// The track's shoes standing proud along the top run of a track centred at <paramref name="centre"/> (its top face's middle),
    /// <paramref name="width"/> wide and <paramref name="length"/> long, with the toothed drive sprocket at its rear end on the outside.
    /// </summary>
    public static void TrackShoes(Transform parent, Vector3 centre, float width, float length, float height)
    {
        var count = (int)(length / 0.45f);
        for (var shoe = 0; shoe < count; shoe++)
            Prefab.Box("Track Shoe", parent, centre + new Vector3(0, 0.015f, (shoe - (count - 1) / 2f) * 0.45f), new Vector3(width + 0.02f, 0.04f, 0.12f), Palette.Black);
        var outside = MathF.Sign(centre.X) * (width / 2 + 0.03f);
        Prefab.Custom("Sprocket", parent, DetailMeshes.Tyre, Palette.DarkSteel, centre + new Vector3(outside, -height / 2, -length / 2),
            new Vector3(height * 0.9f, 0.06f, height * 0.9f), new Vector3(0, 0, 90f));
    }

    /// <summary>
    /// Panel lines on a body of <paramref name="size"/> about <paramref name="centre"/>: seams down both flanks and across the top that
    /// part its length into <paramref name="panels"/> panels, so a large painted body reads as built of covers and hatches.
    /// </summary>
    public static void Seams(Transform parent, Vector3 centre, Vector3 size, int panels)
    {
        for (var seam = 1; seam < panels; seam++)
        {
            var z = centre.Z - size.Z / 2 + size.Z * seam / panels;
            foreach (var side in new[] { -1f, 1f })
                Prefab.Box("Panel Seam", parent, new Vector3(centre.X + side * (size.X / 2 + 0.004f), centre.Y, z), new Vector3(0.012f, size.Y * 0.8f, 0.022f), Palette.Black).Flat();
            Prefab.Box("Panel Seam", parent, new Vector3(centre.X, centre.Y + size.Y / 2 + 0.004f, z), new Vector3(size.X * 0.84f, 0.012f, 0.022f), Palette.Black).Flat();
        }
    }

    /// <summary>The maker's badge, <paramref name="size"/> wide, facing +Z after <paramref name="euler"/>.</summary>
    public static void Badge(BuiltVehicle v, Transform parent, Vector3 position, float size, Vector3 euler = default) =>
        Decals.Badge(parent, position, size, v.Trim.Badge, euler);

    /// <summary>
    /// Both flanks of a part <paramref name="width"/> wide and <paramref name="length"/> long about <paramref name="centre"/>: the fleet number
    /// near the front and, on the pro versions, twin pinstripes in the accent paint and chrome along the whole flank.
    /// </summary>
    public static void Flanks(BuiltVehicle v, Transform parent, Vector3 centre, float width, float length, float numberHeight = 0.32f)
    {
        var number = Decals.FleetNumber(v.Root.name.Split(' ')[0]);
        foreach (var side in new[] { -1f, 1f })
        {
            var face = centre + new Vector3(side * (width / 2 + 0.012f), 0, 0);
            Decals.Number(parent, face + new Vector3(0, 0, length * 0.28f), numberHeight, number, v.Trim.Stripes ? Palette.Chrome : Palette.Black,
                new Vector3(0, side * 90f, 0));
        }
        if (v.Trim.Stripes)
            VehicleKit.Stripes(v, parent, centre - new Vector3(0, numberHeight * 0.85f, 0), new Vector3(width, 0, length));
    }
}
