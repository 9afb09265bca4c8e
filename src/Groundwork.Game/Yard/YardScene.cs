using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Settings;
using Groundwork.Game.State;
using Groundwork.Game.World;

namespace Groundwork.Game.Yard;

/// <summary>The free-play yard: the shared site with every owned machine parked and things to work on, no countdown and no objectives.</summary>
public static class YardScene
{
    /// <summary>The scene's name, the name of its <see cref="Scenes"/> value.</summary>
    public static readonly string Name = nameof(Scenes.Yard);

    /// <summary>Registers the scene with the scene manager under its build index.</summary>
    public static void Register() => SceneManager.Register(Name, SceneBuild.Index(Name), _ => Compose());

    /// <summary>Builds the scene's objects and returns its script.</summary>
    public static FreeYard Compose()
    {
        GameLayers.Configure();
        AdsObjects.Build();
        var world = GameplayWorldBuilder.Build();
        world.snowParticles.SetActive(false);
        world.fallingCement.SetActive(false);
        var camera = world.MainCamera.gameObject.AddComponent<ChaseCamera>();
        // A start straight into the yard has read no save yet: the machines parked are the ones the save on disk owns.
        GameManager.LoadSaveOnce();
        var save = SaveData.Instance;
        var spots = YardMachines.Owned(save);
        var ui = YardUiBuilder.Build(spots.Select(s => s.Kind.Name).ToArray());
        var yard = Prefab.Node("Free-Play Yard").AddComponent<FreeYard>();
        yard.Camera = camera;
        yard.Ui = ui;
        yard.Spots = spots;
        yard.FallingCement = world.fallingCement;
        yard.Site = YardSite.Build(spots, save, ui.Controls);
        Wire(yard, ui);
        return yard;
    }

    private static void Wire(FreeYard yard, YardUi ui)
    {
        var buttons = ui.Controls.Buttons;
        ui.Pause.onClick.AddPersistent(() => ui.Menu.SetActive(true));
        ui.Machines.onClick.AddPersistent(yard.OpenList);
        ui.Reset.onClick.AddPersistent(yard.ResetYard);
        ui.Board.onClick.AddPersistent(yard.BoardNearby);
        ui.Tool.onClick.AddPersistent(yard.SwapTool);
        buttons[YardUiBuilder.Resume].onClick.AddPersistent(() => ui.Menu.SetActive(false));
        buttons[YardUiBuilder.MachineList].onClick.AddPersistent(yard.OpenList);
        buttons[YardUiBuilder.SwapTool].onClick.AddPersistent(yard.SwapTool);
        buttons[YardUiBuilder.ResetYard].onClick.AddPersistent(yard.ResetYard);
        buttons[YardUiBuilder.SettingsButton].onClick.AddPersistent(ui.Settings.Open);
        buttons[YardUiBuilder.Leave].onClick.AddPersistent(yard.Leave);
        buttons[YardUiBuilder.CloseList].onClick.AddPersistent(() => ui.List.SetActive(false));
        for (var i = 0; i < ui.ListButtons.Length; i++)
        {
            var index = i;
            ui.ListButtons[i].onClick.AddPersistent(() => yard.Board(index));
        }
        var back = ui.Controls.Canvas.gameObject.AddComponent<BackKey>();
        back.pause = ui.Pause;
        back.panels = new (GameObject, Button?)[]
        {
            (ui.Settings.gameObject, ui.Settings.close), (ui.Controls.Dialogues.LoadingScreen, null), (ui.List, buttons[YardUiBuilder.CloseList]),
            (ui.Menu, buttons[YardUiBuilder.Resume]),
        };
    }
}
