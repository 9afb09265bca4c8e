namespace Groundwork.Engine.Audio;

/// <summary>The mixer group a source plays in, each with its own volume.</summary>
public enum AudioChannel
{
    /// <summary>Machines, triggers, panels: everything that is not music.</summary>
    Effects,

    /// <summary>The background music.</summary>
    Music,
}
