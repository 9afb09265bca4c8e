/*
 * Checks which version of the excavator a level hands the player, and that the choice of version
 * outlives a restart. RoadOneVehicle plays the first road level headless and returns its vehicle,
 * which is compared with a freshly built standard one. Ownership lives in the save and the choice
 * in a file of its own, so the tests set up one or both before the level is loaded.
 */
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

public class MachineVersionTests : GameTestBase
{
    private const float ProShare = 1.2f;

    private string ChoicesPath => Path.Combine(DataDir, MachineVersions.FileName);

    // Road level 1, whose machine is the excavator: the vehicle the player is given once the level has started.
    private static GameObject RoadOneVehicle()
    {
        GameManager.Instance.GameMode = GameModes.RoadConstruction;
        // CurrentLevel counts from 1 while LevelController.Levels counts from 0, hence Levels[0]
        // below. Both settings are made before the scene is loaded.
        GameManager.Instance.CurrentLevel = 1;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        host.StepSeconds(1f);
        return LevelController.Levels[0].LevelObject.Present().Require<LevelActivator>().LevelVehicle;
    }

    /// <summary>
    /// Pro is driven only when it is owned and Standard was not chosen: no choice follows
    /// ownership, and choosing Pro without owning it still gives the standard machine.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, true)]
    [InlineData(true, MachineVersion.Standard, false)]
    [InlineData(true, MachineVersion.Pro, true)]
    [InlineData(false, MachineVersion.Pro, false)]
    public void TheLevelGivesTheChosenVersionWithItsFigures(bool proOwned, MachineVersion? chosen, bool proDriven)
    {
        StartUpLoad();
        // Set after StartUpLoad, on the save that it loaded.
        SaveData.Loaded.Excavator = proOwned;
        if (chosen is { } version)
            MachineVersions.Choose(VehicleCatalog.Excavator.Name, version);

        var vehicle = RoadOneVehicle();

        var share = proDriven ? ProShare : 1f;
        var standard = VehicleCatalog.Excavator.BuildStandard();
        Assert.Same(vehicle.GetComponent<VehicleController>(), Players.Current);
        Assert.Equal(proDriven, vehicle.name.EndsWith(" Pro", StringComparison.Ordinal));
        Assert.Contains("Excavator Blue", vehicle.name);
        // Compared to three decimals, and the torque to one, because the share is a float factor:
        // a standard 10 would have to come out as 12 for Pro.
        Assert.Equal(standard.Controller.maxSpeed * share, vehicle.Require<VehicleController>().maxSpeed, 3);
        Assert.Equal(standard.Controller.engineTorque * share, vehicle.Require<VehicleController>().engineTorque, 1);
        Assert.Equal(ExcavatorRates.Standard.Times(share), vehicle.Require<Excavator_Controller>().rates);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ASaveFromBeforeTheChoiceLoadsUnchangedAndDrivesAsItsOwnershipGave(bool proOwned, bool proDriven)
    {
        // For an unowned Pro the replacement equals the text it replaces, so the old save goes in
        // unchanged. The match is on exact spelling and spacing; without it the owned case would
        // load as unowned.
        var old = LevelBestsTests.SaveBeforeStars.Replace("\"Excavator\": false", $"\"Excavator\": {(proOwned ? "true" : "false")}");
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(SavePath, old);

        StartUpLoad();
        var vehicle = RoadOneVehicle();

        Assert.Equal((7, 2250), (SaveData.Loaded.RoadLevel, SaveData.Loaded.Coins));
        Assert.DoesNotContain(Logged.Messages, m => m.Contains("Resetting", StringComparison.Ordinal));
        Assert.Equal(proDriven, vehicle.name.EndsWith(" Pro", StringComparison.Ordinal));
        // Neither loading an old save nor driving writes a choice; the file must not appear until
        // one is made.
        Assert.False(File.Exists(ChoicesPath));
    }

    [Fact]
    public void ChoicesSurviveARestartAndAHandEditedFileLosesOnlyTheLinesThatNoLongerRead()
    {
        MachineVersions.Choose("ROAD ROLLER", MachineVersion.Pro);
        MachineVersions.Choose("EXCAVATOR", MachineVersion.Standard);
        // Appended after the lines Choose wrote: an unknown version, a number in place of a
        // version, a version without a machine, a lower-case version and an empty line. The valid
        // last line shows that reading goes on past the bad ones.
        File.AppendAllText(ChoicesPath, string.Join('\n', "Gold FORKLIFT", "1 TRUCK CRANE", "Pro", "pro DUMP TRUCK", "", "Pro CEMENT TRUCK\n"));

        // The reset stands in for a restart. The data path is set again after it, so that the
        // choices are read back from the same folder.
        GameLoop.ResetAll();
        DataDirectory.Path = DataDir;

        Assert.Equal(MachineVersion.Pro, MachineVersions.Of("ROAD ROLLER"));
        Assert.Equal(MachineVersion.Standard, MachineVersions.Of("EXCAVATOR"));
        Assert.Equal(MachineVersion.Pro, MachineVersions.Of("CEMENT TRUCK"));
        Assert.All(new[] { "FORKLIFT", "TRUCK CRANE", "DUMP TRUCK", "" }, m => Assert.Null(MachineVersions.Of(m)));
    }
}
