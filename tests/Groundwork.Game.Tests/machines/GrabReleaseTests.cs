/*
 * Tests a crane gripper that looks for wood below it, offers a grab button, holds the log while
 * the button is down and drops it on release. Start places the hook, its two jaws and the named
 * items, then runs two frames so the first search has happened. Tests move items or press the
 * button, let frames pass and read the gripper's candidate, its hold flag and the jaw angles.
 * After a drop the search pauses, so the same log is not offered again at once.
 */
using Groundwork.Game.Machines.Crane;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

public class GrabReleaseTests : MachineFixture
{
    /// <summary>
    /// The hook hangs at height 5, so this point is 3 units straight below it; OutOfReach has the
    /// same height but lies 10 units to the side.
    /// </summary>
    private static readonly Vector3 UnderGripper = new(0f, 2f, 0f);
    private static readonly Vector3 OutOfReach = new(10f, 2f, 0f);
    /// <summary>
    /// The jaws mirror each other about Z: 340 is -20 against the left jaw's 20, and 355 is -5
    /// against 5.
    /// </summary>
    private static readonly Vector3 LeftOpen = new(0f, 0f, 20f), LeftClosed = new(0f, 0f, 5f);
    private static readonly Vector3 RightOpen = new(0f, 0f, 340f), RightClosed = new(0f, 0f, 355f);

    private GrabRelease gripper = null!;

    /// <summary>
    /// Returns the first item, so at least one must be passed; tests find the others by name.
    /// </summary>
    private GameObject Start(params (string Name, string Tag, Vector3 Position)[] items)
    {
        var placed = new List<GameObject>();
        Build(() =>
        {
            var hook = Part("Hook", position: new Vector3(0f, 5f, 0f));
            gripper = hook.AddComponent<GrabRelease>();
            gripper.raycastPosition = hook.transform;
            gripper.grabButton = Hidden("GrabButton");
            gripper.holderLeft = Part("JawLeft", hook).transform;
            gripper.holderRight = Part("JawRight", hook).transform;
            gripper.holderLeftOpen = LeftOpen;
            gripper.holderLeftClose = LeftClosed;
            gripper.holderRightOpen = RightOpen;
            gripper.holderRightClose = RightClosed;
            foreach (var (name, tag, position) in items)
                placed.Add(Item(name, tag, position));
        });
        Frames(2);
        return placed[0];
    }

    private static GameObject Item(string name, string tag, Vector3 position)
    {
        var item = Tagged(name, tag).gameObject;
        item.transform.position = position;
        // The tilt differs from the held pose, so the snap to a fixed rotation can be seen.
        // Gravity is off so the item stays where it is put.
        item.transform.localRotation = Rotations.FromEuler(0f, 30f, 10f);
        item.AddComponent<Rigidbody>().useGravity = false;
        return item;
    }

    /// <summary>
    /// Moves an item and gives the search two frames to notice.
    /// </summary>
    private void Move(GameObject item, Vector3 position)
    {
        item.transform.position = position;
        Frames(2);
    }

    private void AssertJaws(Vector3 left, Vector3 right)
    {
        Assert.Equal(Rotations.FromEuler(left), gripper.holderLeft.localRotation);
        Assert.Equal(Rotations.FromEuler(right), gripper.holderRight.localRotation);
    }

    [Fact]
    public void WoodUnderTheGripperBecomesTheCandidateAndShowsTheButtonUntilItLeavesTheRay()
    {
        var wood = Start(("Log", "Wood", UnderGripper));
        Assert.Same(wood, gripper.grabbed_Object);
        Assert.True(gripper.grabButton.Present().activeSelf);
        AssertJaws(LeftOpen, RightOpen);
        Move(wood, OutOfReach);
        Assert.Null(gripper.grabbed_Object);
        Assert.False(gripper.grabButton.activeSelf);
    }

    [Fact]
    public void AnotherLogUnderTheRayReplacesTheCandidate()
    {
        var first = Start(("LogA", "Wood", UnderGripper), ("LogB", "Wood", OutOfReach));
        var second = GameObject.Find("LogB");
        // The first log leaves and the second arrives with no frame in between, so the search
        // never sees an empty ray. The extra 3 units keep the two logs from sharing a spot.
        first.transform.position = OutOfReach + Vector3.UnitZ * 3f;
        Move(second.Present(), UnderGripper);
        Assert.Same(second, gripper.grabbed_Object);
        Assert.True(gripper.grabButton.Present().activeSelf);
    }

    /// <summary>
    /// An empty ray clears the candidate, but a hit on something that is not wood does not.
    /// </summary>
    [Fact]
    public void SomethingElseUnderTheRayKeepsTheCandidateAndItsButton()
    {
        var wood = Start(("Log", "Wood", UnderGripper), ("Stone", "Rock", OutOfReach));
        wood.transform.position = OutOfReach + Vector3.UnitZ * 3f;
        Move(GameObject.Find("Stone").Present(), UnderGripper);
        Assert.Same(wood, gripper.grabbed_Object);
        Assert.True(gripper.grabButton.Present().activeSelf);
    }

    [Fact]
    public void HoldingGrabSnapsTheLogIntoTheClosedJaws()
    {
        var wood = Start(("Log", "Wood", UnderGripper));
        ControlInput.SetButton("Grab", true);
        Frames(1);
        Assert.True(gripper.holdObject);
        Assert.True(wood.Require<Rigidbody>().isKinematic);
        Assert.Same(gripper.transform, wood.transform.parent);
        Assert.Equal(Vector3.Zero, wood.transform.localPosition);
        Assert.Equal(Rotations.FromEuler(90f, 90f, 0f), wood.transform.localRotation);
        AssertJaws(LeftClosed, RightClosed);
        // Half a second later the log must still be held, as the button is still down.
        Frames(30);
        Assert.Same(gripper.transform, wood.transform.parent);
    }

    /// <summary>
    /// The button goes down before any log is there. The grab must follow from the held state, not
    /// from the moment of pressing.
    /// </summary>
    [Fact]
    public void HoldingGrabWithNothingInReachKeepsTheJawsOpenUntilALogArrives()
    {
        var wood = Start(("Log", "Wood", OutOfReach));
        ControlInput.SetButton("Grab", true);
        Frames(5);
        Assert.False(gripper.holdObject);
        AssertJaws(LeftOpen, RightOpen);
        wood.transform.position = UnderGripper;
        Frames(2);
        Assert.True(gripper.holdObject);
        Assert.Same(gripper.transform, wood.transform.parent);
    }

    [Fact]
    public void LettingGoDropsTheLogAndPausesTheSearchForFourSeconds()
    {
        var wood = Start(("Log", "Wood", UnderGripper));
        ControlInput.SetButton("Grab", true);
        Frames(1);
        ControlInput.SetButton("Grab", false);
        Frames(1);
        Assert.False(gripper.holdObject);
        Assert.False(wood.Require<Rigidbody>().isKinematic);
        Assert.Null(wood.transform.parent);
        Assert.Null(gripper.grabbed_Object);
        Assert.False(gripper.grabButton.Present().activeSelf);
        Assert.True(gripper.raycastDelay);
        AssertJaws(LeftOpen, RightOpen);

        // The log was let go at the hook itself, so it is put back under the ray. These two frames
        // and 3.8 seconds stay under the 4 second pause; 0.3 more passes it, and the same log
        // becomes the candidate again.
        Move(wood, UnderGripper);
        Seconds(3.8f);
        Assert.Null(gripper.grabbed_Object);
        Seconds(0.3f);
        Assert.False(gripper.raycastDelay);
        Assert.Same(wood, gripper.grabbed_Object);
    }
}
