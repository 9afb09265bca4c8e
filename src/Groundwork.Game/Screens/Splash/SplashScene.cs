using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.Splash;

/// <summary>The splash scene: the title art over the showroom's excavator while the save loads.</summary>
public static class SplashScene
{
    /// <summary>Seconds the splash shows.</summary>
    public const float WaitTime = 2f;

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var stand = Showroom.Build();
        Showroom.Display(VehicleCatalog.Excavator.BuildGarage(), stand);
        var canvas = ScreenKit.Canvas("Splash Canvas");
        UiFactory.Panel(canvas, "Shade", Vector2.Zero, Vector2.One, new Color(0f, 0f, 0f, 0.35f)).Require<Image>().raycastTarget = false;
        TitleArt.Build(canvas, 330f);
        UiKit.Label(canvas, "Loading", "LOADING YOUR YARD…", UiKit.Bottom, new Vector2(0f, 90f), new Vector2(900f, 60f), 36, UiStyle.Ink);
        var splash = Prefab.Node("Splash").AddComponent<KVO_SplashScreen>();
        splash.WaitTime = WaitTime;
    }
}
