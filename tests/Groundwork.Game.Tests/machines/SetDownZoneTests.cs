/*
 * Tests of a load being set down in a marked zone. BuildZone lays out ground, a trigger zone and a
 * kinematic beam parented to a hook. The tests pass the beam's collider to OnTriggerEnter by hand,
 * then either leave it hanging or call LetGo and run the simulation. The outcome is read from
 * setDown, which the onSetDown listener increments, and from the beam's tag, which changes from
 * Wood to Untagged once it has counted.
 */
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class SetDownZoneTests : SceneTestBase
{
    private SetDownZone zone = null!;
    private GameObject beam = null!;
    private GameObject hook = null!;
    private int setDown;

    // A 5 × 3 m zone on flat ground, and a 4 m beam hanging on a hook over its centre.
    private void BuildZone(Vector3 beamAt) => BuildAndStart(() =>
    {
        var ground = Obj("Ground").AddComponent<BoxCollider>();
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.size = new Vector3(40f, 1f, 40f);
        zone = With<SetDownZone>("Beam Zone");
        var area = zone.gameObject.AddComponent<BoxCollider>();
        area.isTrigger = true;
        area.center = new Vector3(0f, 0.6f, 0f);
        area.size = new Vector3(5f, 1.2f, 3f);
        zone.onSetDown.AddListener(() => setDown++);
        hook = Obj("Gripper");
        hook.transform.position = beamAt;
        beam = Obj("Beam", hook, tag: "Wood");
        beam.AddComponent<BoxCollider>().size = new Vector3(4f, 0.5f, 0.5f);
        beam.AddComponent<Rigidbody>().isKinematic = true;
    });

    /// <summary>
    /// Both steps are needed: unparenting frees the beam from the hook, and only a non-kinematic
    /// body falls.
    /// </summary>
    private void LetGo()
    {
        beam.transform.SetParent(null);
        beam.Require<Rigidbody>().isKinematic = false;
    }

    [Fact]
    public void ABeamStillOnTheHookDoesNotCountHoweverLongItHangsInTheZone()
    {
        BuildZone(new Vector3(0f, 0.5f, 0f));
        zone.OnTriggerEnter(beam.Require<Collider>());

        Seconds(3f);

        Assert.Equal(0, setDown);
        Assert.Equal("Wood", beam.tag);
    }

    [Fact]
    public void ABeamLetGoOverTheZoneCountsOnceWhenItLiesStillAndIsNoLongerOneToPickUp()
    {
        BuildZone(new Vector3(0.5f, 0.6f, 0.3f));
        zone.OnTriggerEnter(beam.Require<Collider>());

        LetGo();
        Host.Step();
        // Sampled one frame after release, while the beam is still in the air, to show that
        // letting go is not enough by itself.
        var falling = setDown;
        Seconds(3f);

        Assert.Equal(0, falling);
        Assert.Equal(1, setDown);
        Assert.Equal("Untagged", beam.tag);
        Assert.Null(zone.Load);
    }

    [Fact]
    public void ABeamThatLiesWithItsCentreOffTheZoneDoesNotCount()
    {
        // The zone reaches 1.5 m from its centre in z, so a beam centred at 1.9 lies outside it.
        BuildZone(new Vector3(0f, 0.6f, 1.9f));
        zone.OnTriggerEnter(beam.Require<Collider>());

        LetGo();
        Seconds(3f);

        Assert.Equal(0, setDown);
        Assert.Equal("Wood", beam.tag);
    }

    /// <summary>
    /// Half of the 5 × 3 m box is 2.5 by 1.5, so 2.4 and 1.4 fall inside while 2.6 and -1.6 fall
    /// outside. The zone is moved to (10, 10) so that its world position matters, and the point's
    /// height of 5, well above the 1.2 m box, must make no difference.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(2.4f, 1.4f, true)]
    [InlineData(2.6f, 0f, false)]
    [InlineData(0f, -1.6f, false)]
    public void TheZoneCoversWhatLiesOverItsBoxSeenFromAbove(float x, float z, bool covered)
    {
        BuildZone(new Vector3(0f, 3f, 0f));
        zone.transform.position = new Vector3(10f, 0f, 10f);

        Assert.Equal(covered, SetDownZone.Covers(zone.Require<BoxCollider>(), new Vector3(10f + x, 5f, 10f + z)));
    }
}
