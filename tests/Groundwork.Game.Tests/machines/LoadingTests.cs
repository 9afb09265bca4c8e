/*
 * Tests how sand and rocks are loaded, carried and tipped, and how that moves objectives and the
 * progress bar. Sand streams report particle hits, a truck container reports the patches it
 * touches, and a bucket takes rocks as children; the tests call these handlers directly and then
 * let time pass for the delayed parts. GameplayScene supplies the bar that the progress code
 * fills. Two counts must be kept apart: Tracker.Begin sets Objectives, the tasks of the level, and
 * Tracker.CountUnits sets LevelObjectives, the patches left to fill.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Trucks;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

public class LoadingTests : MachineFixture
{
    private Image bar = null!;

    /// <summary>
    /// Creates the bar and hands it to GamePlay before the test's own parts are built.
    /// </summary>
    private void GameplayScene(Action build) => Build(() =>
    {
        var canvas = UiFactory.Canvas("Canvas");
        bar = UiFactory.Image(canvas.transform, "ProgressBar", Color.green);
        Part("GamePlay").AddComponent<GamePlay>().progressBar = bar;
        build();
    });

    /// <summary>
    /// The tagged collider is on the parent and the dissolving look on its child, which is why
    /// tests reach the collider with GetComponentInParent. Each patch gets its own material, so
    /// patches fade independently.
    /// </summary>
    private static DissolveSphere Patch(string name, float dissolveAmount)
    {
        var patch = Tagged(name, "SandPatch").gameObject;
        var look = Part("Look", patch);
        var material = new Material(Color.white, "sand");
        material.SetFloat(Material.DissolveAmount, dissolveAmount);
        look.AddComponent<MeshRenderer>().material = material;
        return look.AddComponent<DissolveSphere>();
    }

    private static DumpTruckContainerColission DumpContainer()
    {
        var container = Part("Container").AddComponent<DumpTruckContainerColission>();
        container.SandObject = Part("Load").transform;
        return container;
    }

    [Fact]
    public void APourCountsOncePerThreeSecondsAndGrowsTheLoad()
    {
        SandCollision stream = null!;
        GameObject load = null!;
        GameplayScene(() =>
        {
            stream = Part("Stream").AddComponent<SandCollision>();
            load = Tagged("TruckLoad", "LoadSand").gameObject;
        });
        Tracker.Begin(3);
        Tracker.MeasureProgress(3f);

        // The first hit takes an objective at once, 3 to 2. The hit one second later falls inside
        // the three-second window and is ignored.
        stream.OnParticleCollision(load);
        Assert.Equal(2, GameManager.Instance.Objectives);
        Assert.Equal(1, LoggedCount("in Load sand"));
        Seconds(1f);
        stream.OnParticleCollision(load);
        Assert.Equal(2, GameManager.Instance.Objectives);
        Seconds(2.1f);
        // One pour adds 0.25 to the load's height. Two of three objectives remain, so the bar
        // shows 1 - 2/3, a third.
        Assert.Equal(1.25f, load.transform.localScale.Y, 3);
        Assert.Equal(1f - 2f / 3f, bar.fillAmount, 3);

        // The window has passed at 3.1 seconds, so this hit counts as a new pour: 1.25 grows to
        // 1.5 and the bar reaches two thirds.
        stream.OnParticleCollision(load);
        Seconds(3.1f);
        Assert.Equal(1, GameManager.Instance.Objectives);
        Assert.Equal(2, LoggedCount("in Load sand"));
        Assert.Equal(1.5f, load.transform.localScale.Y, 3);
        Assert.Equal(1f - 1f / 3f, bar.fillAmount, 3);
    }

    /// <summary>
    /// The stream must be ready for another hit after 3.1 seconds, with neither the objectives nor
    /// the thing it struck changed.
    /// </summary>
    [Fact]
    public void AStreamHittingAnythingElseLogsItsNameAndChangesNothing()
    {
        SandCollision stream = null!;
        GameObject ground = null!;
        GameplayScene(() =>
        {
            stream = Part("Stream").AddComponent<SandCollision>();
            ground = Part("Ground");
        });
        Tracker.Begin(2);
        stream.OnParticleCollision(ground);
        Seconds(3.1f);
        Assert.Contains("Ground", Logged.Messages);
        Assert.Equal(2, GameManager.Instance.Objectives);
        Assert.True(stream.detectCollision);
        Assert.Equal(Vector3.One, ground.transform.localScale);
    }

    [Fact]
    public void APourBesideTheTruckSaysItMissedOnceAndTheNextMissSaysItAgain()
    {
        SandCollision stream = null!;
        GameObject ground = null!;
        GameplayScene(() =>
        {
            stream = Part("Stream").AddComponent<SandCollision>();
            ground = Part("Ground");
        });
        var tracker = Tracker;

        // Twenty hits over two seconds stand for one continuous pour. They must give one miss, and
        // the struck name is logged once, not twenty times.
        for (var i = 0; i < 20; i++)
        {
            stream.OnParticleCollision(ground);
            Seconds(0.1f);
        }
        Seconds(2f);
        var afterOnePour = LoggedCount(SandCollision.MissedText);
        Seconds(4f);
        stream.OnParticleCollision(ground);
        // The verdict on a miss is not immediate, so the test waits out the window before
        // counting.
        Seconds(3.1f);

        Assert.Equal(1, afterOnePour);
        Assert.Equal(2, LoggedCount(SandCollision.MissedText));
        Assert.Equal(2, LoggedCount("Ground"));
        Assert.Equal(new[] { Spoil.Drop, Spoil.Drop }, tracker.Spoils);
    }

    [Fact]
    public void APourThatGrazesTheTruckOnItsWayIntoTheLoadIsNoMiss()
    {
        SandCollision stream = null!;
        GameObject side = null!, load = null!;
        GameplayScene(() =>
        {
            stream = Part("Stream").AddComponent<SandCollision>();
            side = Part("Truck Side");
            load = Tagged("TruckLoad", "LoadSand").gameObject;
        });
        Tracker.Begin(2);
        Tracker.MeasureProgress(2f);

        // The graze opens a possible miss, and the load hit 0.3 seconds later must still be
        // accepted and cancel it. The long wait covers more than two windows, so a late miss
        // report would show up.
        stream.OnParticleCollision(side);
        Seconds(0.3f);
        stream.OnParticleCollision(load);
        Seconds(6.5f);

        Assert.Equal(0, LoggedCount(SandCollision.MissedText));
        Assert.Empty(Tracker.Spoils);
        Assert.Equal(1, GameManager.Instance.Objectives);
    }

    [Fact]
    public void EachFilledPatchCountsOnceAndShrinksTheLoadByItsShareOfWhatIsLeft()
    {
        DumpTruckContainerColission container = null!;
        Transform load = null!;
        var patches = new List<DissolveSphere>();
        GameplayScene(() =>
        {
            container = Part("Container").AddComponent<DumpTruckContainerColission>();
            load = container.SandObject = Part("Load", container.gameObject).transform;
            for (var i = 0; i < 4; i++)
                patches.Add(Patch("Patch" + i, 1f));
        });
        // Four patches to fill and four steps on the bar, against two level objectives.
        Tracker.CountUnits(4);
        Tracker.MeasureProgress(4f);
        Tracker.Begin(2);
        Frames(1);

        // The patch is counted first, then the load loses its height divided by the patches left:
        // 1 - 1/3 is 2/3, and 2/3 less its half is 1/3. With one left the result would be 0, so it
        // stops at the floor of 0.01 and stays there.
        var heights = new[] { 2f / 3f, 1f / 3f, 0.01f, 0.01f };
        for (var i = 0; i < 4; i++)
        {
            container.OnTriggerEnter(patches[i].GetComponentInParent<BoxCollider>().Present());
            Assert.Equal(3 - i, GameManager.Instance.LevelObjectives);
            Assert.True(patches[i].disolve_undisolve);
            // The objective is reported with a delay, so at 0.3 seconds it is still 2, even for
            // the last patch. The further 1.3 seconds outlast the 1.5 second fade.
            Seconds(0.3f);
            Assert.Equal(2, GameManager.Instance.Objectives);
            Seconds(1.3f);
            Assert.Equal(heights[i], container.ObjectValue, 3);
            Assert.Equal(heights[i], load.localScale.Y, 3);
            Assert.Equal(0f, patches[i].mat.GetFloat(Material.DissolveAmount));
            Assert.Equal((i + 1) / 4f, bar.fillAmount, 3);
        }
        // Only filling the last patch completes an objective, one for all four.
        Assert.Equal(1, GameManager.Instance.Objectives);
    }

    [Fact]
    public void AFilledPatchStillUpdatesTheBarShrinksTheLoadAndRepeatsTheReport()
    {
        DumpTruckContainerColission container = null!;
        DissolveSphere patch = null!;
        GameplayScene(() =>
        {
            container = DumpContainer();
            patch = Patch("Patch", 1f);
        });
        Tracker.CountUnits(1);
        Tracker.MeasureProgress(1f);
        Tracker.Begin(5);
        Frames(1);
        var contact = patch.GetComponentInParent<BoxCollider>();
        container.OnTriggerEnter(contact.Present());
        Seconds(0.6f);
        // At 0.6 seconds the patch is still fading, so it is not counted again and LevelObjectives
        // stays at 0. With none left each contact still reports an objective, which takes 5 down
        // to 3.
        container.OnTriggerEnter(contact);
        Seconds(0.6f);
        Assert.Equal(0, GameManager.Instance.LevelObjectives);
        Assert.Equal(3, GameManager.Instance.Objectives);
        Assert.Equal(0.01f, container.ObjectValue);
        Assert.Equal(1f, bar.fillAmount, 3);
    }

    /// <summary>
    /// Only the full value of 1 counts as unfilled, so 0.999 is already too low. The load still
    /// shrinks by its share: with two patches left, 1 - 1/2 is 0.5.
    /// </summary>
    [Fact]
    public void APatchStillFadingIsNotCounted()
    {
        DumpTruckContainerColission container = null!;
        DissolveSphere patch = null!;
        GameplayScene(() =>
        {
            container = DumpContainer();
            patch = Patch("Patch", 0.999f);
        });
        Tracker.CountUnits(2);
        Tracker.MeasureProgress(2f);
        Frames(1);
        container.OnTriggerEnter(patch.GetComponentInParent<BoxCollider>().Present());
        Assert.Equal(2, GameManager.Instance.LevelObjectives);
        Assert.False(patch.disolve_undisolve);
        Assert.Equal(0.5f, container.ObjectValue);
    }

    /// <summary>
    /// The object has the patch tag but no DissolveSphere, and zero patches are left, so there is
    /// no share to divide by. No time passes before the check, so the height must be set inside the
    /// call.
    /// </summary>
    [Fact]
    public void WithNoItemsLeftTheLoadFallsToItsThinnestLayerAtOnce()
    {
        DumpTruckContainerColission container = null!;
        GameObject ground = null!;
        GameplayScene(() =>
        {
            container = DumpContainer();
            ground = Tagged("Ground", "SandPatch").gameObject;
        });
        Tracker.CountUnits(0);
        Tracker.MeasureProgress(3f);
        container.OnTriggerEnter(ground.Require<BoxCollider>());
        Assert.Equal(0.01f, container.ObjectValue);
    }

    /// <summary>
    /// Road and tunnel modes set a fixed heading; house mode keeps the 45° the container was built
    /// with. The mode is set before the build so the container sees it when it starts.
    /// </summary>
    [Theory]
    [InlineData(GameModes.RoadConstruction, 90f)]
    [InlineData(GameModes.TunnelConstruction, 270f)]
    [InlineData(GameModes.HouseConstruction, 45f)]
    public void TheContainerTriggerFacesTheModesRoad(GameModes mode, float yaw)
    {
        GameManager.Instance.GameMode = mode;
        DumpTruckContainerColission container = null!;
        Build(() => container = Part("Container", euler: new Vector3(0f, 45f, 0f)).AddComponent<DumpTruckContainerColission>());
        Frames(1);
        Assert.Equal(yaw, container.transform.eulerAngles.Y, 2);
    }

    /// <summary>
    /// With a total of zero there is no fraction to show, so the bar must keep exactly its old fill
    /// even after a tween has had two seconds to run.
    /// </summary>
    [Fact]
    public void ABarWithoutAnItemCountIsLeftAlone()
    {
        GameplayScene(() => { });
        bar.fillAmount = 0.4f;
        Tracker.MeasureProgress(0f);
        ProgressBarUpdate.Tween(0f);
        Seconds(2f);
        Assert.Equal(0.4f, bar.fillAmount);
    }

    [Fact]
    public void ARockRidesInTheBucketAndFallsBackToTheParentOfTheLastRockThatGotIn()
    {
        BucketDetect bucket = null!;
        BoxCollider first = null!, second = null!;
        AudioSource pick = null!;
        GameObject pileA = null!, pileB = null!;
        Build(() =>
        {
            pick = Sound("StonePickSound");
            bucket = Part("Blade").AddComponent<BucketDetect>();
            pileA = Part("PileA");
            pileB = Part("PileB");
            // Each rock has its own pile, so the parent it is given on leaving shows which one the
            // bucket remembered.
            first = Tagged("RockA", "Rock", pileA);
            second = Tagged("RockB", "Rock", pileB);
        });
        Frames(1);
        bucket.OnTriggerEnter(first);
        Assert.True(pick.isPlaying);
        Assert.Same(bucket.transform, first.transform.parent);
        bucket.OnTriggerEnter(second);
        // The bucket holds one remembered parent, overwritten by each rock that enters. RockB came
        // in last, so RockA goes to PileB, not back to PileA.
        bucket.OnTriggerExit(first);
        Assert.Same(pileB.transform, first.transform.parent);
        bucket.OnTriggerExit(second);
        Assert.Same(pileB.transform, second.transform.parent);
    }

    [Fact]
    public void DissolvingTakesOneAndAHalfSecondsAndOnlyTheFullValueCounts()
    {
        DissolveSphere patch = null!;
        MeshRenderer charcoal = null!;
        // Two renderers are given the same material, to show that the patch fades a copy of its
        // own and leaves its neighbour at 0.
        var shared = new Material(Color.white, "sand");
        MeshRenderer neighbour = null!;
        Build(() =>
        {
            var look = Part("Patch");
            look.AddComponent<MeshRenderer>().material = shared;
            patch = look.AddComponent<DissolveSphere>();
            neighbour = Part("Neighbour").AddComponent<MeshRenderer>();
            neighbour.material = shared;
            charcoal = Part("Charcoal").AddComponent<MeshRenderer>();
            charcoal.material = new Material(Color.black);
            charcoal.material.SetFloat(Material.DissolveAmount, 1f);
            patch.charcoal = charcoal;
        });
        Frames(1);
        // The patch rises to 1 while the charcoal falls from 1 to 0. After 1 second it is about
        // two thirds done and the check is false; at 1.6 seconds it is complete and the check is
        // true.
        patch.DissolveCharcoal();
        Seconds(1f);
        Assert.False(patch.CheckMatDissolveValue());
        Seconds(0.6f);
        Assert.True(patch.CheckMatDissolveValue());
        Assert.Equal(0f, charcoal.material.Present().GetFloat(Material.DissolveAmount));
        Assert.Equal(0f, neighbour.material.Present().GetFloat(Material.DissolveAmount));
        // The way back also fits in 1.6 seconds and ends at 0.
        patch.UnDissolve();
        Seconds(1.6f);
        Assert.Equal(0f, patch.mat.GetFloat(Material.DissolveAmount));
    }
}
