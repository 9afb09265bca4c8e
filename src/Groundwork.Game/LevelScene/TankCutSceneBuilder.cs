using Groundwork.Game.Gameplay.Cinematics;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.LevelScene;

/// <summary>
/// The army's firing drill at the border: three tanks beyond the wall, a view of the gateway and a view of the tanks, the
/// second shaking with the guns. Built hidden; its objective's finish point starts it, and the screen parts it hides are
/// handed over with the level's records.
/// </summary>
public static class TankCutSceneBuilder
{
    private static readonly Look Olive = Palette.Paint(0.33f, 0.38f, 0.22f);

    // Above the chase camera's, so a cut-scene view is the one drawn while it shows.
    private const float ViewDepth = 5f;

    /// <summary>
    /// Builds the cut scene with its tanks in a row across the line of fire, facing west at the point; the first view looks
    /// at the point from <paramref name="watchFrom"/>.
    /// </summary>
    public static GameObject Build(Transform parent, ItemPlan item, Vector3 watchFrom)
    {
        var scene = Prefab.Node("Tank Cut Scene", parent);
        var tanks = new[] { -10f, 0f, 10f }.Select(z => Tank(scene.transform, item.Position + new Vector3(0, 0, z))).ToArray();
        var cut = scene.AddComponent<TankCutScene>();
        (cut.Tank1, cut.Tank2, cut.Tank3) = (tanks[0], tanks[1], tanks[2]);
        cut.Cam1 = View(scene.transform, "Gateway View", watchFrom, item.Position);
        cut.Cam2 = View(scene.transform, "Tank View", item.Position + new Vector3(-14f, 3f, -16f), item.Position);
        cut.Cam2.AddComponent<CameraShake>().bigRadius = 0.4f;
        cut.Cam2.Require<CameraShake>().smallRadius = 0.1f;
        cut.Cam2.SetActive(false);
        scene.SetActive(false);
        return scene;
    }

    private static GameObject View(Transform parent, string name, Vector3 from, Vector3 at)
    {
        var view = Prefab.Node(name, parent, from);
        view.transform.LookAt(at + new Vector3(0, 1.5f, 0));
        view.AddComponent<Camera>().depth = ViewDepth;
        return view;
    }

    // A tank facing west: tracks that roll, a hull, a turret and a gun whose muzzle flashes.
    private static GameObject Tank(Transform parent, Vector3 position)
    {
        var tank = Prefab.Node("Tank", parent, position, new Vector3(0, 270f, 0));
        foreach (var side in new[] { -1.4f, 1.4f })
        {
            var track = Prefab.Box("Track", tank.transform, new Vector3(side, 0.5f, 0), new Vector3(0.8f, 1f, 6f), Palette.Tracks.Tiled(1f, 6f));
            track.AddComponent<TankTyre>().tyreMaterial = track.Material();
        }
        Prefab.Box("Hull", tank.transform, new Vector3(0, 1.2f, 0), new Vector3(3f, 0.9f, 5.6f), Olive);
        Prefab.Box("Turret", tank.transform, new Vector3(0, 2f, -0.4f), new Vector3(2f, 0.8f, 2.4f), Olive);
        Prefab.Cylinder("Gun", tank.transform, new Vector3(0, 2.1f, 2.2f), 0.25f, 3.4f, Palette.DarkSteel, new Vector3(90f, 0, 0));
        var muzzle = Prefab.Node("Muzzle", tank.transform, new Vector3(0, 2.1f, 4f));
        tank.AddComponent<TankFire>().muzzle = muzzle.transform;
        return tank;
    }
}
