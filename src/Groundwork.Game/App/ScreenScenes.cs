using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.Screens.Consent;
using Groundwork.Game.Screens.LevelSelection;
using Groundwork.Game.Screens.MainMenu;
using Groundwork.Game.Screens.Splash;
using Groundwork.Game.Screens.VehicleSelection;

namespace Groundwork.Game.App;

/// <summary>Registers the front end's scenes: consent, splash, main menu, vehicle selection and level selection.</summary>
public static class ScreenScenes
{
    /// <summary>Registers each scene under its build index.</summary>
    public static void Register()
    {
        Add(SceneBuild.ConsentScene, ConsentScene.Build);
        Add(nameof(Scenes.SplashScreen), WithAds(SplashScene.Build));
        Add(nameof(Scenes.MainMenu), WithAds(MainMenuScene.Build));
        Add(nameof(Scenes.PlayerSelection), WithAds(PlayerSelectionScene.Build));
        Add(nameof(Scenes.LevelSelection), WithAds(LevelSelectionScene.Build));
    }

    private static void Add(string name, Action build) => SceneManager.Register(name, SceneBuild.Index(name), _ => build());

    // Any scene after the consent can be the first of a run, so each brings the ads object; the first one built is kept.
    // The consent scene has none: no ad starts before the player has settled consent.
    private static Action WithAds(Action build) => () =>
    {
        AdsObjects.Build();
        build();
    };
}
