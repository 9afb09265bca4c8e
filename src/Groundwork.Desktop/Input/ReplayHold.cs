namespace Groundwork.Desktop.Input;

/// <summary>A key, pad button or axis an input script holds, with the frames it has still to hold it.</summary>
internal sealed class ReplayHold(string device, int code, string? axis, float value, int frames)
{
    /// <summary>"key", "pad" or "axis".</summary>
    public string Device { get; } = device;

    /// <summary>The Raylib number of the key or button held; unused for an axis.</summary>
    public int Code { get; } = code;

    /// <summary>The axis held, or null for a key or button.</summary>
    public string? Axis { get; } = axis;

    /// <summary>The axis value held; unused for keys and buttons.</summary>
    public float Value { get; } = value;

    /// <summary>Frames still to hold, this one included.</summary>
    public int FramesLeft { get; set; } = frames;
}
