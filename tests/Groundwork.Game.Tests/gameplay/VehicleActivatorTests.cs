/*
 * Checks how a second vehicle is handed to the player behind a screen fade. BuildScene makes a
 * frozen truck that takes no controls, with the camera, fader, arrow and game controller that the
 * activator reaches; a test then calls MakeVehicleActivate and steps real time past the fade's
 * midpoint, when the switch happens. The results are read from the truck itself, from
 * Players.Current, and from the camera and arrow that should now follow it. RepositionVehicle is
 * tested separately and needs no fade.
 */
using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Forklift;

namespace Groundwork.Game.Tests;

public class VehicleActivatorTests : SceneTestBase
{
    private VehicleActivator activator = null!;
    private VehicleController carrier = null!;
    private ChaseCamera chaseCamera = null!;
    private KVO_GameController controller = null!;

    private void BuildScene(bool withRamp = true) => BuildAndStart(() =>
    {
        var scene = With<GamePlay>("GamePlay");
        chaseCamera = With<ChaseCamera>("Kit camera");
        scene.kit_Camera = chaseCamera;
        AddFader();
        // The controller's object is inactive, so the static instance is assigned by hand for the
        // code under test to find.
        controller = Obj("Controller", active: false, tag: "GameController").AddComponent<KVO_GameController>();
        KVO_GameController.instance = controller;
        controller.arrowIndicator = With<ArrowLookAt>("Arrow");
        controller.arrowIndicator.gameObject.SetActive(false);

        var truck = Obj("Trailer Truck");
        // All axes are frozen and control is off to begin with, so the hand-over has something to
        // undo: the tests expect the constraints to become None and canControl to become true.
        truck.AddComponent<Rigidbody>().constraints = RigidbodyConstraints.FreezeAll;
        carrier = truck.AddComponent<VehicleController>();
        carrier.canControl = false;
        var handler = truck.AddComponent<CollisionHandler>();
        if (withRamp)
        {
            handler.BackSlope = Obj("BackSlope", truck).transform;
            // The ramp starts turned by 113 degrees about X; the hand-over test expects it within
            // 1 degree of no rotation about 4.4 s after the call.
            handler.BackSlope.localRotation = Rotations.FromEuler(new Vector3(-113, 0, 0));
            Sound("Ramp", handler.BackSlope.gameObject);
        }

        activator = With<VehicleActivator>("Hand-over");
        activator.VehicleObj = truck;
        activator.SpawnPointOfVehicle = Obj("Spawn").transform;
        activator.SpawnPointOfVehicle.position = new Vector3(5, 0, 5);
    });

    [Fact]
    public void TheSecondVehicleIsHandedOverWhileTheScreenIsCovered()
    {
        BuildScene();

        activator.MakeVehicleActivate();
        // The switch must fall between 0.5 s and 0.9 s after the call: a truck that responded at
        // 0.5 s would be taking controls before the screen was covered.
        Seconds(0.5f);
        Assert.False(carrier.canControl);
        Seconds(0.4f);

        Assert.True(carrier.canControl);
        Assert.Equal(RigidbodyConstraints.None, carrier.rigid.constraints);
        Assert.Same(carrier, Players.Current);
        Assert.Same(carrier.transform, chaseCamera.target);
        Assert.True(controller.arrowIndicator.Present().gameObject.activeSelf);
        Seconds(3.5f);
        Assert.True(Rotations.Angle(carrier.Require<CollisionHandler>().BackSlope.Present().localRotation, Quaternion.Identity) < 1f);
    }

    [Fact]
    public void TheVehicleThePlayerLeavesNoLongerTakesTheControls()
    {
        BuildScene();
        var forklift = Obj("Forklift");
        forklift.AddComponent<Rigidbody>();
        var left = forklift.AddComponent<VehicleController>();
        var machine = forklift.AddComponent<ForkLift_Controller>();
        machine.controls = Obj("Forklift Controls");
        // Registers the forklift as the current vehicle before the hand-over, since that is how
        // the activator can tell which machine the player leaves.
        Players.Register(left);

        activator.MakeVehicleActivate();
        Seconds(1f);

        Assert.Same(carrier, Players.Current);
        Assert.False(left.canControl);
        // Turning off canControl is not enough for a forklift: its own controller component and
        // its control panel have to go off as well.
        Assert.False(machine.enabled);
        Assert.False(machine.controls.activeSelf);
    }

    [Fact]
    public void AVehicleWithoutABackRampIsStillHandedOver()
    {
        // Without the ramp the handler's BackSlope stays unset, and the rest of the hand-over, the
        // arrow included, must still run.
        BuildScene(withRamp: false);

        activator.MakeVehicleActivate();
        Seconds(1f);

        Assert.True(carrier.canControl);
        Assert.Same(carrier, Players.Current);
        Assert.True(controller.arrowIndicator.Present().gameObject.activeSelf);
    }

    [Fact]
    public void TheDirectionArrowMovesOntoTheVehicleHandedOverWithItsTarget()
    {
        BuildScene();
        var handler = carrier.Require<CollisionHandler>();
        // When the truck carries its own arrow, that one replaces the controller's arrow and takes
        // over its target. In the other tests TargetArrow is unset, so the controller's existing
        // arrow is simply shown.
        handler.TargetArrow = With<ArrowLookAt>("TargetArrow", carrier.gameObject);
        handler.TargetArrow.gameObject.SetActive(false);
        var left = controller.arrowIndicator;
        // BuildScene leaves this arrow hidden, so it is shown first; otherwise the final check
        // that it was switched off would prove nothing.
        left.Present().gameObject.SetActive(true);
        var target = Obj("Marker").transform;
        controller.PointAt(target);

        activator.MakeVehicleActivate();
        Seconds(1f);

        Assert.Same(handler.TargetArrow, controller.arrowIndicator);
        Assert.True(handler.TargetArrow.gameObject.activeSelf);
        Assert.Same(target, handler.TargetArrow.target);
        Assert.False(left.gameObject.activeSelf);
    }

    [Fact]
    public void RepositioningMovesTheVehicleAndLeavesItsBodyDynamic()
    {
        BuildScene();

        activator.RepositionVehicle();
        Host.Step();

        Assert.True(Vector3.Distance(new Vector3(5, 0, 5), carrier.transform.position) < 0.1f);
        // A body left kinematic after the move would no longer respond to forces, so the truck
        // could not drive.
        Assert.False(carrier.rigid.isKinematic);
    }
}
