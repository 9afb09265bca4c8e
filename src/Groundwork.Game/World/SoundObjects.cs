using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The scene objects that carry the shared sounds; machines and task colliders look several of them up by name.</summary>
public sealed class SoundObjects
{
    /// <summary>Names of the sound objects looked up by name at run time.</summary>
    public static readonly string[] NamedSounds =
    {
        SceneObjectNames.StonePickSound, SceneObjectNames.CranePickSound, SceneObjectNames.RoadBreakSound, SceneObjectNames.HouseBreakSound,
        SceneObjectNames.ItemDropSound,
    };

    /// <summary>Root of the sound objects.</summary>
    public GameObject Root = null!;
    /// <summary>The check-point chime.</summary>
    public GameObject CheckPoint = null!;
    /// <summary>The whoosh played with a screen fade.</summary>
    public GameObject ScreenFade = null!;
    /// <summary>The effects player of the level controller (win and fail sounds).</summary>
    public GameObject Effects = null!;
    /// <summary>The last-seconds countdown ticking.</summary>
    public GameObject CountDown = null!;
    /// <summary>The background music players.</summary>
    public GameObject[] MusicLoops = null!;

    /// <summary>Builds every sound object under one root, each with its audio source.</summary>
    public static SoundObjects Build(Transform parent)
    {
        var root = Prefab.Node("Sounds", parent);
        var clips = new[] { Sounds.Rock, Sounds.Click, Sounds.Rock, Sounds.Rock, Sounds.Brick };
        for (var i = 0; i < NamedSounds.Length; i++) Source(root, NamedSounds[i], clips[i], loop: false);
        var music = Source(root, "Music Loop", Sounds.Music, loop: true, volume: 0.35f);
        music.Require<AudioSource>().playOnAwake = true;
        music.Require<AudioSource>().channel = AudioChannel.Music;
        var countDown = Source(root, "CountDownSound", Sounds.Click, loop: true);
        countDown.Require<AudioSource>().playOnAwake = true;
        countDown.SetActive(false);
        return new SoundObjects
        {
            Root = root,
            CheckPoint = Source(root, "CheckPointSound", Sounds.Chime, loop: false),
            ScreenFade = Source(root, "ScreenFadeSound", Sounds.Click, loop: false),
            Effects = Source(root, "FX_AudioSource", null, loop: false),
            CountDown = countDown,
            MusicLoops = new[] { music },
        };
    }

    private static GameObject Source(GameObject root, string name, AudioClip? clip, bool loop, float volume = 1f)
    {
        var holder = Prefab.Node(name, root.transform);
        Sounds.Attach(holder, clip, loop, volume);
        return holder;
    }
}
