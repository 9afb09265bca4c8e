using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.LevelScene;

/// <summary>Turns a level plan into its scene objects: vehicles, spawn point, finish points, task units and items.</summary>
public static class LevelBuilder
{
    private static readonly Color Glow = new(0.2f, 1f, 0.35f);
    private static readonly Color Route = new(0.25f, 0.75f, 1f);
    private const float ColumnAlpha = 0.35f;

    /// <summary>Builds a level under <paramref name="parent"/>; the level starts inactive.</summary>
    public static BuiltLevel Build(Transform parent, string name, LevelPlan plan)
    {
        var root = Prefab.Node(name, parent);
        var spawn = Prefab.Node("SpawnPoint", root.transform, plan.Spawn, new Vector3(0, plan.Heading, 0));
        var vehicle = Place(plan.Vehicle, root.transform, plan.Spawn, plan.Heading);
        var additional = plan.Additional == null ? null : Place(plan.Additional, root.transform, plan.AdditionalPosition, plan.AdditionalHeading);
        if (additional != null) additional.Controller.canControl = false;
        var finishes = Prefab.Node("Finish Points", root.transform);
        var container = plan.Units.Length == 0 ? null : Prefab.Node("Objectives", root.transform);
        var items = Prefab.Node("Items", root.transform);
        var revealed = plan.Revealed.Length == 0 ? null : Prefab.Node("Revealed", root.transform);
        var level = new BuiltLevel
        {
            Plan = plan,
            LevelObject = root,
            Vehicle = vehicle,
            Additional = additional,
            SpawnPoint = spawn,
            FinishPoints = plan.Objectives.Select((o, i) => FinishPoint(finishes.transform, o, i)).ToArray(),
            ObjectiveContainer = container,
            UnitTag = plan.Units.Length == 0 ? "" : ItemFactory.UnitTag(plan.Units[0].Kind),
            Items = plan.Items.Select(i => ItemFactory.Build(items.transform, i)).ToArray(),
            Revealed = revealed,
            Notes = plan.Messages.Length == 0 ? null : Prefab.Node("Site Notes", root.transform).Hidden().AddComponent<GameTutorial>(),
        };
        if (revealed != null)
        {
            foreach (var hidden in plan.Revealed) ItemFactory.Build(revealed.transform, hidden);
            revealed.SetActive(false);
        }
        if (container != null)
            foreach (var unit in plan.Units) ItemFactory.Build(container.transform, unit);
        if (plan.PathLine) PathLine(root.transform, level);
        if (plan.NavigationLine) NavigationLine(root.transform, level);
        if (additional != null) HandOvers(root.transform, level, additional);
        CutScenes.Wire(level);
        foreach (var finish in level.FinishPoints) finish?.SetActive(false);
        root.SetActive(false);
        return level;
    }

    private static BuiltVehicle Place(VehicleKind kind, Transform parent, Vector3 position, float heading)
    {
        var vehicle = kind.BuildStandard();
        vehicle.Root.transform.SetParent(parent, false);
        vehicle.Root.transform.localPosition = position;
        vehicle.Root.transform.localEulerAngles = new Vector3(0, heading, 0);
        return vehicle;
    }

    private static GameObject? FinishPoint(Transform parent, ObjectivePlan objective, int index) => objective.Finish switch
    {
        FinishKind.None => null,
        FinishKind.Marker => Beacon(parent, $"Marker {index + 1}", objective.Position),
        FinishKind.Checkpoint => Bay(parent, $"Checkpoint {index + 1}", objective.Position, Tags.ParkingCP),
        FinishKind.ArrowPoint => Bay(parent, $"Arrow Point {index + 1}", objective.Position, Tags.ArrowPoint),
        FinishKind.CraneBay => Bay(parent, $"Crane Bay {index + 1}", objective.Position, Tags.CraneParking),
        FinishKind.Parking => Bay(parent, $"Parking {index + 1}", objective.Position, Tags.Parking),
        _ => Prefab.Node($"Cut Scene Start {index + 1}", parent, objective.Position),
    };

