/*
 * Lets the autoplay bot play each level that has a tip zone and watches the dump truck's container
 * frame by frame until a result panel comes up. TipLevels picks the levels from the plan tables,
 * Play loads one and switches the bot on, and PanelUp ends the loop. The container's height is
 * judged during the run, while its lowering, the stopped sand and the hidden loads are checked
 * once the panel shows.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

/// <summary>What the bot's run of a tip level shows between its last objective and the complete panel.</summary>
public class LevelEndTests : GameTestBase
{
    /// <summary>Every level with a tip where a dump truck empties its container.</summary>
    public static TheoryData<GameModes, int> TipLevels()
    {
        var data = new TheoryData<GameModes, int>();
        foreach (var (mode, table) in LevelTables.Plans)
            for (var level = 1; level <= table.Length; level++)
                if (table[level - 1].Items.Any(i => i.Kind == ItemKind.TipZone))
                    data.Add(mode, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(TipLevels))]
    public void TheDumpTruckTipsEmptiesAndComesDownInViewBeforeTheCompletePanel(GameModes mode, int level)
    {
        var host = Play(mode, level);
        var controller = LevelController;
        var highest = 0f;
        var seenHigh = false;
        CollisionHandler? truck = null;
        for (var frame = 0; !PanelUp(controller); frame++, host.Step())
        {
            // Turns a run that never reaches a panel into a failed test instead of an endless
            // loop.
            Assert.True(frame < 40000, "no complete panel");
            var current = Players.Current?.GetComponent<CollisionHandler>();
            // Holds on to the last player that had a container, because the current player can
            // change or be gone by the time the checks after the loop need the truck.
            truck = current != null && current.BackContainer != null ? current : truck;
            if (truck == null)
                continue;
            var tip = Rotations.Angle(Quaternion.Identity, truck.Present().BackContainer.Present().localRotation);
            highest = MathF.Max(highest, tip);
            var view = Camera.main.Present().transform;
            // Both conditions must hold in the same frame, and one such frame is enough: a
            // container raised out of view does not count.
            seenHigh |= tip > 40f && TargetEdgeMarker.SideOf(view, 30f, truck.BackContainer!.position, view.position) == 0;
        }

        Assert.True(seenHigh, $"the container rose to {highest:0}°, not 40° in view");
        Assert.True(Rotations.Angle(Quaternion.Identity, truck.Present().BackContainer.Present().localRotation) < 1f, "the container is still up under the panel");
        Assert.False(truck.SandParticles.Present().activeSelf, "the load still pours under the panel");
        Assert.DoesNotContain(new[] { truck.StoneObject, truck.SandObject, truck.SnowObject }, l => l != null && l.gameObject.activeSelf);
    }

    // The bot starts to play the level; the host it runs on is returned after the first frame.
    private static HeadlessHost Play(GameModes mode, int level)
    {
        var host = LoadLevel(mode, level);
        AutoplaySwitch.Enable();
        host.Step();
        return host;
    }

    private static bool PanelUp(KVO_GameController controller) =>
        controller.Game_Elements.LevelComplete.activeSelf || controller.Game_Elements.FinalComplete.activeSelf;
}
