namespace Groundwork.Game;

/// <summary>A selectable vehicle of the vehicle-selection screen, as far as the roster reads and writes it.</summary>
public class PlayerAttributes
{
    /// <summary>The vehicle's name, matched against the saved roster.</summary>
    public string Name;

    /// <summary>The vehicle is locked; the scene's value is its state in a new game.</summary>
    public bool Locked;
}
