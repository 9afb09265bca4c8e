/*
 * Checks that a beacon's light column takes its near alpha with the player's machine close by and
 * its far alpha once the machine has gone. The machine is moved by hand and two seconds are
 * stepped each time for the fade to settle.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;

namespace Groundwork.Game.Tests.Content;

public class BeaconFadeTests : GameTestBase
{
    [Fact]
    public void TheLightColumnThinsWhileTheMachineIsBesideItAndComesBackWhenItDrivesOff()
    {
        var host = new HeadlessHost();
        var beacon = Prefab.Node("Marker", null, new Vector3(0, 0, 50f));
        var fade = beacon.AddComponent<BeaconFade>();
        // The column starts at the far alpha, so the near value can only come from the fade.
        fade.column = new Material(new Color(0.2f, 1f, 0.35f, fade.farAlpha));
        var machine = VehicleCatalog.DumpTruck.BuildStandard();
        Players.Register(machine.Controller);

        // The beacon stands at z 50, so the machine is 5 units away here and 70 after the second
        // move.
        machine.Root.transform.position = new Vector3(0, 0, 45f);
        host.StepSeconds(2f);
        var beside = fade.column.color.a;
        machine.Root.transform.position = new Vector3(0, 0, -20f);
        host.StepSeconds(2f);

        Assert.Equal(fade.nearAlpha, beside, 2);
        Assert.Equal(fade.farAlpha, fade.column.color.a, 2);
    }
}
