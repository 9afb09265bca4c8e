namespace Groundwork.Game.World;

/// <summary>The objects of the shared gameplay world that the scene script dresses per mode, by the names it knows them by.</summary>
public sealed class GameplayWorld
{
    /// <summary>Root of the whole world.</summary>
    public GameObject Root = null!;
    /// <summary>World variants: element 0 the green world, element 1 the snow world.</summary>
    public GameObject[] env = null!;
    /// <summary>The falling snow over the snow world.</summary>
    public GameObject snowParticles = null!;
    /// <summary>The cement pouring from the batching plant's chute while a truck fills up.</summary>
    public GameObject fallingCement = null!;
    /// <summary>The finished main road.</summary>
    public GameObject Road_Obj = null!;
    /// <summary>The finished bridge.</summary>
    public GameObject Bridge_Obj = null!;
    /// <summary>The rock filling the tunnel bore.</summary>
    public GameObject Tunnel_Rocks = null!;
    /// <summary>The finished tunnel.</summary>
    public GameObject Tunnel_New = null!;
    /// <summary>The old broken border wall.</summary>
    public GameObject Wall_Old = null!;
    /// <summary>The new border wall.</summary>
    public GameObject Wall_New = null!;
    /// <summary>The finished house.</summary>
    public GameObject House_New = null!;
    /// <summary>The snowed-up tunnel of the snow modes.</summary>
    public GameObject Snow_Tunnel = null!;
    /// <summary>The tower crane that takes over at the house once the truck crane is parked there.</summary>
    public GameObject AnimationCrane_House = null!;
    /// <summary>The tower crane that takes over at the airport once the truck crane is parked there.</summary>
    public GameObject AnimationCrane_Airport = null!;
    /// <summary>The sun.</summary>
    public Light Sun = null!;
    /// <summary>The camera the chase rig drives.</summary>
    public Camera MainCamera = null!;
    /// <summary>The named sound objects.</summary>
    public SoundObjects Sounds = null!;

    /// <summary>The eight construction objects in the scene script's order.</summary>
    public GameObject[] ConstructionObjects => new[] { Road_Obj, Bridge_Obj, Tunnel_Rocks, Tunnel_New, Wall_Old, Wall_New, House_New, Snow_Tunnel };
}
