using Groundwork.Game.Kit;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Gameplay;

/// <summary>Hands a second vehicle to the player in the middle of a level, behind the screen fade.</summary>
public class VehicleActivator : Behaviour
{
    private const float FadeSeconds = 1.5f;

    /// <summary>The vehicle to hand to the player.</summary>
    public GameObject VehicleObj = null!;
    /// <summary>Where <see cref="RepositionVehicle"/> puts the vehicle.</summary>
    public Transform SpawnPointOfVehicle = null!;

    /// <summary>Fades out and in; while covered the vehicle becomes the player's and the arrow, moved onto it, shows.</summary>
    public void MakeVehicleActivate() => ScreenFader.Instance?.FadeInOut(FadeSeconds, 0f, HandOver, null);

    /// <summary>Moves the vehicle to its spawn point without its body fighting the move.</summary>
    public void RepositionVehicle()
    {
        var body = VehicleObj.Require<Rigidbody>();
        body.isKinematic = true;
        VehicleObj.transform.position = SpawnPointOfVehicle.position;
        VehicleObj.transform.rotation = SpawnPointOfVehicle.rotation;
        body.isKinematic = false;
    }

    private void HandOver()
    {
        VehicleObj.GetComponentInChildren<CollisionHandler>(true)?.CloseTrailerBack();
        var camera = GamePlay.Instance.Exists() ? GamePlay.Instance.kit_Camera : null;
        PlayerHandOver.Give(VehicleObj.Require<VehicleController>(), camera);
        var controller = KVO_GameController.instance;
        if (!controller.Exists())
            return;
        MoveArrow(controller, VehicleObj.GetComponentInChildren<CollisionHandler>(true)?.TargetArrow);
        if (controller.arrowIndicator.Exists())
            controller.arrowIndicator.gameObject.SetActive(true);
    }

    // The direction arrow rides on the vehicle driven: the one handed over becomes the level's arrow, on the level's target,
    // and the arrow of the vehicle left behind is put away.
    private static void MoveArrow(KVO_GameController controller, ArrowLookAt? arrow)
    {
        var old = controller.arrowIndicator;
        if (!arrow.Exists() || !old.Exists() || old == arrow)
            return;
        old.gameObject.SetActive(false);
        controller.SetIndicator(arrow);
    }
}
