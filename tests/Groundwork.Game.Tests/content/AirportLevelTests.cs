/*
 * Loads single levels of the airport mode in the real gameplay scene and checks what sets them
 * apart: the foreman's notes, the charcoal truck, the navigation line, the aeroplane cutscene and
 * the change from truck to roller. Play selects the level and loads it, and the test then steps
 * the host by fixed times, so the checks depend on the delays built into the scene. Input comes
 * from taps on visible buttons, from a direct call that starts the cutscene, or from the autoplay
 * bot.
 */
using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Gameplay.Cinematics;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines.Trucks;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

public class AirportLevelTests : GameTestBase
{
    private HeadlessHost host = null!;

    /// <summary>
    /// The mode and level are set before the load, so that the scene finds them when it is built.
    /// </summary>
    private KVO_GameController Play(int level)
    {
        GameManager.Instance.GameMode = GameModes.AirportConstruction;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        return LevelController;
    }

    /// <summary>
    /// Level numbers start at 1 and the array at 0, so level 12 is found at Levels[11].
    /// </summary>
    private static LevelActivator Activator(KVO_GameController controller) =>
        controller.Levels[controller.currentLevel - 1].LevelObject.Present().Require<LevelActivator>();

    // A tap on the button a player sees with that label.
    private static void Tap(string label) => Assert.True(ScreenButton.Visible().Single(b => b.Label == label).Tap(), label);

    [Fact]
    public void The_foremans_notes_come_under_the_objective_hold_the_countdown_and_report_it_after_the_last()
    {
        var controller = Play(1);
        host.StepSeconds(2f);
        var notes = EngineObject.FindObjectOfType<GameTutorial>().Present();
        var instruction = controller.Game_Elements.InstructionPanel.transform;
        Assert.True(instruction.gameObject.activeSelf && notes.MsgPanel.activeSelf);
        // Later siblings are drawn over earlier ones, so the notes need the lower index to stay
        // beneath the instruction.
        Assert.True(notes.MsgPanel.transform.GetSiblingIndex() < instruction.GetSiblingIndex(), "the notes hide the instruction");

        Tap("OK, LET'S GO!");
        host.StepSeconds(0.5f);
        // Taken after the instruction has been closed, so that only the open notes can be what
        // holds the countdown during the next four seconds.
        var left = controller.LevelTime;
        host.StepSeconds(4f);
        Assert.Equal(left, controller.LevelTime);
        // The count must still be 1 before every tap, which shows that no note but the last
        // reports the objective; the wait after a tap gives the next note time to come up.
        for (var note = 1; note <= AirportLevels.FirstDayNotes.Length; note++)
        {
            Assert.Equal(1, controller.FinishCount);
            Tap("GOT IT");
            host.StepSeconds(3.2f);
        }

        Assert.Equal(2, controller.FinishCount);
        Assert.False(notes.MsgPanel.activeSelf);
        Assert.Equal(1, GameManager.Instance.Objectives);
    }

    [Fact]
    public void The_charcoal_truck_spreads_with_its_hopper_and_counts_the_levels_patches()
    {
        var controller = Play(9);
        host.StepSeconds(1f);
        var truck = Activator(controller).LevelVehicle;

        Assert.Equal(5f, GameManager.Instance.NoOfSandPatches);
        Assert.True(truck.RequireInChildren<CharcoalTruckCollider>(false).Exists());
        // The vehicle carries the cement collider too, so the check is that its object is
        // inactive, not that it is missing.
        Assert.False(truck.RequireInChildren<CementTruckCollider>(true).gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_navigation_line_runs_from_the_trailer_to_the_bay_by_the_hangar()
    {
        var controller = Play(12);
        host.StepSeconds(2f);
        var line = EngineObject.FindObjectOfType<ShowNavigationPath>().Present();
        var corners = line.Require<LineRenderer>();
        var bay = controller.Levels[11].Objectives[0].FinishPoint.Present().transform.position;

        Assert.True(corners.positionCount >= 2);
        // The first corner belongs to the vehicle and the last to the bay; swapping the ends of
        // the line would fail both checks.
        Assert.True(Steering.GroundDistance(corners.GetPosition(0), Activator(controller).LevelVehicle.transform.position) < 3f);
        Assert.True(Steering.GroundDistance(corners.GetPosition(corners.positionCount - 1), bay) < 3f);
    }

    [Fact]
    public void The_aeroplane_rolls_and_climbs_in_views_of_its_own_and_reports_one_task()
    {
        Play(17);
        host.StepSeconds(1.5f);
        // The task holds the level while it is read.
        Tap("OK, LET'S GO!");
        var cut = EngineObject.FindObjectOfType<Plane_CutScene>().Present();
        // Position and objective count are read before the sequence starts, as the later checks
        // compare against them.
        var rollFrom = cut.Plane_2.transform.position;
        var objectives = GameManager.Instance.Objectives;

        // Counted from this call, the second aeroplane's camera is on at 2 s, the roll has covered
        // over 100 units by 5.5 s, the third aeroplane and its view are on at 6.5 s with nothing
        // reported yet, and by 9.5 s one objective is reported and the cutscene is off.
        cut.FirstInOut();
        host.StepSeconds(2f);
        Assert.False(cut.Plane_1.activeSelf);
        Assert.True(cut.Plane_2.RequireInChildren<Camera>().isActiveAndEnabled);
        host.StepSeconds(3.5f);
        Assert.True(cut.Plane_2.transform.position.X > rollFrom.X + 100f, "the aeroplane did not roll down the runway");
        host.StepSeconds(1f);
        Assert.True(cut.Cam_1.activeInHierarchy && cut.Plane_3.activeSelf);
        Assert.Equal(objectives, GameManager.Instance.Objectives);
        host.StepSeconds(3f);

        Assert.Equal(objectives - 1, GameManager.Instance.Objectives);
        Assert.False(cut.gameObject.activeSelf);
    }

    [Fact]
    public void Once_the_truck_has_tipped_the_roller_waiting_on_the_runway_is_handed_to_the_player()
    {
        // Seeded before the level loads, so that building it and the bot's drive draw from the
        // same random sequence on each run.
        RandomValues.Seed(7);
        var controller = Play(15);
        AutoplaySwitch.Enable();
        host.StepUntil(() => controller.FinishCount == 2, 120 * 60);
        var truck = Activator(controller).LevelVehicle;
        // When the first objective has just been reported, the truck is still the player's
        // machine; the handover comes within the next 1.5 s.
        Assert.Same(truck, Players.Current.Present().gameObject);

        host.StepSeconds(1.5f);

        Assert.Same(Activator(controller).AdditionalVehicle, Players.Current.gameObject);
        Assert.True(Players.Current.canControl);
    }
}
