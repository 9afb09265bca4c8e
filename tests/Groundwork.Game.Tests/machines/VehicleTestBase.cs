using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

/// <summary>A gameplay scene with its shared references and one player truck carrying a trigger handler, parked under a level object.</summary>
public abstract class VehicleTestBase : SceneTestBase
{
    /// <summary>Drag of the truck's body as placed in the scene.</summary>
    protected const float PlacedDrag = 0.3f;
    /// <summary>The blade's top speed in degrees a second: its 30° lift takes three seconds.</summary>
    protected const float BladeSpeed = 10f;

    /// <summary>The scene script.</summary>
    protected GamePlay Scene = null!;
    /// <summary>The truck's trigger handler.</summary>
    protected CollisionHandler Handler = null!;
    /// <summary>The truck's driving controller.</summary>
    protected VehicleController Vehicle = null!;
    /// <summary>The truck's body.</summary>
    protected Rigidbody Body = null!;

    /// <summary>Builds the scene and runs its first frame.</summary>
    protected void BuildVehicle(string rootTag = "Player") => BuildAndStart(() =>
    {
        Scene = With<GamePlay>("GamePlay");
        Scene.fallingCement = Obj("FallingCement", active: false);
        Scene.Progress = Obj("Progress", active: false);
        Scene.checkPoint = Sound("CheckPoint");
        Scene.screenFade = Sound("ScreenFade");
        // An inactive controller never wakes, so it is registered as the running level's by hand.
        KVO_GameController.instance = Scene.kvo_GameController = Obj("GameController", active: false).AddComponent<KVO_GameController>();
        Scene.kvo_GameController.arrowIndicator = With<ArrowLookAt>("Arrow");

        var truck = Obj("Truck", Obj("Level"), tag: rootTag);
        Body = truck.AddComponent<Rigidbody>();
        Body.drag = PlacedDrag;
        Vehicle = truck.AddComponent<VehicleController>();
        Handler = truck.AddComponent<CollisionHandler>();
        Handler.TargetArrow = With<ArrowLookAt>("TargetArrow", truck);
        Handler.BackSlope = Obj("BackSlope", truck).transform;
        Sound("Ramp", Handler.BackSlope.gameObject);
        Handler.TrailerSide1 = Obj("TrailerSide1", truck).transform;
        Handler.FrontCleaner = Obj("FrontCleaner", truck).transform;
        Handler.FrontCleanerSpeed = BladeSpeed;
        Handler.BackContainer = Obj("BackContainer", truck).transform;
        Handler.BackContainerDoor = Obj("BackContainerDoor", Handler.BackContainer.gameObject).transform;
        Handler.SandParticles = Obj("SandParticles", truck, active: false);
        Handler.CementObject = Obj("CementObject", truck, active: false).transform;
        Handler.AnimationCrane_House = Obj("AnimationCrane_House", active: false);
        Handler.AnimationCrane_Airport = Obj("AnimationCrane_Airport", active: false);
    });

    /// <summary>A trigger zone with the tag.</summary>
    protected static Collider Zone(string tag, GameObject? parent = null)
    {
        var zone = Obj(tag + " zone", parent, tag: tag).AddComponent<BoxCollider>();
        zone.isTrigger = true;
        return zone;
    }

    /// <summary>Degrees between a part's local rotation and the given Euler angles.</summary>
    protected static float AngleTo(Transform part, Vector3 euler) => Rotations.Angle(part.localRotation, Rotations.FromEuler(euler));
}
