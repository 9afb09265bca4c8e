namespace Groundwork.Game.Content;

/// <summary>The scene objects that carry the shared sounds; machines and task colliders look several of them up by name.</summary>
public sealed class SoundObjects
{
    /// <summary>Names of the sound objects looked up by name at run time.</summary>
    public static readonly string[] NamedSounds = { "StonePickSound", "CranePickSound", "RoadBreakSound", "HouseBreakSound", "ItemDropSound" };

    /// <summary>Root of the sound objects.</summary>
    public GameObject Root;
    /// <summary>The check-point chime.</summary>
    public GameObject CheckPoint;
    /// <summary>The whoosh played with a screen fade.</summary>
    public GameObject ScreenFade;
    /// <summary>The effects player of the level controller (win and fail sounds).</summary>
    public GameObject Effects;
    /// <summary>The last-seconds countdown ticking.</summary>
    public GameObject CountDown;
    /// <summary>The background music players.</summary>
    public GameObject[] MusicLoops;

    /// <summary>Builds every sound object under one root.</summary>
    public static SoundObjects Build(Transform parent)
    {
        var root = Prefab.Node("Sounds", parent);
        foreach (var name in NamedSounds) Prefab.Node(name, root.transform);
        return new SoundObjects
        {
            Root = root,
            CheckPoint = Prefab.Node("CheckPointSound", root.transform),
            ScreenFade = Prefab.Node("ScreenFadeSound", root.transform),
            Effects = Prefab.Node("FX_AudioSource", root.transform),
            CountDown = Prefab.Node("CountDownSound", root.transform).Hidden(),
            MusicLoops = new[] { Prefab.Node("Music Loop", root.transform) },
        };
    }
}
