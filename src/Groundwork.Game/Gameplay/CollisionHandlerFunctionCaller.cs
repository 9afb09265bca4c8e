using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>A trigger that remembers the handler of the last vehicle with the expected root tag that entered it and offers its operations to scene events.</summary>
public class CollisionHandlerFunctionCaller : Behaviour
{
    /// <summary>Tag of the vehicle's topmost object that this trigger reacts to.</summary>
    public string tagToCompare = null!;
    /// <summary>The topmost object of the last matching entry.</summary>
    public Transform? triggeredObj;
    /// <summary>The handler of the last matching vehicle; may be absent.</summary>
    public CollisionHandler? ch;

    /// <summary>Caches the handler of an entering vehicle whose topmost object carries the expected tag.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        var root = other.transform.root;
        if (!root.CompareTag(tagToCompare)) return;
        Log.Info("CollisionHandlerFunctionCaller " + other.gameObject.name);
        triggeredObj = root;
        CacheCollisionHandler();
    }

    /// <summary>Takes the handler of the triggered object.</summary>
    public void CacheCollisionHandler() => ch = triggeredObj.Exists() ? triggeredObj.GetComponent<CollisionHandler>() : null;

    /// <summary>Stops the cached vehicle for the given seconds.</summary>
    public void StopVehicle(float forSeconds) => ViaCh(h => h.StopVehicle(forSeconds));

    /// <summary>Stops the cached vehicle for 1 s with the given drag.</summary>
    public void StopVehicleWithDrag(float drag) => ViaCh(h => h.StopVehicleWithDrag(drag));

    /// <summary>Raises the cached vehicle's front cleaner blade.</summary>
    public void FrontCleanerMoveUp() => ViaCh(h => h.FrontCleanerMoveUp());

    /// <summary>Sets the cached vehicle's mass.</summary>
    public void ChangeThisVehicleMass(float mass) => ViaCh(h => h.ChangeThisVehicleMass(mass));

    /// <summary>Sets whether the cached vehicle's body is kinematic.</summary>
    public void ChangeThisVehicleKinematicRigidBody(bool value) => ViaCh(h => h.ChangeThisVehicleKinematicRigidBody(value));

    /// <summary>Tips the cached dump truck's container.</summary>
    public void OpenBackContainer()
    {
        Log.Info("Open Container");
        ViaCh(h => h.OpenBackContainer());
    }

    /// <summary>Shows or hides the cached vehicle's guidance arrow.</summary>
    public void EnableDisableTargetArrow(bool v) => ViaCh(h => h.EnableDisableTargetArrow(v));

    /// <summary>Starts filling the cached cement truck, as a routine of its handler.</summary>
    public void StartFillingCementTruck() => ViaCh(h => h.StartCoroutine(h.FillingCementTruck()));

    /// <summary>Shows the cached vehicle's cement load.</summary>
    public void MakeCementObjectActive() => ViaCh(h => h.CementObject?.gameObject.SetActive(true));

    /// <summary>Restores the cached vehicle after the given seconds.</summary>
    public void MakeVehicleRigidBodyNormalAgain(float time) => ViaCh(h => h.MakeVehicleNormalAgainwithdelay(time));

    /// <summary>Makes the given node the level's current target, which its direction arrow, if it has one, points at.</summary>
    public void SetTargetArrow(Transform node) => KVO_GameController.instance?.PointAt(node);

    /// <summary>Shows the level's progress display.</summary>
    public void MakeProgressBarActive() => ILevelScene.Current?.ShowProgress();

    private void ViaCh(Action<CollisionHandler> operation)
    {
        if (!ch.Exists())
        {
            Log.Info("Ch is null");
            return;
        }
        operation(ch);
    }
}
