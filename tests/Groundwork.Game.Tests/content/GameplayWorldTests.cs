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

        Assert.Equal(GameEntry.BuildIndex("GamePlay"), SceneManager.GetActiveScene().buildIndex);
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
    public void Construction_objects_are_named_as_the_scene_script_knows_them(string name)
    {
        var world = GameplayWorldBuilder.Build();

        Assert.Contains(world.ConstructionObjects, o => o.name == name);
    }

    [Theory]
    [InlineData("StonePickSound")]
    [InlineData("CranePickSound")]
    [InlineData("RoadBreakSound")]
    [InlineData("HouseBreakSound")]
    [InlineData("ItemDropSound")]
    public void Named_sounds_are_found_by_name_with_their_source(string name)
    {
        GameplayWorldBuilder.Build();

        Assert.NotNull(GameObject.Find(name).GetComponent<Engine.Audio.AudioSource>().clip);
    }

    [Fact]
    public void As_placed_the_world_is_finished_so_a_mode_that_leaves_an_object_alone_shows_it_done()
    {
        var world = GameplayWorldBuilder.Build();

        Assert.All(new[] { world.Road_Obj, world.Bridge_Obj, world.Tunnel_New, world.Wall_New, world.House_New }, o => Assert.True(o.activeSelf, o.name));
        Assert.All(new[] { world.Tunnel_Rocks, world.Wall_Old, world.Snow_Tunnel }, o => Assert.False(o.activeSelf, o.name));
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
