using Groundwork.Game.Kit;
using Groundwork.Game.Machines;

namespace Groundwork.Game.World;

/// <summary>The world's particle effects: falling snow over the snow world and the batching plant's cement chute.</summary>
public static class Weather
{
    /// <summary>
    /// Snow drifting down over a wide square ahead of the camera, wherever it follows the player; hidden until a snow mode
    /// shows it. The flakes start anywhere over the square, so the snow keeps falling round a vehicle on the move; none falls
    /// in the tunnel bore, under the hill.
    /// </summary>
    public static GameObject Snowfall(Transform camera)
    {
        var snow = Prefab.Node("SnowParticles", camera, new Vector3(0, 12f, 12f), new Vector3(90f, 0, 0));
        var particles = snow.AddComponent<ParticleSystem>();
        particles.emitArea = new Vector2(20f, 20f);
        particles.rate = 300f;
        particles.lifetime = 5f;
        particles.speed = 2.2f;
        particles.spread = 20f;
        particles.gravity = 0.02f;
        particles.maxParticles = 1500;
        particles.startColor = Color.white;
        particles.startSize = 0.16f;
        particles.shelters.Add(TunnelBuilder.Bore);
        snow.SetActive(false);
        return snow;
    }

    /// <summary>Where the batching plant stands beside the main road.</summary>
    public static readonly Vector3 Plant = new(-16f, 0, 10f);

    /// <summary>Where a truck stands to be filled: under the end of the plant's chute, towards the road.</summary>
    public static readonly Vector3 PlantFill = Plant + new Vector3(ChuteReach, 0, 0);

    private const float ChuteReach = 5.5f;

    /// <summary>
    /// The batching plant beside the road: its silo on legs and a chute reaching out over a truck's drum; the cement stream
    /// falls from the chute's end while a truck fills.
    /// </summary>
    public static GameObject PlantChute(Transform parent)
    {
        var plant = Prefab.Node("Batching Plant", parent, Plant);
        Prefab.Cylinder("Silo", plant.transform, new Vector3(0, 6f, 0), 3.5f, 8f, Palette.Steel).Solid();
        Prefab.Cone("Silo Funnel", plant.transform, new Vector3(0, 1.5f, 0), 3.5f, 2f, Palette.Steel, new Vector3(180f, 0, 0));
        foreach (var x in new[] { -1.5f, 1.5f })
            Prefab.Box("Leg", plant.transform, new Vector3(x, 1.5f, 0), new Vector3(0.3f, 3f, 0.3f), Palette.DarkSteel);
        Prefab.Box("Chute", plant.transform, new Vector3(ChuteReach / 2, 5.6f, 0), new Vector3(ChuteReach + 0.6f, 0.4f, 0.8f), Palette.DarkSteel, new Vector3(0, 0, 8f));
        // Pointed down, and fast enough to reach the drum of the truck standing under the chute.
        var stream = Prefab.Node("FallingCement", plant.transform, new Vector3(ChuteReach, 5.2f, 0), new Vector3(90f, 0, 0));
        var pour = VehicleKit.Stream(stream, new Color(0.55f, 0.56f, 0.58f), 80f, collides: false);
        pour.playOnAwake = true;
        pour.speed = 3f;
        pour.startSize = 0.4f;
        stream.SetActive(false);
        return stream;
    }
}
