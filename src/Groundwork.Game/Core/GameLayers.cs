namespace Groundwork.Game.Core;

/// <summary>
/// The game's physics layers. A vehicle's working parts (drill, buckets, paint bar, drum, chutes, forks, ramp) live on the
/// tools layer and drive-in bays on the bays layer, and the two never meet: a bay hears each vehicle once, through its hull.
/// </summary>
public static class GameLayers
{
    /// <summary>The layer of vehicles' working parts.</summary>
    public static int Tools => LayerMask.Register("Vehicle Tools");

    /// <summary>The layer of drive-in bays (check-points, parking, ramp zones).</summary>
    public static int Bays => LayerMask.Register("Drive-in Bays");

    /// <summary>Registers the layers and keeps tools out of bays.</summary>
    public static void Configure() => Physics.IgnoreLayerCollision(Tools, Bays);

    /// <summary>Puts the object on the tools layer and returns it.</summary>
    public static GameObject AsTool(this GameObject part)
    {
        part.layer = Tools;
        return part;
    }

    /// <summary>Puts the object on the bays layer and returns it.</summary>
    public static GameObject AsBay(this GameObject zone)
    {
        zone.layer = Bays;
        return zone;
    }
}
