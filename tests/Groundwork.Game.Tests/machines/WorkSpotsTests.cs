/*
 * Tests of finding the nearest place a machine must slow down for, and of how the speed gauge
 * presents it. Site puts a sand patch 10 m ahead of the truck and a parking bay 30 m behind it,
 * with or without a roller part, and WorkSpots.Nearest picks from them. The remaining tests call
 * SpeedGauge and WorkSpots.Gap directly with plain numbers. Speeds and limits are in km/h,
 * distances in metres.
 */
using Groundwork.Game.Core;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines.Roller;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class WorkSpotsTests : VehicleTestBase
{
    private void Site(bool roller)
    {
        BuildVehicle();
        // Only with this part does the patch ahead matter to the vehicle; without it, just the bay
        // is left.
        if (roller)
            Obj("Drum", Vehicle.gameObject).AddComponent<RollerCollider>();
        Zone(Tags.SandPatch).transform.position = new Vector3(0f, 0f, 10f);
        var bay = Zone("Untagged");
        bay.gameObject.AddComponent<ParkedTrigger>();
        bay.transform.position = new Vector3(0f, 0f, -30f);
        Host.Step();
    }

    [Fact]
    public void ARollerIsHeldToTheWorkingPaceByThePatchAheadOfIt()
    {
        Site(roller: true);

        var spot = Assert.NotNull(WorkSpots.Nearest(Vehicle));

        Assert.Equal(TaskCollider.WorkingSpeed, spot.Limit);
        // The gap runs to the patch's near face, not its centre: 10 minus half of a 1 m box.
        Assert.Equal(9.5f, spot.Gap, 1);
        Assert.True(spot.Ahead);
        Assert.False(spot.Bay);
    }

    [Fact]
    public void AMachineWithoutAPacedPartSeesOnlyTheBayItHasToStopIn()
    {
        Site(roller: false);

        var spot = Assert.NotNull(WorkSpots.Nearest(Vehicle));

        Assert.Equal(ParkedTrigger.ParkedSpeed, spot.Limit);
        Assert.True(spot.Bay);
        // The bay lies at z = -30, behind the truck, and is still found because nearness does not
        // depend on direction.
        Assert.False(spot.Ahead);
    }

    [Fact]
    public void ABayParkedInIsNoLongerAPlaceToSlowDownFor()
    {
        Site(roller: false);
        var bay = EngineObject.FindObjectsOfType<ParkedTrigger>().Single();
        // Switching the collider off stands for a bay already parked in. As this machine has no
        // paced part, the patch is no substitute and the result is null.
        bay.Require<BoxCollider>().enabled = false;

        Assert.Null(WorkSpots.Nearest(Vehicle));
    }

    /// <summary>
    /// Tone and warning are separate decisions. At 20 km/h, 14 m from a patch, the tone is already
    /// Over but no text is shown; at 6 m the text appears. Far enough away the tone is Free at any
    /// of these speeds, and a bay 20 m off already warns a truck doing 40.
    /// </summary>
    [Theory]
    [InlineData(3f, 6f, true, false, PaceTone.Under, null)]
    [InlineData(20f, 6f, true, false, PaceTone.Over, "SLOW DOWN! PATCH AHEAD: 12 KM/H MAX")]
    [InlineData(20f, 6f, false, false, PaceTone.Over, null)]                  // driving away from it
    [InlineData(20f, 0f, true, false, PaceTone.Over, null)]                   // on it: the patch itself says it is spoiled
    [InlineData(20f, 14f, true, false, PaceTone.Over, null)]                  // near, but not yet close enough to warn
    [InlineData(20f, 40f, true, false, PaceTone.Free, null)]
    [InlineData(5f, 8f, true, true, PaceTone.Over, SpeedGauge.SlowForBay)]
    [InlineData(40f, 20f, true, true, PaceTone.Over, SpeedGauge.SlowForBay)]  // a fast truck is told in time to brake
    [InlineData(40f, 30f, true, true, PaceTone.Free, null)]
    public void TheGaugeShowsThePaceNearAPlaceAndWarnsBeforeItIsReachedTooFast(float speed, float gap, bool ahead, bool bay, PaceTone tone, string? warning)
    {
        var spot = new WorkSpot(bay ? ParkedTrigger.ParkedSpeed : TaskCollider.WorkingSpeed, gap, ahead, bay);

        Assert.Equal(tone, SpeedGauge.ToneOf(speed, spot));
        Assert.Equal(warning, SpeedGauge.WarningFor(speed, spot));
    }

    /// <summary>
    /// WarnMetres is the least distance: it holds when already below the limit and for the small
    /// drop from 20 to 12. Braking from 36 to 2 needs more, so the distance grows to 21.6 m.
    /// </summary>
    [Theory]
    [InlineData(10f, 12f, SpeedGauge.WarnMetres)]
    [InlineData(20f, 12f, SpeedGauge.WarnMetres)]
    [InlineData(36f, 2f, 21.6f)]
    public void TheWarningComesFarEnoughOutToBrakeDownToTheLimit(float speed, float limit, float gap) =>
        Assert.Equal(gap, SpeedGauge.WarnGap(speed, limit), 1);

    /// <summary>
    /// The fill is the speed over twice the limit, capped at 1: 6 / 24 is 0.25, and 30 / 24 would
    /// be 1.25 but shows as full. With no limit, 20 km/h fills half the bar.
    /// </summary>
    [Theory]
    [InlineData(6f, 12f, 0.25f)]
    [InlineData(12f, 12f, 0.5f)]
    [InlineData(30f, 12f, 1f)]
    [InlineData(20f, null, 0.5f)]
    public void TheBarPutsTheLimitAtItsMiddle(float speed, float? limit, float fill) =>
        Assert.Equal(fill, SpeedGauge.Fill(speed, limit), 3);

    /// <summary>
    /// Rounding to nearest would show 12.4 as 12 and hide that it is over a limit of 12. The
    /// exception is near standstill, where 0.3 and a slight reverse of -0.2 both read 0.
    /// </summary>
    [Theory]
    [InlineData(0f, "0 KM/H")]
    [InlineData(-0.2f, "0 KM/H")]
    [InlineData(0.3f, "0 KM/H")]
    [InlineData(0.6f, "1 KM/H")]
    [InlineData(11.2f, "12 KM/H")]
    [InlineData(12f, "12 KM/H")]
    [InlineData(12.02f, "13 KM/H")]
    [InlineData(12.4f, "13 KM/H")]
    public void TheReadingIsRoundedUpSoThatAReadingAtTheLimitIsWithinIt(float speed, string reading) =>
        Assert.Equal(reading, SpeedGauge.Reading(speed));

    [Fact]
    public void BoxesSideBySideAreAsFarApartAsTheirFacesAndOverlappingOnesTouch()
    {
        var a = new Bounds(Vector3.Zero, new Vector3(2f, 2f, 2f));

        // Height is ignored: the centres are 5 apart in x, less a half width of 1 on both sides,
        // which leaves 3 despite the 9 m difference in y.
        Assert.Equal(3f, WorkSpots.Gap(a, new Bounds(new Vector3(5f, 9f, 0f), new Vector3(2f, 2f, 2f))), 3);
        // Diagonal boxes are measured corner to corner: the gaps are 4 - 2 = 2 and 5 - 2 = 3, and
        // 2² + 3² = 13.
        Assert.Equal(MathF.Sqrt(13f), WorkSpots.Gap(a, new Bounds(new Vector3(4f, 0f, 5f), new Vector3(2f, 2f, 2f))), 3);
        Assert.Equal(0f, WorkSpots.Gap(a, new Bounds(new Vector3(1f, 0f, 1f), new Vector3(2f, 2f, 2f))), 3);
    }
}
