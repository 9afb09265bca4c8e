using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>
/// The pieces that make the ground a building site: striped barriers, mesh fences hung with the contractor's banners, stacked site
/// huts, floodlight masts and stacks of pipes, pallets and kerb stones. None of them collides: they stand off the machines' ways, and
/// a machine that strays into one passes through rather than being stopped by dressing.
/// </summary>
public static class SiteProps
{
    private static readonly Look BannerOrange = new(new Color(0.95f, 0.45f, 0.08f));
    private static readonly Look BannerBlue = new(new Color(0.1f, 0.3f, 0.62f));
    private static readonly Look Yellow = new(new Color(0.96f, 0.78f, 0.1f));
    private static readonly Look Mesh = new(new Color(0.62f, 0.66f, 0.68f, 0.55f));
    private static readonly Look HutPanel = new(new Color(0.86f, 0.87f, 0.82f));

    /// <summary>A road barrier: a low striped beam on two feet, <paramref name="width"/> metres across, facing along its heading.</summary>
    public static GameObject Barrier(Transform parent, Vector3 position, float heading, float width = 2.4f)
    {
        var barrier = Prefab.Node("Barrier", parent, position, new Vector3(0, heading, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            Prefab.Box("Foot", barrier.transform, new Vector3(side * (width / 2 - 0.1f), 0.06f, 0), new Vector3(0.2f, 0.12f, 0.7f), Palette.DarkSteel);
            Prefab.Box("Leg", barrier.transform, new Vector3(side * (width / 2 - 0.1f), 0.5f, 0), new Vector3(0.08f, 1f, 0.08f), Palette.White);
        }
        var stripes = 6;
        for (var i = 0; i < stripes; i++)
            Prefab.Box("Stripe", barrier.transform, new Vector3((i + 0.5f) * width / stripes - width / 2, 0.85f, 0), new Vector3(width / stripes, 0.25f, 0.05f),
                i % 2 == 0 ? Palette.Red : Palette.White);
        return barrier;
    }

    /// <summary>
    /// A run of mesh fence panels from <paramref name="from"/> to <paramref name="to"/>, on concrete feet, with a banner on every
    /// third panel.
    /// </summary>
    public static GameObject Fence(Transform parent, Vector3 from, Vector3 to)
    {
        var run = to - from;
        var length = run.Length();
        var heading = MathF.Atan2(run.X, run.Z) * 180f / MathF.PI - 90f;
        var fence = Prefab.Node("Fence", parent, from, new Vector3(0, heading, 0));
        const float panel = 3.5f;
        var count = Math.Max(1, (int)MathF.Round(length / panel));
        var step = length / count;
        for (var i = 0; i <= count; i++)
        {
            Prefab.Box("Foot", fence.transform, new Vector3(i * step, 0.1f, 0), new Vector3(0.6f, 0.2f, 0.3f), Palette.Concrete);
            Prefab.Box("Post", fence.transform, new Vector3(i * step, 1f, 0), new Vector3(0.06f, 2f, 0.06f), Palette.Steel);
        }
        for (var i = 0; i < count; i++)
        {
            var middle = (i + 0.5f) * step;
            Prefab.Box("Mesh", fence.transform, new Vector3(middle, 1f, 0), new Vector3(step - 0.06f, 1.9f, 0.02f), Mesh);
            if (i % 3 == 1)
                Banner(fence.transform, new Vector3(middle, 1.05f, -0.04f), step - 0.4f, i % 2 == 0);
        }
        return fence;
    }

    /// <summary>Two site huts stacked, with a steel stair up to the upper door, and the contractor's sign on the roof.</summary>
    public static GameObject HutStack(Transform parent, Vector3 position, float heading)
    {
        var stack = Prefab.Node("Site Huts", parent, position, new Vector3(0, heading, 0));
        for (var level = 0; level < 2; level++)
        {
            var y = level * 2.7f;
            Prefab.Box("Hut", stack.transform, new Vector3(0, y + 1.3f, 0), new Vector3(6f, 2.6f, 2.4f), HutPanel);
            Prefab.Box("Frame", stack.transform, new Vector3(0, y + 2.62f, 0), new Vector3(6.1f, 0.12f, 2.5f), BannerBlue);
            Prefab.Box("Window", stack.transform, new Vector3(-1.4f, y + 1.5f, -1.22f), new Vector3(1.8f, 0.8f, 0.04f), Palette.Glass);
            Prefab.Box("Door", stack.transform, new Vector3(1.9f, y + 1.05f, -1.22f), new Vector3(0.9f, 1.95f, 0.04f), Palette.DarkSteel);
        }
        Prefab.Box("Landing", stack.transform, new Vector3(1.9f, 2.7f, -1.8f), new Vector3(1.4f, 0.08f, 1.2f), Palette.Steel);
        Prefab.Box("Stair", stack.transform, new Vector3(3.3f, 1.35f, -1.8f), new Vector3(0.9f, 0.08f, 3.4f), Palette.Steel, new Vector3(0, 90f, 52f));
        Prefab.Box("Rail", stack.transform, new Vector3(1.9f, 3.25f, -2.38f), new Vector3(1.4f, 0.05f, 0.05f), Yellow);
        Banner(stack.transform, new Vector3(0, 6.0f, 0), 4.5f, true);
        Prefab.Box("Sign Post", stack.transform, new Vector3(0, 5.55f, 0.05f), new Vector3(0.1f, 0.4f, 0.1f), Palette.DarkSteel);
        return stack;
    }

    /// <summary>A tall floodlight mast on a concrete block, with a bank of four lamps facing along its heading.</summary>
    public static GameObject LampMast(Transform parent, Vector3 position, float heading)
    {
        var mast = Prefab.Node("Lamp Mast", parent, position, new Vector3(0, heading, 0));
        Prefab.Box("Block", mast.transform, new Vector3(0, 0.3f, 0), new Vector3(1.2f, 0.6f, 1.2f), Palette.Concrete);
        Prefab.Cylinder("Mast", mast.transform, new Vector3(0, 5.3f, 0), 0.25f, 10f, Palette.Steel);
        Prefab.Box("Bar", mast.transform, new Vector3(0, 10.2f, 0.2f), new Vector3(2.4f, 0.12f, 0.12f), Palette.DarkSteel);
        for (var i = 0; i < 4; i++)
        {
            var lamp = Prefab.Box("Lamp", mast.transform, new Vector3(-0.9f + i * 0.6f, 10.5f, 0.3f), new Vector3(0.5f, 0.4f, 0.2f), Palette.White, new Vector3(-20f, 0, 0));
            lamp.Material().emission = new Color(0.45f, 0.43f, 0.35f);
        }
        return mast;
    }

    /// <summary>A stack of concrete pipes, three below and two above, lying along its heading.</summary>
    public static GameObject Pipes(Transform parent, Vector3 position, float heading)
    {
        var pipes = Prefab.Node("Pipe Stack", parent, position, new Vector3(0, heading, 0));
        const float d = 1.2f;
        for (var i = 0; i < 3; i++)
            Prefab.Cylinder("Pipe", pipes.transform, new Vector3((i - 1) * d, d / 2, 0), d, 3f, Palette.Concrete, new Vector3(90f, 0, 0));
        for (var i = 0; i < 2; i++)
            Prefab.Cylinder("Pipe", pipes.transform, new Vector3((i - 0.5f) * d, d * 1.37f, 0), d, 3f, Palette.Concrete, new Vector3(90f, 0, 0));
        return pipes;
    }

    /// <summary>Pallets of bricks, kerb stones and timber on the ground in a row along its heading.</summary>
    public static GameObject Materials(Transform parent, Vector3 position, float heading)
    {
        var yard = Prefab.Node("Material Stack", parent, position, new Vector3(0, heading, 0));
        var loads = new[] { (Palette.Brick, 0.9f), (Palette.Concrete, 0.6f), (Palette.Wood, 0.7f), (Palette.Brick, 1.2f) };
        for (var i = 0; i < loads.Length; i++)
        {
            var x = i * 1.7f;
            Prefab.Box("Pallet", yard.transform, new Vector3(x, 0.07f, 0), new Vector3(1.3f, 0.14f, 1.1f), Palette.Wood);
            Prefab.Box("Load", yard.transform, new Vector3(x, 0.14f + loads[i].Item2 / 2, 0), new Vector3(1.2f, loads[i].Item2, 1f), loads[i].Item1);
        }
        Prefab.Box("Kerb Stones", yard.transform, new Vector3(loads.Length * 1.7f + 0.6f, 0.25f, 0), new Vector3(1f, 0.5f, 2.6f), Palette.Concrete);
        return yard;
    }

    // A banner of the contractor's colours: a field with a stripe across it and a square mark at one end.
    private static void Banner(Transform parent, Vector3 position, float width, bool orange)
    {
        var (field, stripe) = orange ? (BannerOrange, Palette.White) : (BannerBlue, Yellow);
        Prefab.Box("Banner", parent, position, new Vector3(width, 0.9f, 0.03f), field);
        Prefab.Box("Banner Stripe", parent, position + new Vector3(0.4f, -0.12f, -0.02f), new Vector3(width - 1.4f, 0.16f, 0.02f), stripe);
        Prefab.Box("Banner Mark", parent, position + new Vector3(-width / 2 + 0.5f, 0, -0.02f), new Vector3(0.55f, 0.55f, 0.02f), stripe);
    }
}
