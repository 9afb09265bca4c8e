/*
 * Builds a second scene over the first: the object with DontDestroyOnLoad must survive and still
 * be found by name, while a plain one is gone.
 */
using Groundwork.Game.Core;

namespace Groundwork.Game.Tests;

public class DontDestroyOnLoadTests : SceneTestBase
{
    [Fact]
    public void TheObjectSurvivesASceneLoadWhileOthersGo()
    {
        GameObject kept = null!, other = null!;
        BuildAndStart(() =>
        {
            kept = Obj("Music");
            kept.AddComponent<DontDestroyOnLoad>();
            other = Obj("Level");
        });

        BuildAndStart(() => { });

        Assert.True(kept.Exists());
        Assert.False(other.Exists());
        Assert.Same(kept, GameObject.Find("Music"));
    }
}
