using Groundwork.Engine.Input;
using Groundwork.Engine.UI;

namespace Groundwork.Game.Content;

/// <summary>
/// Plays the running level through the player's inputs only: it closes instruction panels with their button, steers
/// and drives with the "Horizontal" and "Vertical" axes towards what a player sees as the next target (the active
/// check-point, the nearest unworked task item ahead, the marker), and works the machine with its keys.
/// </summary>
public sealed class LevelBot : Behaviour
{
    private const float SteerFullAngle = 25f, ArriveDistance = 2.5f;

    /// <inheritdoc />
    public override void Update()
    {
        var controller = KVO_GameController.instance;
        if (controller == null || controller.Levels == null || Time.timeScale == 0f) return;
        var level = controller.Levels[controller.currentLevel - 1];
        if (!level.LevelObject.Exists()) return;
        CloseInstruction(controller);
        var vehicle = Players.Current;
        if (vehicle == null || GameManager.Instance.Objectives <= 0 || GameManager.Instance.GameStatus != null)
        {
            Release();
            return;
        }
        var activator = level.LevelObject.GetComponent<LevelActivator>();
        ControlInput.SetKey(KeyCode.D, activator.Driller);
        var target = BotTargets.Next(controller, level, activator, vehicle.transform);
        Drive(vehicle, target, activator.Driller ? 5f : 14f);
    }

    /// <inheritdoc />
    public override void OnDisable() => Release();

    private static void CloseInstruction(KVO_GameController controller)
    {
        var panel = controller.Game_Elements.InstructionPanel;
        if (panel != null && panel.activeInHierarchy) panel.GetComponentInChildren<Button>()?.onClick.Invoke();
    }

    private static void Drive(VehicleController vehicle, Vector3? target, float cruise)
    {
        if (target == null)
        {
            Release();
            return;
        }
        var local = vehicle.transform.InverseTransformPoint(target.Value);
        local.Y = 0;
        var angle = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
        ControlInput.SetAxis("Horizontal", Mathf.Clamp(angle / SteerFullAngle, -1f, 1f));
        var wanted = local.Length() < ArriveDistance ? 0f : Math.Abs(angle) > 60f ? cruise * 0.4f : cruise;
        ControlInput.SetAxis("Vertical", vehicle.speed < wanted ? 1f : vehicle.speed > wanted + 4f ? -0.3f : 0f);
    }

    private static void Release()
    {
        ControlInput.SetAxis("Horizontal", 0f);
        ControlInput.SetAxis("Vertical", 0f);
        ControlInput.SetKey(KeyCode.D, false);
    }
}
