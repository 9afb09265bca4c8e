/*
 * Checks the static world that the levels are played in: its build index, paved areas,
 * construction objects, named sounds and snowfall. Most tests call GameplayWorldBuilder.Build
 * directly and examine the objects without a host, as nothing there has to move. The scene load
 * and the snow test add a HeadlessHost, since they depend on steps being run. Object names are
 * part of what is checked, because other code finds these objects by name.
 */
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.World;

namespace Groundwork.Game.Tests.Content;

public class GameplayWorldTests : GameTestBase
{
    [Fact]
    public void GameplaySceneLoadsHeadlessUnderItsBuildIndex()
    {
        GameplayScene.Register();
        var host = new HeadlessHost();

        var scene = host.Load(GameplayScene.Name);
        host.Step(3);

        Assert.Equal(SceneBuild.Index("GamePlay"), SceneManager.GetActiveScene().buildIndex);
        Assert.Equal("GamePlay", scene.Present().name);
        Assert.NotNull(Camera.main);
        Assert.Empty(Logged.Of(LogLevel.Error));
    }

    /// <summary>
    /// Points on the ground as x and z: three along x = 0 that must be paved, then three that lie
    /// outside every mark.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, -110f, true)]
    [InlineData(0f, -155f, true)]
    [InlineData(0f, 170f, false)]
    [InlineData(30f, 40f, false)]
    [InlineData(-50f, 40f, false)]
    public void TheRoadsAndTheBridgeAreMarkedPavedAndTheOpenSiteIsNot(float x, float z, bool paved)
    {
        GameplayWorldBuilder.Build();

        var marks = GameObject.FindGameObjectsWithTag(Tags.Paved).Select(o => o.Require<BoxCollider>()).ToList();
        // Tests the footprint from above and ignores height. A trigger 10 wide centred on x = 0
        // covers x from -5 to 5, edges included. Rotation and scale are not taken into account, so
        // this holds for unrotated marks at scale 1.
        bool Covers(BoxCollider m)
        {
            var centre = m.transform.position + m.center;
            return m.isTrigger && MathF.Abs(x - centre.X) <= m.size.X / 2 && MathF.Abs(z - centre.Z) <= m.size.Z / 2;
        }
        Assert.Equal(paved, marks.Any(Covers));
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
    public void ConstructionObjectsAreNamedAsTheSceneScriptKnowsThem(string name)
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
    public void NamedSoundsAreFoundByNameWithTheirSource(string name)
    {
        GameplayWorldBuilder.Build();

        // Find needs the object to be active and named exactly so; Require then demands an audio
        // source on that same object, and the source must have a clip.
        Assert.NotNull(GameObject.Find(name).Present().Require<Engine.Audio.AudioSource>().clip);
    }

    // A view standing in the bore, by the south mouth or half way through, or out on the road in front of the hill.
    [Theory]
    [InlineData(3f, 4f, WorldLayout.TunnelSouth + 4f)]
    [InlineData(0f, 4f, WorldLayout.TunnelSouth + 30f)]
    [InlineData(0f, 4f, WorldLayout.TunnelSouth - 20f)]
    public void SnowFallsRoundTheViewButNeverInTheTunnelBore(float x, float y, float z)
    {
        GameplayScene.Register();
        var world = GameplayWorldBuilder.Build();
        var host = new HeadlessHost();
        // The camera is placed before the first step, so that the snow falls round this view from
        // the start.
        world.MainCamera.transform.position = new Vector3(x, y, z);
        world.MainCamera.transform.rotation = Rotations.FromEuler(14f, 0f, 0f);
        world.snowParticles.SetActive(true);
        var snow = world.snowParticles.Require<ParticleSystem>();

        // 360 steps, enough for flakes to be spawned and to fall before they are counted.
        host.Step(6 * 60);

        // Guards the next check, which would pass without meaning anything if there were no flakes
        // at all.
        Assert.True(snow.particleCount > 100, $"{snow.particleCount} flakes");
        Assert.DoesNotContain(snow.particles, p => TunnelBuilder.Bore.Contains(p.position));
    }

    [Fact]
    public void AsPlacedTheWorldIsFinishedSoAModeThatLeavesAnObjectAloneShowsItDone()
    {
        var world = GameplayWorldBuilder.Build();

        // These five start shown and the three below start hidden. Together they are the eight
        // construction objects, so each one's starting state is fixed here.
        Assert.All(new[] { world.Road_Obj, world.Bridge_Obj, world.Tunnel_New, world.Wall_New, world.House_New }, o => Assert.True(o.activeSelf, o.name));
        Assert.All(new[] { world.Tunnel_Rocks, world.Wall_Old, world.Snow_Tunnel }, o => Assert.False(o.activeSelf, o.name));
    }

    [Fact]
    public void WorldOffersBothVariantsAndEveryConstructionState()
    {
        var world = GameplayWorldBuilder.Build();

        Assert.Equal(2, world.env.Length);
        Assert.True(world.env[0].activeSelf);
        Assert.False(world.env[1].activeSelf);
        // An object without children would have a name but nothing to show when a mode switches it
        // on.
        Assert.All(world.ConstructionObjects, o => Assert.True(o.transform.childCount > 0, o.name));
        // Distinct makes sure that the eight entries are eight different objects and that none is
        // listed twice.
        Assert.Equal(8, world.ConstructionObjects.Distinct().Count());
    }
}
