using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

/// <summary>Fresh service statics, a private data folder and a log capture for every test.</summary>
public abstract class ServiceTestBase : IDisposable
{
    /// <summary>Resets the services and points the data directory at a new private folder.</summary>
    protected ServiceTestBase()
    {
        EngineServices.ResetAll();
        DataFolder = Path.Combine(Path.GetTempPath(), "groundwork-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        DataDirectory.Path = DataFolder;
        Logged = LogCapture.Attach();
    }

    /// <summary>The data directory of this test.</summary>
    protected string DataFolder { get; }

    /// <summary>Every line logged during the test.</summary>
    protected LogCapture Logged { get; }

    /// <summary>Resets the services again and deletes the folder.</summary>
    public virtual void Dispose()
    {
        EngineServices.ResetAll();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
