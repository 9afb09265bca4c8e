/*
 * Builds levels and vehicles and searches the error log for the unbound-part message: none may
 * appear for the authored ones, and a part emptied on purpose must be named.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines.Forklift;

namespace Groundwork.Game.Tests.Content;

public class PartBinderTests : GameTestBase
{
    private const string Unassigned = "is not bound in the inspector !";

    [Fact]
    public void EveryAuthoredLevelAndGarageVehicleIsBuiltWithEveryPartBound()
    {
        // Created for its construction alone. No frame is stepped, so the errors looked for have
        // to be logged while building.
        _ = new HeadlessHost();

        LevelTables.Build(null);
        GarageVehicles.Build();

        Assert.DoesNotContain(Logged.Of(LogLevel.Error), m => m.Contains(Unassigned));
    }

    [Fact]
    public void AMisspeltPartIsReportedWhenTheVehicleIsBuilt()
    {
        _ = new HeadlessHost();
        // The with expression makes a changed copy, so the catalog's own forklift stays intact.
        // The part is emptied after the real builder has run, so the report has to come from a
        // step of BuildStandard that follows Build.
        var misspelt = VehicleCatalog.ForkLift with
        {
            Build = trim =>
            {
                var vehicle = ForkliftBuilder.Build(trim);
                vehicle.Root.Require<ForkLift_Controller>().Fork_Lift = null!;
                return vehicle;
            },
        };

        misspelt.BuildStandard();

        Assert.Contains(Logged.Of(LogLevel.Error), m => m.Contains("ForkLift_Controller.Fork_Lift") && m.Contains(Unassigned));
    }
}
