namespace Groundwork.Desktop.Input;

/// <summary>What a desktop window key asks of the window itself.</summary>
internal enum WindowShortcut
{
    /// <summary>No window key this frame.</summary>
    None,

    /// <summary>F11 or Alt+Enter: full screen on or off.</summary>
    ToggleFullscreen,

    /// <summary>F12: save the frame as a picture.</summary>
    Screenshot,
}
