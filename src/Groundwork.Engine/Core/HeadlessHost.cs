namespace Groundwork.Engine.Core;

/// <summary>Builds registered scenes and steps frames with a fixed time step, without a window.</summary>
public sealed class HeadlessHost
{
    private int nextBuildIndex = 100;

    /// <summary>When true (the default) an exception thrown by game code during a frame is rethrown after that frame.</summary>
    public bool ThrowOnException { get; set; } = true;

    /// <summary>Registers a scene (if the name is new) and loads it at once.</summary>
    public Scene? Load(string name, Action<Scene> build)
    {
        if (!SceneManager.IsRegistered(name)) SceneManager.Register(name, nextBuildIndex++, build);
        return Load(name);
    }

    /// <summary>Loads a registered scene at once.</summary>
    public Scene? Load(string name)
    {
        var scene = SceneManager.LoadNow(name);
        Rethrow();
        return scene;
    }

    /// <summary>Runs frames of a fixed real duration.</summary>
    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(dt);
            Rethrow();
        }
    }

    /// <summary>Runs frames until the given real seconds have passed.</summary>
    public void StepSeconds(float seconds, float dt = 1f / 60f) => Step((int)Math.Ceiling(seconds / dt - 1e-4), dt);

    /// <summary>Runs frames until the condition holds or the frame budget runs out; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames, float dt = 1f / 60f)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(1, dt);
        }
        return condition();
    }

    private void Rethrow()
    {
        var e = GameLoop.TakeException();
        if (e != null && ThrowOnException) throw new InvalidOperationException("Game code threw during a frame", e);
    }
}
