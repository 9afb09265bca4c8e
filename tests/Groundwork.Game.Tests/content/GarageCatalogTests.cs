using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

public class GarageCatalogTests : GameTestBase
{
    // The save file's key of each garage machine's ownership flag, in garage order.
    public static TheoryData<int, string> OwnershipKeys => new()
    {
        { 0, "Excavator" }, { 1, "Trailer" }, { 2, "Cleaner" }, { 3, "Roller" }, { 4, "CementTruck" },
        { 5, "DumpTruck" }, { 6, "RoadMaker" }, { 7, "CementWaterTruck" }, { 8, "ForkLift" }, { 9, "Crane" },
    };

    [Theory]
    [MemberData(nameof(OwnershipKeys))]
    public void GivingAGarageMachineSetsItsOwnSaveKeyAndNoOther(int index, string key)
    {
        Assert.Equal(new[] { key }, SavedKeys.ChangedBy(s => VehicleCatalog.GiveVehicle(s, index)));

        var save = new SaveData();
        VehicleCatalog.GiveVehicle(save, index);
        Assert.Equal(VehicleCatalog.Garage.Length, OwnershipKeys.Count);
        Assert.All(Enumerable.Range(0, OwnershipKeys.Count), i => Assert.Equal(i == index, VehicleCatalog.IsOwned(save, i)));
    }

    [Fact]
    public void EveryGarageMachineHasAnEntryAndEverySelectionMachineAPage()
    {
        Assert.All(VehicleCatalog.Garage, kind => Assert.NotNull(kind.Garage));
        Assert.All(VehicleCatalog.Selection, kind => Assert.NotNull(kind.Roster));
        Assert.Equal(VehicleCatalog.Garage.Length, VehicleCatalog.Garage.Distinct().Count());
    }

    [Fact]
    public void PricesRiseAlongTheGarage()
    {
        var prices = Enumerable.Range(0, VehicleCatalog.Garage.Length).Select(VehicleCatalog.Price).ToList();

        Assert.All(prices.Zip(prices.Skip(1)), pair => Assert.True(pair.Second > pair.First, $"{pair.Second} after {pair.First}"));
    }

    // With everything owned, a level vehicle of each garage kind is stood in for by that kind's own garage version: no machine's
    // object name holds the stand-in text of a machine before it in garage order.
    [Fact]
    public void EachGarageKindsLevelVehicleIsSwappedForItsOwnGarageVersion()
    {
        var save = new SaveData();
        for (var i = 0; i < VehicleCatalog.Garage.Length; i++)
            VehicleCatalog.GiveVehicle(save, i);
        var garage = new Vehicles();
        foreach (var kind in VehicleCatalog.Garage)
            garage[kind] = new GameObject(kind.Name + " garage");

        Assert.All(VehicleCatalog.Garage, kind =>
            Assert.Same(garage[kind], GarageSwap.Find(kind.BuildStandard().Root.name, save, garage)));
    }
}
