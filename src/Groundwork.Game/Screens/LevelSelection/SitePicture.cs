using Groundwork.Game.Modes;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// A small picture of a mode's site drawn from how its world is dressed: the green or the snow world under its sky, the road
/// finished or still dirt, and the constructions the mode's world shows (bridge over the river, tunnel rocks or the tunnel,
/// the old or the new wall, the finished house, the snow tunnel). Flat shapes in the world's own colours, none catching the pointer.
/// </summary>
public static class SitePicture
{
    private static readonly Color Sky = new(0.45f, 0.68f, 0.9f), SnowSky = new(0.72f, 0.78f, 0.86f);
    private static readonly Color Grass = new(0.25f, 0.55f, 0.22f), Snow = new(0.93f, 0.95f, 0.98f);
    private static readonly Color Asphalt = new(0.2f, 0.2f, 0.22f), Dirt = new(0.55f, 0.4f, 0.25f), Stripe = new(0.98f, 0.85f, 0.2f);
    private static readonly Color Rock = new(0.45f, 0.43f, 0.4f), Hole = new(0.08f, 0.08f, 0.1f), Water = new(0.2f, 0.45f, 0.75f);
    private static readonly Color OldWall = new(0.6f, 0.58f, 0.55f), NewWall = new(0.82f, 0.8f, 0.76f), Brick = new(0.75f, 0.35f, 0.25f);
    private static readonly Color Roof = new(0.5f, 0.15f, 0.12f), Deck = new(0.5f, 0.45f, 0.4f);

    /// <summary>Draws the picture of <paramref name="world"/> in a rectangle of <paramref name="size"/> centred at <paramref name="position"/>.</summary>
    public static RectTransform Build(Transform parent, ModeWorld world, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var frame = UiKit.Decor(parent, "Site Picture", anchor, position, size, world.Snow ? SnowSky : Sky).rectTransform;
        var (w, h) = (size.X, size.Y);
        var t = frame.transform;
        Shape(t, "Ground", new Vector2(0f, -h * 0.25f), new Vector2(w, h * 0.5f), world.Snow ? Snow : Grass);
        if (Shows(world, 1))
        {
            Shape(t, "River", new Vector2(-w * 0.3f, -h * 0.2f), new Vector2(w * 0.18f, h * 0.6f), Water);
            Shape(t, "Bridge", new Vector2(-w * 0.3f, -h * 0.3f), new Vector2(w * 0.3f, h * 0.06f), Deck);
        }
        var road = Shows(world, 0);
        Shape(t, "Road", new Vector2(0f, -h * 0.34f), new Vector2(w, h * 0.14f), road ? Asphalt : Dirt);
        if (road)
            for (var i = 0; i < 5; i++)
                Shape(t, "Line " + i, new Vector2((i - 2) * w * 0.2f, -h * 0.34f), new Vector2(w * 0.08f, h * 0.02f), Stripe);
        if (Shows(world, 2) || Shows(world, 3) || Shows(world, 7))
            Tunnel(t, w, h, Shows(world, 3) || Shows(world, 7), Shows(world, 7) ? Snow : Rock);
        if (Shows(world, 4) || Shows(world, 5))
            for (var i = 0; i < 4; i++)
                Shape(t, "Wall " + i, new Vector2(-w * 0.05f + i * w * 0.09f, -h * 0.08f), new Vector2(w * 0.08f, h * 0.14f), Shows(world, 5) ? NewWall : OldWall);
        if (Shows(world, 6))
        {
            Shape(t, "House", new Vector2(-w * 0.28f, h * 0.02f), new Vector2(w * 0.2f, h * 0.2f), Brick);
            Shape(t, "Roof", new Vector2(-w * 0.28f, h * 0.16f), new Vector2(w * 0.24f, h * 0.08f), Roof);
        }
        return frame;
    }

    // A hill at the right with the tunnel's mouth: dark when the tunnel is through, blocked by rocks while it is still to dig.
    private static void Tunnel(Transform t, float w, float h, bool through, Color hill)
    {
        Shape(t, "Hill", new Vector2(w * 0.32f, h * 0.05f), new Vector2(w * 0.36f, h * 0.5f), hill);
        Shape(t, "Mouth", new Vector2(w * 0.32f, -h * 0.08f), new Vector2(w * 0.14f, h * 0.22f), through ? Hole : Rock);
    }

    private static bool Shows(ModeWorld world, int construction) => construction < world.Constructions.Length && world.Constructions[construction] == '1';

    private static void Shape(Transform parent, string name, Vector2 position, Vector2 size, Color color) =>
        UiKit.Decor(parent, name, UiKit.Centre, position, size, color);
}
