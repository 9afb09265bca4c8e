namespace Groundwork.Desktop.Hosting;

/// <summary>The data directory cannot be used by this process; the message says why, for the player.</summary>
internal sealed class DataDirectoryException : Exception
{
    /// <summary>Creates the error with its reason.</summary>
    public DataDirectoryException(string message) : base(message)
    {
    }
}
