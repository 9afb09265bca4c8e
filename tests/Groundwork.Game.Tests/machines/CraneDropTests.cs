/*
 * Checks the rule that decides whether a load let go of by a crane counts as dropped. Site builds
 * one set-down zone and one load; the tests then ask GrabRelease.Dropped about the load's position
 * relative to where it was taken, its tag and the zone's tag.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class CraneDropTests : SceneTestBase
{
    private static readonly Vector3 Mark = new(20f, 0f, 0f);

    private GameObject Site(Vector3 loadAt, string loadTag = Tags.Wood, string zoneTag = Tags.Wood)
    {
        GameObject load = null!;
        BuildAndStart(() =>
        {
            var zone = Obj("Mark").AddComponent<SetDownZone>();
            zone.TagToCompare = zoneTag;
            zone.transform.position = Mark;
            var box = zone.gameObject.AddComponent<BoxCollider>();
            box.isTrigger = true;
            // Centred on the mark at x 20, the box reaches from 18 to 22 in x and from -2 to 2 in
            // z, so a load at (21, 1) lies over it.
            box.size = new Vector3(4f, 1f, 4f);
            load = Obj("Slab", tag: loadTag);
            load.transform.position = loadAt;
        });
        return load;
    }

    /// <summary>
    /// The second and last rows share one position and differ in the zone's tag, so a zone excuses
    /// a load only when it accepts that kind.
    /// </summary>
    [Theory]
    [InlineData(8f, 0f, Tags.Wood, Tags.Wood, true)]      // let go of half way
    [InlineData(21f, 1f, Tags.Wood, Tags.Wood, false)]    // on the mark, still settling
    [InlineData(0.8f, 0.5f, Tags.Wood, Tags.Wood, false)] // set back where it was taken
    [InlineData(8f, 0f, Tags.Untagged, Tags.Wood, false)] // already taken by a zone
    [InlineData(21f, 1f, Tags.Wood, Tags.Bricks, true)]   // over a zone for other loads
    public void ALoadLetGoOfAwayFromItsMarkIsDropped(float x, float z, string loadTag, string zoneTag, bool dropped)
    {
        var load = Site(new Vector3(x, 0f, z), loadTag, zoneTag);

        Assert.Equal(dropped, GrabRelease.Dropped(load, from: Vector3.Zero));
    }

    [Fact]
    public void NoDropIsJudgedOfALoadTheLevelHasRemoved()
    {
        var load = Site(new Vector3(8f, 0f, 0f));
        EngineObject.Destroy(load);
        // Destroy takes effect at the end of a frame, so one step is needed before the load is
        // gone. At this position an existing load would count as dropped.
        Host.Step();

        Assert.False(GrabRelease.Dropped(load, from: Vector3.Zero));
    }
}
