namespace Groundwork.Game.Gameplay;

/// <summary>An object placed at a spawn point when its level is set up.</summary>
[Serializable]
public class ItemSpawner
{
    /// <summary>The object to place.</summary>
    public GameObject Item = null!;

    /// <summary>Where it goes: the item takes this position and rotation.</summary>
    public Transform SpawnPoint = null!;
}
