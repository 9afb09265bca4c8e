namespace Groundwork.Engine.Core;

/// <summary>A loaded scene: its name, build index and root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    /// <summary>The scene's registered name.</summary>
    public string name { get; }

    /// <summary>The scene's build index, -1 for scenes outside the build.</summary>
    public int buildIndex { get; }

    /// <summary>The root objects of the scene in order.</summary>
    public GameObject[] GetRootGameObjects() => Roots.ToArray();
}