    /// <summary>A glowing line just over the ground from the start through every objective's point, drawn each frame.</summary>
    private static void PathLine(Transform parent, BuiltLevel level)
    {
        var line = Prefab.Node("Path Line", parent);
        var points = new[] { level.SpawnPoint }.Concat(level.FinishPoints).OfType<GameObject>()
            .Select(p => Prefab.Node("Path Point", line.transform, p.transform.localPosition + new Vector3(0, 0.15f, 0)).transform).ToArray();
        var renderer = line.AddComponent<LineRenderer>();
        renderer.startWidth = renderer.endWidth = 0.35f;
        renderer.startColor = renderer.endColor = Glow;
        line.AddComponent<DrawPath>().path = points;
    }

    /// <summary>
    /// A glowing line just over the ground along the drivable way from the player's vehicle to the level's last objective,
    /// found again every frame as the vehicle moves.
    /// </summary>
    private static void NavigationLine(Transform parent, BuiltLevel level)
    {
        var line = Prefab.Node("Navigation Line", parent, new Vector3(0, 0.3f, 0));
        var renderer = line.AddComponent<LineRenderer>();
        renderer.useWorldSpace = false;
        renderer.startWidth = renderer.endWidth = 0.45f;
        renderer.startColor = renderer.endColor = Route;
        var target = level.FinishPoints.OfType<GameObject>().Last().transform;
        line.AddComponent<ShowNavigationPath>().target = target;
        var area = line.AddComponent<NavigationArea>();
        area.min = Vector3.Min(level.Plan.Spawn, target.localPosition) - RouteMargin;
        area.max = Vector3.Max(level.Plan.Spawn, target.localPosition) + RouteMargin + Headroom;
    }

    // How far round the start and the target a route may go, and how high the ground under it may rise (a bridge deck).
    private static readonly Vector3 RouteMargin = new(30f, 5f, 30f), Headroom = new(0, 15f, 0);

    /// <summary>The level's second vehicle becomes the player's, behind a fade, when an objective that hands it over comes up.</summary>
    private static void HandOvers(Transform parent, BuiltLevel level, BuiltVehicle additional)
    {
        var plan = level.Plan;
        var handover = parent.gameObject.AddComponent<VehicleActivator>();
        handover.VehicleObj = additional.Root;
        handover.SpawnPointOfVehicle = Prefab.Node("Handover Point", parent, plan.AdditionalPosition, new Vector3(0, plan.AdditionalHeading, 0)).transform;
        for (var i = 0; i < plan.Objectives.Length; i++)
            if (plan.Objectives[i].Handover)
                level.FinishPoints[i]?.AddComponent<EventTriggerer>().onEnableEvent.AddPersistent(handover.MakeVehicleActivate);
    }

    /// <summary>A glowing column over the work area, seen from afar.</summary>
    private static GameObject Beacon(Transform parent, string name, Vector3 position)
    {
        var beacon = Prefab.Node(name, parent, position);
        var column = Prefab.Cylinder("Light Column", beacon.transform, new Vector3(0, 6f, 0), 0.6f, 12f, new Look(Glow).Faded(ColumnAlpha)).Material();
        column.emission = Glow;
        var fade = beacon.AddComponent<BeaconFade>();
        fade.column = column;
        fade.farAlpha = ColumnAlpha;
        Prefab.Cone("Pointer", beacon.transform, new Vector3(0, 13.5f, 0), 1.6f, 1.5f, new Look(Glow), new Vector3(180f, 0, 0)).Material().emission = Glow;
        return beacon;
    }

    /// <summary>A drive-in bay: a trigger with the given tag, a glowing ring on the ground and a beacon.</summary>
    private static GameObject Bay(Transform parent, string name, Vector3 position, string tag)
    {
        var bay = Beacon(parent, name, position).Tagged(tag).AsBay().StandingTrigger(new Vector3(6f, 3f, 6f));
        Prefab.Cylinder("Ring", bay.transform, new Vector3(0, 0.05f, 0), 6f, 0.1f, new Look(Glow).Faded(0.5f)).Flat().Material().emission = Glow;
        return bay;
    }
}
