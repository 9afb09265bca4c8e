namespace Groundwork.Game.Settings;

/// <summary>
/// The player's settings kept in the preferences: vertical sync, the frame-rate cap, the UI's size and the graphics preset, the
/// three volumes, the rebound controls, camera inversion and the on-screen controls. <see cref="Load"/> applies what is kept;
/// <see cref="Store"/> keeps what is applied. (The window's mode and size are kept by the desktop window itself.)
/// </summary>
public static class PlayerSettings
{
    /// <summary>Preference key of vertical sync (1 on, 0 off).</summary>
    public const string VSyncKey = "settings.vsync";
    /// <summary>Preference key of the frame-rate cap (0 for none).</summary>
    public const string FrameCapKey = "settings.frameCap";
    /// <summary>Preference key of the UI's size.</summary>
    public const string UiScaleKey = "settings.uiScale";
    /// <summary>Preference key of the graphics preset.</summary>
    public const string QualityKey = "settings.quality";
    /// <summary>Preference key of the master volume.</summary>
    public const string MasterKey = "audio.master";
    /// <summary>Preference key of the music volume.</summary>
    public const string MusicKey = "audio.music";
    /// <summary>Preference key of the effects volume.</summary>
    public const string EffectsKey = "audio.effects";
    /// <summary>Preference key of camera inversion (1 inverted).</summary>
    public const string InvertCameraKey = "controls.invertCamera";
    /// <summary>Preference key of the on-screen controls (1 shown).</summary>
    public const string TouchControlsKey = "controls.onScreen";
    /// <summary>Preference key of the best run's ghost (1 shown).</summary>
    public const string GhostKey = "play.ghost";
    /// <summary>Preference key prefix of a rebound action, followed by its id.</summary>
    public const string BindingKeyPrefix = "controls.binding.";

    /// <summary>The actions the settings keep: every rebindable action of play.</summary>
    public static IReadOnlyList<InputAction> Actions => ControlBindings.Rebindable;

    /// <summary>Applies the kept settings to the screen, the mixer and the controls; a damaged value keeps its default.</summary>
    public static void Load()
    {
        Display.VSync = Preferences.GetInt(VSyncKey, Display.VSync ? 1 : 0) != 0;
        Display.FrameRateCap = Preferences.GetInt(FrameCapKey, Display.FrameRateCap);
        Display.UiScale = Preferences.GetFloat(UiScaleKey, Display.UiScale);
        if (Enum.TryParse<GraphicsQuality>(Preferences.GetString(QualityKey), out var quality) && Enum.IsDefined(quality))
            Display.Quality = quality;
        AudioMixer.Master = Preferences.GetFloat(MasterKey, AudioMixer.Master);
        AudioMixer.Music = Preferences.GetFloat(MusicKey, AudioMixer.Music);
        AudioMixer.Effects = Preferences.GetFloat(EffectsKey, AudioMixer.Effects);
        ControlSettings.invertCamera = Preferences.GetInt(InvertCameraKey, 0) != 0;
        ControlSettings.showTouchControls = Preferences.GetInt(TouchControlsKey, 1) != 0;
        RaceGhost.Shown = Preferences.GetInt(GhostKey, 1) != 0;
        foreach (var action in Actions)
            BindingText.Apply(action, Preferences.GetString(BindingKeyPrefix + action.Id));
        Log.Info("Settings: " + Summary());
    }

    /// <summary>The settings in one line, for the log: "vsync on, frame cap none, UI 100 %, quality Medium, volumes 100/100/100 %, rebound: none".</summary>
    public static string Summary()
    {
        var rebound = Actions.Where(a => !a.IsDefault).Select(a => $"{a.Label} {BindingText.Of(a)}").ToArray();
        return $"vsync {(Display.VSync ? "on" : "off")}, frame cap {(Display.FrameRateCap == 0 ? "none" : Display.FrameRateCap.ToString())}, " +
            $"UI {Display.UiPercent(Display.UiScale)} %, quality {Display.Quality}, " +
            $"volumes {Percent(AudioMixer.Master)}/{Percent(AudioMixer.Music)}/{Percent(AudioMixer.Effects)} %, " +
            $"rebound: {(rebound.Length == 0 ? "none" : string.Join("; ", rebound))}";
    }

    private static int Percent(float volume) => (int)MathF.Round(volume * 100f);

    /// <summary>Writes the applied settings into the preferences; an action at its defaults is not kept, so it follows future defaults.</summary>
    public static void Store()
    {
        Preferences.SetInt(VSyncKey, Display.VSync ? 1 : 0);
        Preferences.SetInt(FrameCapKey, Display.FrameRateCap);
        Preferences.SetFloat(UiScaleKey, Display.UiScale);
        Preferences.SetString(QualityKey, Display.Quality.ToString());
        Preferences.SetFloat(MasterKey, AudioMixer.Master);
        Preferences.SetFloat(MusicKey, AudioMixer.Music);
        Preferences.SetFloat(EffectsKey, AudioMixer.Effects);
        Preferences.SetInt(InvertCameraKey, ControlSettings.invertCamera ? 1 : 0);
        Preferences.SetInt(TouchControlsKey, ControlSettings.showTouchControls ? 1 : 0);
        Preferences.SetInt(GhostKey, RaceGhost.Shown ? 1 : 0);
        foreach (var action in Actions)
        {
            if (action.IsDefault)
                Preferences.DeleteKey(BindingKeyPrefix + action.Id);
            else
                Preferences.SetString(BindingKeyPrefix + action.Id, BindingText.Of(action));
        }
    }

    /// <summary>Keeps the applied settings and writes the preferences file now, so a crash later loses nothing.</summary>
    public static void Save()
    {
        Store();
        Preferences.Save();
    }
}
