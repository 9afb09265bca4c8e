namespace Groundwork.Game.Kit;

/// <summary>The shared looks of the world and the machines.</summary>
public static class Palette
{
    /// <summary>Meadow ground.</summary>
    public static readonly Look Grass = new(new Color(0.42f, 0.62f, 0.3f), "grass", 40f, 40f);
    /// <summary>Bare earth of building sites and old tracks.</summary>
    public static readonly Look Dirt = new(new Color(0.6f, 0.48f, 0.33f), "sand", 6f, 6f);
    /// <summary>Loose sand of heaps and loads.</summary>
    public static readonly Look Sand = new(new Color(0.86f, 0.74f, 0.5f), "sand", 2f, 2f);
    /// <summary>Fresh road surface.</summary>
    public static readonly Look Asphalt = new(new Color(0.3f, 0.3f, 0.32f), "road", 1f, 1f);
    /// <summary>Worn, cracked road surface.</summary>
    public static readonly Look OldAsphalt = new(new Color(0.45f, 0.42f, 0.4f), "asphalt", 4f, 4f);
    /// <summary>A broken-up slab of old road waiting for the drill: paler than the road round it and crazed with dark cracks, so it reads from afar.</summary>
    public static readonly Look CrackedSlab = new(new Color(0.72f, 0.64f, 0.52f), "rock", 1f, 1f);
    /// <summary>Poured concrete.</summary>
    public static readonly Look Concrete = new(new Color(0.72f, 0.72f, 0.7f), "concrete", 2f, 2f);
    /// <summary>Wet cement.</summary>
    public static readonly Look Cement = new(new Color(0.55f, 0.56f, 0.58f), "concrete", 1f, 1f);
    /// <summary>Natural rock.</summary>
    public static readonly Look Rock = new(new Color(0.5f, 0.47f, 0.44f), "rock", 3f, 3f);
    /// <summary>Snow cover.</summary>
    public static readonly Look Snow = new(new Color(0.95f, 0.97f, 1f), "snow", 30f, 30f);
    /// <summary>Ice: glassy, pale blue.</summary>
    public static readonly Look Ice = new(new Color(0.7f, 0.85f, 0.97f), "snow", 2f, 2f);
    /// <summary>Brick masonry.</summary>
    public static readonly Look Brick = new(new Color(0.72f, 0.36f, 0.26f), "brick", 3f, 3f);
    /// <summary>Timber.</summary>
    public static readonly Look Wood = new(new Color(0.6f, 0.42f, 0.24f), "wood", 1f, 1f);
    /// <summary>Tree foliage.</summary>
    public static readonly Look Leaves = new(new Color(0.2f, 0.45f, 0.2f));
    /// <summary>Snow-laden foliage.</summary>
    public static readonly Look SnowyLeaves = new(new Color(0.78f, 0.86f, 0.84f));
    /// <summary>River water.</summary>
    public static readonly Look Water = new(new Color(0.2f, 0.45f, 0.7f, 0.85f));
    /// <summary>Bare steel.</summary>
    public static readonly Look Steel = new(new Color(0.55f, 0.57f, 0.6f), "metal", 1f, 1f);
    /// <summary>Dark machine parts: hydraulics, frames.</summary>
    public static readonly Look DarkSteel = new(new Color(0.2f, 0.2f, 0.22f), "metal", 1f, 1f);
    /// <summary>Tyres.</summary>
    public static readonly Look Rubber = new(new Color(0.1f, 0.1f, 0.1f));
    /// <summary>Crawler tracks; each tracked machine gets its own material so that its tracks scroll alone.</summary>
    public static readonly Look Tracks = new(new Color(0.25f, 0.25f, 0.25f), "tracks", 1f, 1f);
    /// <summary>Cab windows: dark tinted, so the glass reads as glass against the paint and the driver shows through only faintly.</summary>
    public static readonly Look Glass = new(new Color(0.09f, 0.13f, 0.17f, 0.78f), "", 1f, 1f, new Color(0.03f, 0.05f, 0.07f));
    /// <summary>The sky's reflection caught as a pale streak across a window.</summary>
    public static readonly Look Glint = new(new Color(0.8f, 0.88f, 0.95f, 0.18f), "", 1f, 1f, new Color(0.12f, 0.14f, 0.16f));
    /// <summary>Polished steel of the pro versions' rims, grilles, mirrors and stacks.</summary>
    public static readonly Look Chrome = new(new Color(0.86f, 0.88f, 0.92f), "metal", 1f, 1f, new Color(0.12f, 0.12f, 0.13f));
    /// <summary>The pro versions' badge plate.</summary>
    public static readonly Look Gold = new(new Color(0.95f, 0.72f, 0.2f), "metal", 1f, 1f, new Color(0.18f, 0.12f, 0.02f));
    /// <summary>Yellow of hazard stripes.</summary>
    public static readonly Look Hazard = new(new Color(0.98f, 0.78f, 0.08f));
    /// <summary>Black of hazard stripes, grilles and rubber trims.</summary>
    public static readonly Look Black = new(new Color(0.07f, 0.07f, 0.08f));
    /// <summary>Headlamps and work lights, lit.</summary>
    public static readonly Look Lamp = new(new Color(1f, 0.98f, 0.9f), "", 1f, 1f, new Color(0.9f, 0.9f, 0.78f));
    /// <summary>Tail lamps, glowing red.</summary>
    public static readonly Look TailLamp = new(new Color(0.85f, 0.08f, 0.06f), "", 1f, 1f, new Color(0.5f, 0.03f, 0.02f));
    /// <summary>Amber indicators and beacons.</summary>
    public static readonly Look Amber = new(new Color(1f, 0.55f, 0.08f), "", 1f, 1f, new Color(0.6f, 0.3f, 0f));
    /// <summary>Road markings and signs.</summary>
    public static readonly Look White = new(Color.white);
    /// <summary>Hazard stripes, markers.</summary>
    public static readonly Look Red = new(new Color(0.85f, 0.15f, 0.12f));
    /// <summary>Driver's clothes.</summary>
    public static readonly Look Overalls = new(new Color(0.95f, 0.5f, 0.1f));
    /// <summary>Skin of the driver figure.</summary>
    public static readonly Look Skin = new(new Color(0.9f, 0.72f, 0.58f));
    /// <summary>Roof tiles.</summary>
    public static readonly Look Roof = new(new Color(0.55f, 0.2f, 0.16f));

    /// <summary>A plain paint colour.</summary>
    public static Look Paint(float r, float g, float b) => new(new Color(r, g, b));
}
