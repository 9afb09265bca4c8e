/*
 * Checks the particle effects of machines at two levels. The rate functions are called directly
 * with speeds, surfaces and throttle values, and a standard dump truck is then driven over a
 * ground box to see that those conditions reach its wheel and exhaust emitters. The driven tests
 * build the scene first, set the throttle axis and let seconds pass before they read particle
 * counts.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

public class MachineEffectsTests : SceneTestBase
{
    /// <summary>
    /// The upper rows fit 1.6 particles per second for each km/h (10 gives 16, 30 gives 48), but 2
    /// km/h gives 0 instead of 3.2 because a crawl raises nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 0f)]
    [InlineData(10f, 16f)]
    [InlineData(30f, 48f)]
    public void DustFollowsTheSpeedAndStaysDownAtACrawl(float kmh, float rate) => Assert.Equal(rate, MachineEffects.DustRate(kmh), 3);

    /// <summary>
    /// Speed stays at 10 km/h, so the full rate is 16. Paving brings it to 0 only when the wheel is
    /// neither wading nor on snow.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 16f)]
    [InlineData(false, false, true, 0f)]
    [InlineData(true, false, true, 16f)]
    [InlineData(false, true, true, 16f)]
    public void PavingKeepsTheDustDownButNotTheSplashOrTheSnow(bool wading, bool snowy, bool paved, float rate) =>
        Assert.Equal(rate, MachineEffects.WheelRate(10f, wading, snowy, paved), 3);

    [Fact]
    public void ATruckDrivenOntoPavingRaisesNoDust()
    {
        MachineEffects effects = null!;
        BuildAndStart(() =>
        {
            Obj("Ground").AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
            Obj("Road", tag: Tags.Paved).StandingTrigger(new Vector3(400f, 4f, 400f));
            var truck = VehicleCatalog.DumpTruck.BuildStandard();
            truck.Root.transform.position = new Vector3(0, 1.2f, 0);
            effects = truck.Root.Require<MachineEffects>();
        });
        ControlInput.SetAxis(DrivingInput.Throttle, 1f);
        Seconds(3f);

        // Speed is checked first because a truck at a crawl raises no dust on bare ground either.
        // The exhaust check below likewise shows that the emitters are running.
        Assert.True(effects.controller.speed > 5f, "the truck did not get going");
        Assert.All(effects.wheels, w => Assert.Equal(0, w.particleCount));
        Assert.True(effects.exhaust.particleCount > 0);
    }

    /// <summary>
    /// A running engine idles at 3 and adds 22 times the throttle's size, so reverse counts like
    /// forward: -1 gives 25 and 0.5 gives 14. A stopped engine gives 0 even at full throttle.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0f)]
    [InlineData(true, 0f, 3f)]
    [InlineData(true, -1f, 25f)]
    [InlineData(true, 0.5f, 14f)]
    public void ExhaustThickensWithTheThrottleOfARunningEngine(bool running, float throttle, float rate) =>
        Assert.Equal(rate, MachineEffects.ExhaustRate(running, throttle), 3);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrivenTruckThrowsDustOrSnowBehindItsWheelsAndSmokeFromItsStack(bool snowWorld)
    {
        MachineEffects effects = null!;
        BuildAndStart(() =>
        {
            Obj("Ground").AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
            Obj("Snow World", active: snowWorld);
            var truck = VehicleCatalog.DumpTruck.BuildStandard();
            truck.Root.transform.position = new Vector3(0, 1.2f, 0);
            effects = truck.Root.Require<MachineEffects>();
        });
        Seconds(2f);
        // The idle rate has to be read before the throttle is set, as it is the baseline for the
        // comparison below.
        var idle = effects.exhaust.rate;
        ControlInput.SetAxis(DrivingInput.Throttle, 1f);
        Seconds(3f);

        Assert.True(effects.exhaust.rate > idle && effects.exhaust.particleCount > 0);
        Assert.Equal(2, effects.wheels.Count);
        Assert.All(effects.wheels, w => Assert.True(w.particleCount > 0, "no dust behind a wheel"));
        // Blue above 0.9 tells near-white snow from dust; the rows differ only in whether the Snow
        // World object is active.
        Assert.Equal(snowWorld, effects.wheels[0].startColor.b > 0.9f);
    }
}
