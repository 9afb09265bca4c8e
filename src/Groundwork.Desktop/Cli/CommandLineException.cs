namespace Groundwork.Desktop.Cli;

/// <summary>The command line could not be understood; the message says why.</summary>
internal sealed class CommandLineException : Exception
{
    /// <summary>Creates the error with its reason.</summary>
    public CommandLineException(string message) : base(message)
    {
    }
}
