using Groundwork.Game.Core;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.Settings;

namespace Groundwork.Game.Tests;

/// <summary>
/// The built machines' working parts move at their axis's share of their top speed and stop at their ends, so they can be aimed:
/// a tap of a key moves a part a little, a hold drives it at full speed, a half-pushed stick or slider at half speed.
/// </summary>
public class PartRateTests : MachineFixture
{
    private BuiltVehicle vehicle = null!;
    private Transform part = null!;
    private Vector3 restPosition;
    private Quaternion restRotation;

    /// <summary>Each working part: its machine, its axis, its part, the axis sign with room to move from rest, and whether it slides.</summary>
    public static TheoryData<string, string, string, float, bool> Parts => new()
    {
        { "Excavator", ControlNames.Body, "Body", 1f, false },
        { "Excavator", ControlNames.Base, "Rotating_Base", 1f, false },
        { "Excavator", ControlNames.Arm, "Moving_Arm", -1f, false },
        { "Excavator", ControlNames.Bucket, "ex_bucket", -1f, false },
        { "Drill", ControlNames.Bucket, "Driller", -1f, false },
        { "Crane", ControlNames.CraneBody, "Crane_Body", -1f, false },
        { "Crane", ControlNames.CraneBase, "Crane_Base", 1f, false },
        { "Crane", ControlNames.CraneArm, "Crane_UpperArm", -1f, true },
        { "Crane", ControlNames.CraneLift, "Crane_Lift", 1f, true },
        { "Forklift", ControlNames.ForkLift, "Fork_Lift", 1f, true },
    };

    /// <summary>The swings, whose keys a player taps to aim the load or the bucket.</summary>
    public static TheoryData<string, string, string> Swings => new()
    {
        { "Crane", ControlNames.CraneBody, "Crane_Body" },
        { "Excavator", ControlNames.Body, "Body" },
    };

    [Theory]
    [MemberData(nameof(Swings))]
    public void ANineFrameTapOfTheSwingKeyTurnsTheBodyAFewDegrees(string machine, string axis, string body)
    {
        Start(machine, body);

        PressKey(axis, frames: 9);
        ControlInput.SetAxis(axis, 0f);
        Frames(30);

        Assert.InRange(Moved(false), 0.5f, 15f);
    }

    [Theory]
    [MemberData(nameof(Swings))]
    public void HoldingTheSwingKeyForTwoSecondsTurnsTheBodyAtLeastSixtyDegrees(string machine, string axis, string body)
    {
        Start(machine, body);

        PressKey(axis, frames: 120);

        Assert.True(Moved(false) >= 60f, $"{machine}: {Moved(false)}° in two seconds");
    }

    [Theory]
    [MemberData(nameof(Swings))]
    public void AHalfPushedStickOrSliderSwingsTheBodyAtHalfSpeed(string machine, string axis, string body)
    {
        Start(machine, body);
        var full = MovedIn(axis, 1f, frames: 30, slides: false);
        Start(machine, body);
        var half = MovedIn(axis, 0.5f, frames: 30, slides: false);

        Assert.InRange(half / full, 0.3f, 0.7f);
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void EveryPartMovesAtItsDeflectionsShareOfItsTopSpeed(string machine, string axis, string name, float way, bool slides)
    {
        foreach (var push in new[] { 1f, 0.5f, 0.2f })
        {
            Start(machine, name);
            var moved = MovedIn(axis, way * push, frames: 15, slides);

            Assert.Equal(push * TopSpeed(machine, axis) * 0.25f, moved, 0.02f * TopSpeed(machine, axis));
        }
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void EveryPartStopsAtItsEndAndStaysThere(string machine, string axis, string name, float way, bool slides)
    {
        Start(machine, name);
        var travel = new List<float>();
        ControlInput.SetAxis(axis, way);
        for (var i = 0; i < 30; i++)
        {
            Frames(60);
            travel.Add(Moved(slides));
        }

        Assert.True(travel[^1] > 0.01f);
        Assert.All(travel.Skip(travel.Count - 10), t => Assert.Equal(travel[^1], t, 4));
        Assert.Equal(travel.OrderBy(t => t), travel);
    }

    private void Start(string machine, string partName)
    {
        Build(() => vehicle = WorkingMachine.Build(machine, GameplayUiBuilder.Build()));
        // Standing on no ground, the machine is held still: falling, it would count as driving and its body would swing back.
        vehicle.Body.isKinematic = true;
        Frames(1);
        part = vehicle.Node(partName);
        restPosition = part.localPosition;
        restRotation = part.localRotation;
    }

    // The key as the desktop feeds it to the axis: its push builds up over the machine keys' ramp.
    private void PressKey(string axis, int frames)
    {
        var ramp = new KeyRamp(ControlBindings.Swing.KeyRampSeconds);
        for (var i = 0; i < frames; i++)
        {
            ControlInput.SetAxis(axis, ramp.Next(1f, Frame));
            Frames(1);
        }
    }

    private float MovedIn(string axis, float value, int frames, bool slides)
    {
        ControlInput.SetAxis(axis, value);
        Frames(frames);
        ControlInput.SetAxis(axis, 0f);
        return Moved(slides);
    }

    // Degrees turned, or metres slid, from where the part rested.
    private float Moved(bool slides) =>
        slides ? Vector3.Distance(part.localPosition, restPosition) : Rotations.Angle(part.localRotation, restRotation);

    private static float TopSpeed(string machine, string axis)
    {
        var excavator = ExcavatorRates.Standard;
        var crane = CraneRates.Standard;
        return axis switch
        {
            ControlNames.Body => excavator.Swing,
            ControlNames.Base => excavator.Boom,
            ControlNames.Arm => excavator.Arm,
            ControlNames.Bucket => machine == "Drill" ? excavator.DrillHead : excavator.Bucket,
            ControlNames.CraneBody => crane.Swing,
            ControlNames.CraneBase => crane.Boom,
            ControlNames.CraneArm => crane.Hook,
            ControlNames.CraneLift => crane.Extend,
            _ => ForkliftRates.Standard.Forks,
        };
    }
}
