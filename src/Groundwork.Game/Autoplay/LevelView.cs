using Groundwork.Game.Gameplay;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// What the player sees of the running level: the vehicle being driven, the objective on screen with its marker, which panel
/// holds the level, and where the level's tagged things (patches, heaps, trucks, pallets, beams) stand.
/// </summary>
public sealed class LevelView
{
    /// <summary>The level controller, or null outside a running level.</summary>
    public KVO_GameController? Controller => KVO_GameController.instance.Exists() && KVO_GameController.instance.Levels != null ? KVO_GameController.instance : null;

    /// <summary>The player's vehicle while it is in play, or null.</summary>
    public VehicleController? Vehicle
    {
        get
        {
            var vehicle = Players.Current;
            return vehicle != null && vehicle.gameObject.activeInHierarchy ? vehicle : null;
        }
    }

    /// <summary>Index of the objective on screen, or −1 before the first one is shown.</summary>
    public int ObjectiveIndex => Controller == null ? -1 : Controller.FinishCount - 1;

    /// <summary>The marker of the objective on screen, when it has one and it is shown.</summary>
    public GameObject? FinishPoint
    {
        get
        {
            var controller = Controller;
            var index = ObjectiveIndex;
            if (controller == null || index < 0 || index >= controller.Levels[controller.currentLevel - 1].Objectives.Length)
                return null;
            var point = controller.Levels[controller.currentLevel - 1].Objectives[index].FinishPoint;
            return point.Exists() && point.activeInHierarchy ? point : null;
        }
    }

    /// <summary>
    /// The topmost open panel that holds the level until it is closed (the task, a note of the site foreman, the how-to-play
    /// sheet), or null.
    /// </summary>
    public GameObject? OpenDialog => EngineObject.FindObjectsOfType<DialogHold>()
        .Where(d => d.isActiveAndEnabled)
        .OrderByDescending(d => d.transform.GetSiblingIndex())
        .FirstOrDefault()?.gameObject;

    /// <summary>
    /// The things in sight that carry the tag, in scene order, leaving out the player's own vehicle. The whole scene is looked
    /// at: only the running level is left in it, and its parked vehicles stand at the top of the scene, outside the level.
    /// </summary>
    public List<GameObject> Tagged(string tag)
    {
        var own = Vehicle?.transform;
        return GameObject.FindGameObjectsWithTag(tag)
            .Where(t => t.activeInHierarchy && (own == null || t.transform.root != own.root))
            .ToList();
    }

    /// <summary>The first component of the type on the player's vehicle that is switched on, or null.</summary>
    public T? Machine<T>() where T : Behaviour
    {
        var machine = Vehicle?.GetComponent<T>();
        return machine != null && machine.isActiveAndEnabled ? machine : null;
    }
}
