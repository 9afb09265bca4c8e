using Groundwork.Game.Content;

namespace Groundwork.Game.Tests.Content;

public class GameplayWorldTests : GameTestBase
{
    [Fact]
    public void Gameplay_scene_loads_headless_under_its_build_index()
    {
        GameplayScene.Register();
        var host = new HeadlessHost();

        var scene = host.Load(GameplayScene.Name);
        host.Step(3);

        Assert.Equal(4, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal("GamePlay", scene.name);
        Assert.NotNull(Camera.main);
        Assert.Empty(Logged.Of(LogLevel.Error));
    }

    [Theory]
    [InlineData("Road_Obj")]
    [InlineData("Bridge_Obj")]
    [InlineData("Tunnel_Rocks")]
    [InlineData("Tunnel_New")]
    [InlineData("Wall_Old")]
    [InlineData("Wall_New")]
    [InlineData("House_New")]
    [InlineData("Snow_Tunnel")]
    [InlineData("StonePickSound")]
    [InlineData("CranePickSound")]
    [InlineData("RoadBreakSound")]
    [InlineData("HouseBreakSound")]
    [InlineData("ItemDropSound")]
    public void World_objects_are_found_by_their_names(string name)
    {
        GameplayWorldBuilder.Build();

        Assert.NotNull(GameObject.Find(name));
    }

    [Fact]
    public void World_offers_both_variants_and_every_construction_state()
    {
        var world = GameplayWorldBuilder.Build();

        Assert.Equal(2, world.env.Length);
        Assert.True(world.env[0].activeSelf);
        Assert.False(world.env[1].activeSelf);
        Assert.All(world.ConstructionObjects, o => Assert.True(o.transform.childCount > 0, o.name));
        Assert.Equal(8, world.ConstructionObjects.Distinct().Count());
    }
}
