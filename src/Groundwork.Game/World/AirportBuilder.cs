/*
 * Lays out the airport as one object tree under a node at the runway's centre, so every position
 * below is an offset from there. Build puts down the runway and its marks, then the apron, then
 * has Tower and Hangar add their own nodes. The world builder batches the returned root as static
 * scenery.
 */
using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The airport south of the river: runway with markings, apron, control tower and hangar.</summary>
public static class AirportBuilder
{
    private const float RunwayLength = RunwayBuilder.Length, RunwayWidth = RunwayBuilder.Width;

    /// <summary>The whole airport site.</summary>
    public static GameObject Build(Transform parent)
    {
        var airport = Prefab.Node("Airport", parent, WorldLayout.Runway);
        Prefab.Plane("Runway", airport.transform, new Vector3(0, 0.02f, 0), new Vector2(RunwayLength, RunwayWidth), Palette.Asphalt.Tiled(10f, 1f)).Flat();
        // Marks are 8 long at a spacing of 20, leaving gaps of 12; the first is centred 10 in from
        // the end.
        for (var x = -RunwayLength / 2 + 10f; x < RunwayLength / 2; x += 20f)
            Prefab.Box("Centre Mark", airport.transform, new Vector3(x, 0.03f, 0), new Vector3(8f, 0.02f, 0.6f), Palette.White).Flat();
        Prefab.Plane("Apron", airport.transform, new Vector3(0, 0.02f, 35f), new Vector2(140f, 30f), Palette.Concrete.Tiled(8f, 2f)).Flat();
        // Repeats the apron's centre and size, so change both together.
        Paving.Mark(airport.transform, new Vector3(0, 0, 35f), new Vector2(140f, 30f));
        Tower(airport.transform, new Vector3(60f, 0, 45f));
        Hangar(airport.transform, new Vector3(-55f, 0, 45f));
        return airport;
    }

    private static void Tower(Transform parent, Vector3 position)
    {
        var tower = Prefab.Node("Control Tower", parent, position);
        // Parts stack by centre height: shaft 0 to 18, cabin 18 to 21, cap 21 to 21.6.
        Prefab.Cylinder("Shaft", tower.transform, new Vector3(0, 9f, 0), 3.5f, 18f, Palette.Concrete).Solid();
        Prefab.Cylinder("Cabin", tower.transform, new Vector3(0, 19.5f, 0), 7f, 3f, Palette.Glass);
        Prefab.Cylinder("Cap", tower.transform, new Vector3(0, 21.3f, 0), 7.6f, 0.6f, Palette.White);
    }

    private static void Hangar(Transform parent, Vector3 position)
    {
        var hangar = Prefab.Node("Hangar", parent, position);
        Prefab.Box("Hall", hangar.transform, new Vector3(0, 5f, 0), new Vector3(30f, 10f, 20f), Palette.Steel.Tiled(6f, 2f)).Solid();
        // Turned 90 degrees to lie along the hall's length, its lower half sunk in the hall,
        // leaving a rounded roof.
        Prefab.Cylinder("Vault", hangar.transform, new Vector3(0, 10f, 0), 20f, 30f, Palette.Steel, new Vector3(0, 0, 90f));
        Prefab.Box("Doors", hangar.transform, new Vector3(0, 4.5f, -10.1f), new Vector3(24f, 9f, 0.2f), Palette.DarkSteel);
    }
}
