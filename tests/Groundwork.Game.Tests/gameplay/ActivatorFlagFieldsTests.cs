/*
 * Keeps the ActivatorFlags enum, the public bool fields of LevelActivator and the flags in Mapped
 * in step by comparing their names through reflection, so a switch added on one side alone fails a
 * test.
 */
using System.Reflection;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;

namespace Groundwork.Game.Tests;

public class ActivatorFlagFieldsTests : GameTestBase
{
    public static TheoryData<ActivatorFlags> Flags() => new(Enum.GetValues<ActivatorFlags>().Where(f => f != ActivatorFlags.None));

    private static FieldInfo[] Switches => typeof(LevelActivator).GetFields().Where(f => f.FieldType == typeof(bool)).ToArray();

    [Theory]
    [MemberData(nameof(Flags))]
    public void EachFlagTurnsOnTheActivatorFieldOfItsNameAndNoOther(ActivatorFlags flag)
    {
        var activator = new GameObject("Level").AddComponent<LevelActivator>();

        ActivatorFlagFields.Apply(activator, flag);

        // Exactly one field may be true on a fresh activator, so a switch that is on by default
        // would fail here too.
        Assert.Equal(new[] { flag.ToString() }, Switches.Where(f => f.GetValue(activator) is true).Select(f => f.Name));
    }

    [Fact]
    public void EverySwitchFieldOfTheActivatorHasItsFlag() =>
        Assert.Equal(Switches.Select(f => f.Name).Order(), ActivatorFlagFields.Mapped.Select(f => f.ToString()).Order());

    [Fact]
    public void EverySetUpFlagBelongsToOneMachineRow()
    {
        var setUps = VehicleSetup.SetUps.Select(s => s.Flag).ToList();

        // Equal counts with and without duplicates mean no two rows share a flag.
        Assert.Equal(setUps.Distinct().Count(), setUps.Count);
        Assert.All(setUps, f => Assert.Contains(f, ActivatorFlagFields.Mapped));
    }
}
