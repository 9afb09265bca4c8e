/*
 * Wires already built world objects, screen elements and the chase camera into one GamePlay
 * component, then hangs a tutorial beneath it. Build copies references only, so the world, the UI
 * and the controller must be complete before it runs. Tutorial receives the same camera, and takes
 * its controls and hints from the same UI object.
 */
using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.World;

namespace Groundwork.Game.LevelScene;

/// <summary>The scene script object (world dressing and shared references) and the excavator tutorial.</summary>
public static class SceneScriptBuilder
{
    /// <summary>Builds the "GamePlay" object and the tutorial, which gives the lesson of the level being played.</summary>
    public static GamePlay Build(GameplayWorld world, GameplayUi ui, KVO_GameController controller, ChaseCamera camera, ExcavatorTutorial lesson)
    {
        var script = Prefab.Node("GamePlay");
        var gameplay = script.AddComponent<GamePlay>();
        gameplay.env = world.env;
        gameplay.snowParticles = world.snowParticles;
        gameplay.kit_Camera = camera;
        gameplay.kvo_GameController = controller;
        // Progress is the whole box, which starts hidden; the progressBar below is the filled
        // image inside it, starting at zero.
        gameplay.Progress = ui.Progress;
        gameplay.progressBar = ui.ProgressBar;
        gameplay.fallingCement = world.fallingCement;
        gameplay.Road_Obj = world.Road_Obj;
        gameplay.Bridge_Obj = world.Bridge_Obj;
        gameplay.Tunnel_Rocks = world.Tunnel_Rocks;
        gameplay.Tunnel_New = world.Tunnel_New;
        gameplay.Wall_Old = world.Wall_Old;
        gameplay.Wall_New = world.Wall_New;
        gameplay.House_New = world.House_New;
        gameplay.Snow_Tunnel = world.Snow_Tunnel;
        gameplay.checkPoint = world.Sounds.CheckPoint.Require<Engine.Audio.AudioSource>();
        gameplay.screenFade = world.Sounds.ScreenFade.Require<Engine.Audio.AudioSource>();
        // Parenting to the script object makes the tutorial share its active state and lifetime.
        Tutorial(script.transform, ui, camera, lesson);
        return gameplay;
    }

    private static void Tutorial(Transform parent, GameplayUi ui, ChaseCamera camera, ExcavatorTutorial lesson)
    {
        var tutorial = Prefab.Node("Tutorial", parent).AddComponent<TutorialHandler>();
        tutorial.Lesson = lesson;
        tutorial.kitCamera = camera;
        tutorial.KitCanvasController = ui.DrivingControls;
        tutorial.DrillBtn = ui.DrillButton;
        // Order matters: these are the slider objects by control index, and the hints below point
        // at index 1 (both base hints) and index 2 (arm).
        tutorial.ExcevatorControls = ui.ExcavatorPanels;
        (tutorial.ExcavatorSliderHand, tutorial.ExcavatorSliderMsjText) = ui.BaseHint;
        (tutorial.ExcavatorSliderMode02Hand, tutorial.ExcavatorSliderMsjMode02Text) = ui.BaseHintTunnel;
        (tutorial.ExcavatorSliderArmHand, tutorial.ExcavatorSliderArmMsjText) = ui.ArmHint;
    }
}
