namespace Groundwork.Engine.Services;

/// <summary>What stands at a path, as the path itself says: a link is a link, never what it points at.</summary>
public enum DataFileKind
{
    /// <summary>Nothing.</summary>
    Missing,

    /// <summary>A regular file.</summary>
    File,

    /// <summary>A folder.</summary>
    Folder,

    /// <summary>A symbolic link, dangling or not.</summary>
    Link,

    /// <summary>A named pipe, which blocks whoever opens it until the other end is opened.</summary>
    Fifo,

    /// <summary>A character or block device (endless ones such as /dev/zero among them).</summary>
    Device,

    /// <summary>A socket.</summary>
    Socket,
}
