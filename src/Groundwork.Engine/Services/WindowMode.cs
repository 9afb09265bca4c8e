namespace Groundwork.Engine.Services;

/// <summary>How the game's window takes the screen.</summary>
public enum WindowMode
{
    /// <summary>A framed window the player can move and resize.</summary>
    Windowed,

    /// <summary>The monitor switches to the game alone.</summary>
    Fullscreen,

    /// <summary>A frameless window as big as the monitor; switching away is instant.</summary>
    Borderless,
}
