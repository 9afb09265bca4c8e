/*
 * Starts the gameplay scene for each level case, and each other scene in the build order, and
 * expects SceneWiring to list no empty reference. Started does the loading and stepping. One test
 * empties a reference on purpose, to show that the walk does report.
 */
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

public class SceneWiringTests : GameTestBase
{
    /// <summary>
    /// The gameplay scene is left out because the test below loads it once per level case.
    /// </summary>
    public static TheoryData<string> FrontEndScenes() => new(SceneBuild.Order.Where(s => s != GameplayScene.Name));

    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void EveryLevelStartsWithEveryReferenceItsDeclarationsPromise(GameModes mode, int level)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;

        Assert.Empty(Started(GameplayScene.Name));
    }

    [Theory]
    [MemberData(nameof(FrontEndScenes))]
    public void EveryFrontEndScreenStartsWithEveryReferenceItsDeclarationsPromise(string scene) =>
        Assert.Empty(Started(scene));

    [Fact]
    public void AnEmptyReferenceDeclaredAsAlwaysThereIsListed()
    {
        GameManager.Instance.CurrentLevel = 1;
        var missing = Started(GameplayScene.Name, scene => LevelController.Game_Elements.PauseMenu = null!);

        Assert.Contains(missing, m => m.StartsWith("Game_Dialogues.PauseMenu of "));
    }

    private static List<string> Started(string name, Action<Scene>? spoil = null)
    {
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        var scene = host.Load(name).Present();
        // SceneWiring passes over behaviours that have not started, so frames must run first or
        // much of the scene would go unchecked. The spoiling comes after them, so that no frame
        // runs with the emptied reference.
        host.Step(3);
        spoil?.Invoke(scene);
        return SceneWiring.Missing(scene);
    }
}
