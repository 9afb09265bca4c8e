namespace Groundwork.Engine.Services;

/// <summary>Hands a checked link to the platform's opener.</summary>
public interface IUrlLauncher
{
    /// <summary>Opens the link; the caller has already checked it.</summary>
    void Launch(string url);
}
