using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.Screens;

/// <summary>
/// The menus' music: one player kept across the front-end screens, so going from the main menu to the garage or level selection
/// carries the tune on instead of starting it again; the level's scene, which plays its own music, ends it.
/// </summary>
public sealed class MenuMusic : Behaviour
{
    private static MenuMusic? playing;

    static MenuMusic() => Statics.OnReset(() => playing = null);

    /// <summary>Starts the menu music unless it already plays.</summary>
    public static void Keep()
    {
        if (playing.Exists()) return;
        // A live object wakes each part as it is added: it is fitted out while hidden, and starts playing as it is shown.
        var holder = new GameObject("Menu Music");
        holder.SetActive(false);
        DontDestroyOnLoad(holder);
        playing = holder.AddComponent<MenuMusic>();
        Sounds.Background(holder, Sounds.MenuMusic, 0.35f).channel = AudioChannel.Music;
        holder.SetActive(true);
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (SceneManager.GetActiveScene()?.name == nameof(Scenes.GamePlay))
            Destroy(gameObject);
    }
}
