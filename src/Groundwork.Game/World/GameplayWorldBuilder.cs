using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>Builds the shared gameplay world: ground, variants, road, hill and tunnel, wall, house, bridge, airport, props, sky and sounds.</summary>
public static class GameplayWorldBuilder
{
    /// <summary>Builds the world in its scene-configured state: finished constructions, the green world on.</summary>
    public static GameplayWorld Build()
    {
        var root = Prefab.Node("World");
        var t = root.transform;
        SkyBuilder.ClearDay();
        TerrainBuilder.Ground(t);
        var environments = Prefab.Node("Environments", t);
        var green = TerrainBuilder.Variant(environments.transform, "Green World", Palette.Grass, Palette.Leaves, 3);
        var snow = TerrainBuilder.Variant(environments.transform, "Snow World", Palette.Snow, Palette.SnowyLeaves, 3).Hidden();
        // Each world's air plays while the world is shown: wind and birds on the green site, a hush over the snow.
        Sounds.Background(green, Sounds.BirdsAndWind, 0.5f);
        Sounds.Background(snow, Sounds.SnowHush, 0.5f);
        RoadBuilder.OldRoad(t);
        TunnelBuilder.Hill(t);
        HouseBuilder.Plot(t);
        var airport = AirportBuilder.Build(t);
        var props = PropBuilder.Build(t);
        var camera = SkyBuilder.MainCamera(null);
        var world = new GameplayWorld
        {
            Root = root,
            env = new[] { green, snow },
            snowParticles = Weather.Snowfall(camera.transform),
            fallingCement = Weather.PlantChute(t),
            Road_Obj = RoadBuilder.NewRoad(t),
            Bridge_Obj = BridgeBuilder.Finished(t),
            Tunnel_Rocks = TunnelBuilder.Rocks(t),
            Tunnel_New = TunnelBuilder.Finished(t),
            Wall_Old = WallBuilder.Old(t),
            Wall_New = WallBuilder.New(t),
            House_New = HouseBuilder.Finished(t),
            Snow_Tunnel = TunnelBuilder.Snowed(t),
            AnimationCrane_House = CraneAnimationBuilder.Build(t, "AnimationCrane_House", WorldLayout.House + new Vector3(-12f, 0, 10f), CraneAnimationBuilder.Trusses,
                new Vector3(34f, 9f, -34f), new Vector3(8f, 6f, -8f)),
            AnimationCrane_Airport = CraneAnimationBuilder.Build(t, "AnimationCrane_Airport", WorldLayout.Runway + new Vector3(20f, 0, 55f), CraneAnimationBuilder.Girder,
                new Vector3(26f, 9f, -26f), new Vector3(0, 8f, 0)),
            Sun = SkyBuilder.Sun(t),
            MainCamera = camera,
            Sounds = SoundObjects.Build(t),
        };
        foreach (var still in world.env.Concat(world.ConstructionObjects).Append(props).Append(airport))
            StaticBatch.Merge(still);
        // As placed, the world is finished and green; the scene script switches each mode's states from there.
        foreach (var undone in new[] { world.Tunnel_Rocks, world.Wall_Old, world.Snow_Tunnel })
            undone.SetActive(false);
        return world;
    }
}
