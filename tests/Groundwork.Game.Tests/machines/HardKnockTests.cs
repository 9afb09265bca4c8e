/*
 * Tests when a collision counts as a hard knock that spoils a clean run. BuildSite sets up the
 * machine and four things to hit, and Blow makes a collision by hand, so no physics has to run.
 * One test reads the closing speed directly; the others send blows to the machine and read the
 * spoils the tracker recorded.
 */
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class HardKnockTests : SceneTestBase
{
    /// <summary>
    /// Normals point from the struck thing towards the machine: sideways for a wall, up for the
    /// ground.
    /// </summary>
    private static readonly Vector3 FromWall = new(0f, 0f, -1f), FromGround = new(0f, 1f, 0f);

    private HardKnock knock = null!;
    private Collider wall = null!, crate = null!, truck = null!, ground = null!;

    /// <summary>
    /// Wall and ground have no rigidbody, while the crate's 60 and the truck's 6000 stand on either
    /// side of what counts as solid.
    /// </summary>
    private void BuildSite(string machineTag = "Player") => BuildAndStart(() =>
    {
        knock = With<HardKnock>("Machine");
        knock.gameObject.tag = machineTag;
        knock.gameObject.AddComponent<Rigidbody>().mass = 8000f;
        wall = With<BoxCollider>("Wall");
        ground = With<BoxCollider>("Ground");
        crate = With<BoxCollider>("Light Crate");
        crate.gameObject.AddComponent<Rigidbody>().mass = 60f;
        truck = With<BoxCollider>("Parked Truck");
        truck.gameObject.AddComponent<Rigidbody>().mass = 6000f;
    });

    /// <summary>
    /// The velocity runs against the normal: a wall blow at 5 gives (0, 0, 5) for the normal (0, 0,
    /// -1).
    /// </summary>
    private static Collision Blow(Collider other, Vector3 normal, float closing) =>
        new() { collider = other, contacts = new[] { new ContactPoint(Vector3.Zero, normal) }, relativeVelocity = -normal * closing };

    /// <summary>
    /// The crate gives 0 because it is light, the ground because its normal points up, even at the
    /// highest speed in the table.
    /// </summary>
    [Theory]
    [InlineData("Wall", 5f, 5f)]
    [InlineData("Parked Truck", 4.5f, 4.5f)]
    [InlineData("Light Crate", 9f, 0f)]
    [InlineData("Ground", 9f, 0f)]
    public void OnlyBlowsAgainstSolidThingsFromTheSideClose(string other, float closing, float counted)
    {
        BuildSite();
        var collider = new[] { wall, crate, truck, ground }.Single(c => c.name == other);

        var speed = HardKnock.ClosingSpeed(Blow(collider, other == "Ground" ? FromGround : FromWall, closing));

        Assert.Equal(counted, speed, 3);
    }

    [Fact]
    public void AHardBlowCostsTheCleanRunOnceASecondAndAnOrdinaryBumpDoesNot()
    {
        BuildSite();

        // The half-speed bump records nothing and the wall blow records the first knock. The truck
        // blow at the same moment falls within the one-second pause, and after 1.1 seconds the
        // same blow records the second.
        knock.OnCollisionEnter(Blow(wall, FromWall, HardKnock.KnockSpeed * 0.5f));
        knock.OnCollisionEnter(Blow(wall, FromWall, HardKnock.KnockSpeed + 1f));
        knock.OnCollisionEnter(Blow(truck, FromWall, HardKnock.KnockSpeed + 1f));
        Seconds(1.1f);
        knock.OnCollisionEnter(Blow(truck, FromWall, HardKnock.KnockSpeed + 1f));

        Assert.Equal(new[] { Spoil.Knock, Spoil.Knock }, Tracker.Spoils);
    }

    /// <summary>
    /// The blow is an ordinary one against the wall; the machine's tag is what makes it count for
    /// nothing.
    /// </summary>
    [Fact]
    public void AMachineNotInThePlayersHandsKnocksNothing()
    {
        BuildSite(machineTag: "Untagged");

        knock.OnCollisionEnter(Blow(wall, FromWall, 10f));

        Assert.Empty(Tracker.Spoils);
    }
}
