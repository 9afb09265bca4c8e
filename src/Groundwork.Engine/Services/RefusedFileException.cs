namespace Groundwork.Engine.Services;

/// <summary>A path the game will not read or write through: not a regular file, or a file larger than the reader takes.</summary>
public sealed class RefusedFileException : IOException
{
    /// <summary>Refuses the path for what stands there (<see cref="DataFileKind.File"/> when it is a regular file that is too large).</summary>
    public RefusedFileException(string message, DataFileKind kind) : base(message) => Kind = kind;

    /// <summary>What stands at the path.</summary>
    public DataFileKind Kind { get; }

    /// <summary>True when the path is a regular file, refused for its size alone.</summary>
    public bool TooLarge => Kind == DataFileKind.File;
}
