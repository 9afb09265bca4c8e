/*
 * Exercises a trigger component that remembers the handler of a vehicle that entered it and
 * forwards operations to that handler. The tests call BuildCaller first, which builds the vehicle
 * and puts the caller on an untagged zone. From there they either call operations straight away,
 * with nothing cached, or first pass OnTriggerEnter a collider parented under the handler. Effects
 * are read back from the vehicle's body, the scene objects, the task count and the log.
 */
using Groundwork.Game.Gameplay;

namespace Groundwork.Game.Tests;

public class CollisionHandlerFunctionCallerTests : VehicleTestBase
{
    private CollisionHandlerFunctionCaller caller = null!;

    private void BuildCaller(string vehicleTag = "Player")
    {
        BuildVehicle(vehicleTag);
        caller = Zone("Untagged").gameObject.AddComponent<CollisionHandlerFunctionCaller>();
        caller.tagToCompare = "Player";
    }

    /// <summary>
    /// The part keeps the default tag and hangs under the handler, so an entry can be accepted by
    /// the tag of its root but not by its own.
    /// </summary>
    private Collider VehiclePart(string name) => Obj(name, Handler.gameObject).AddComponent<BoxCollider>();

    /// <summary>
    /// Keyed by name so that the theory rows are plain strings, with the delegate looked up inside
    /// the test. SetTargetArrow and MakeProgressBarActive are absent because they work without a
    /// handler.
    /// </summary>
    private static readonly Dictionary<string, Action<CollisionHandlerFunctionCaller>> ViaHandler = new()
    {
        ["StopVehicle"] = c => c.StopVehicle(2f),
        ["StopVehicleWithDrag"] = c => c.StopVehicleWithDrag(4f),
        ["ChangeThisVehicleMass"] = c => c.ChangeThisVehicleMass(50f),
        ["ChangeThisVehicleKinematicRigidBody"] = c => c.ChangeThisVehicleKinematicRigidBody(true),
        ["OpenBackContainer"] = c => c.OpenBackContainer(),
        ["EnableDisableTargetArrow"] = c => c.EnableDisableTargetArrow(false),
        ["StartFillingCementTruck"] = c => c.StartFillingCementTruck(),
        ["MakeCementObjectActive"] = c => c.MakeCementObjectActive(),
        ["MakeVehicleRigidBodyNormalAgain"] = c => c.MakeVehicleRigidBodyNormalAgain(0f),
    };

    public static TheoryData<string> Operations => new(ViaHandler.Keys);

    [Theory]
    [MemberData(nameof(Operations))]
    public void WithoutACachedHandlerEveryOperationOnlySaysSo(string operation)
    {
        BuildCaller();
        // Starts from false so that a forwarded ChangeThisVehicleKinematicRigidBody(true) would
        // show in the tuple below.
        Body.isKinematic = false;

        ViaHandler[operation](caller);
        // Gives delayed effects time to appear before the state is compared.
        Seconds(1f);

        Assert.Equal("Ch is null", Logged.Messages.Last());
        Assert.Equal((true, PlacedDrag, 1f, false, true), (Vehicle.canControl, Body.drag, Body.mass, Body.isKinematic, Handler.TargetArrow.gameObject.activeSelf));
        Assert.False(Handler.CementObject.Present().gameObject.activeSelf || Scene.fallingCement.activeSelf);
    }

    [Fact]
    public void OpeningTheContainerIsAnnouncedEvenWithoutAHandler()
    {
        BuildCaller();

        caller.OpenBackContainer();

        // The order matters: the announcement comes before the handler is checked, so both lines
        // appear.
        Assert.Equal(new[] { "Open Container", "Ch is null" }, Logged.Messages.TakeLast(2));
    }

    [Fact]
    public void AnEntryOfAPartOfATaggedVehicleCachesTheVehiclesHandler()
    {
        BuildCaller();

        caller.OnTriggerEnter(VehiclePart("Wheel"));

        Assert.Contains("CollisionHandlerFunctionCaller Wheel", Logged.Messages);
        Assert.Same(Handler.transform, caller.triggeredObj);
        Assert.Same(Handler, caller.ch);
        caller.ChangeThisVehicleMass(50f);
        caller.MakeCementObjectActive();
        Assert.Equal((50f, true), (Body.mass, Handler.CementObject.Present().gameObject.activeSelf));
    }

    [Fact]
    public void AnUntaggedRootLeavesTheCachedHandlerInPlace()
    {
        BuildCaller();
        caller.OnTriggerEnter(VehiclePart("Wheel"));
        // The stranger's own tag matches but its root is tagged Enemy, so a check of the
        // collider's own tag would wrongly let it in.
        var stranger = Obj("Stranger", Obj("Other root", tag: "Enemy"), tag: "Player").AddComponent<BoxCollider>();

        caller.OnTriggerEnter(stranger);

        Assert.Same(Handler, caller.ch);
        Assert.DoesNotContain("CollisionHandlerFunctionCaller Stranger", Logged.Messages);
    }

    [Fact]
    public void OperationsReachTheCachedVehicle()
    {
        BuildCaller();
        caller.OnTriggerEnter(VehiclePart("Body"));

        caller.StopVehicleWithDrag(4f);
        Assert.Equal((false, 4f), (Vehicle.canControl, Body.drag));
        caller.StartFillingCementTruck();
        caller.MakeVehicleRigidBodyNormalAgain(1f);
        caller.OpenBackContainer();
        Seconds(2f);
        // Sampled at two seconds because the sand is switched off again before the ten-second fill
        // ends.
        var pouring = Handler.SandParticles.Present().activeSelf;
        Seconds(8.1f);

        // 2 + 8.1 seconds passes the ten-second fill, which makes the single report. The drag of 1
        // comes from the call that makes the body normal after one second.
        Assert.Equal((true, 1f, 1), (Vehicle.canControl, Body.drag, TasksReported));
        Assert.True(pouring);
        Assert.DoesNotContain("Ch is null", Logged.Messages);
    }

    [Fact]
    public void TheArrowAndTheProgressBarWorkWithoutAHandler()
    {
        BuildCaller();
        var node = Obj("Next finish").transform;

        caller.SetTargetArrow(node);
        caller.MakeProgressBarActive();

        Assert.Same(node, Scene.kvo_GameController.arrowIndicator.Present().target);
        Assert.True(Scene.Progress.activeSelf);
        Assert.DoesNotContain("Ch is null", Logged.Messages);
    }

    [Fact]
    public void PointingTheArrowInALevelWithoutOneDoesNothing()
    {
        BuildCaller();
        Scene.kvo_GameController.arrowIndicator = null;

        // Created outside the recorded call, so an exception can come from SetTargetArrow alone.
        var node = Obj("Next finish").transform;

        Assert.Null(Record.Exception(() => caller.SetTargetArrow(node)));
    }
}
