using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

/// <summary>A headless host and small object builders for tests of scene components.</summary>
public abstract class SceneTestBase : GameTestBase
{
    private int scenes;

    /// <summary>Sets a large objective count so that reported tasks can be counted.</summary>
    protected SceneTestBase() => Tracker.Begin(TaskBudget);

    /// <summary>The host that steps the frames at 1/60 s.</summary>
    protected readonly HeadlessHost Host = new();

    /// <summary>Builds a fresh scene with the given builder; components awake once it has run.</summary>
    protected void Build(Action build) => Host.Load("Test" + ++scenes, _ => build());

    /// <summary>Builds a scene and runs its first frame, so that every component has started.</summary>
    protected void BuildAndStart(Action build)
    {
        Build(build);
        Host.Step();
    }

    /// <summary>Runs frames for that many seconds of real time.</summary>
    protected void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>A new object, optionally under a parent, inactive or tagged.</summary>
    protected static GameObject Obj(string name, GameObject? parent = null, bool active = true, string? tag = null)
    {
        var obj = new GameObject(name);
        if (parent != null) obj.transform.SetParent(parent.transform, false);
        if (tag != null) obj.tag = tag;
        obj.SetActive(active);
        return obj;
    }

    /// <summary>A new object with one component.</summary>
    protected static T With<T>(string name, GameObject? parent = null) where T : Component, new() => Obj(name, parent).AddComponent<T>();

    /// <summary>A screen fader on a full-screen image.</summary>
    protected static ScreenFader AddFader(string name = "Fader")
    {
        var obj = Obj(name);
        obj.AddComponent<Image>();
        return obj.AddComponent<ScreenFader>();
    }

    /// <summary>A silent audio source with a long clip, on a new object or an existing one.</summary>
    protected static AudioSource Sound(string name, GameObject? on = null)
    {
        var source = (on ?? Obj(name)).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = AudioClip.Synth(name, "beep", 30f);
        return source;
    }

    /// <summary>Sets the mode and level being played.</summary>
    protected static void Playing(GameModes mode, int level = 1)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
    }

    /// <summary>Tasks reported so far, counted as the fall of a large objective count set for every test.</summary>
    protected static int TasksReported => TaskBudget - GameManager.Instance.Objectives;

    private const int TaskBudget = 1000;
}
