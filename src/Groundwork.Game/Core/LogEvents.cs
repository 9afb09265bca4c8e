namespace Groundwork.Game.Core;

/// <summary>The analytics hook; events are raised here and recorded nowhere.</summary>
public class LogEvents
{
    private static LogEvents? instance;

    static LogEvents() => Statics.OnReset(() => instance = null);

    /// <summary>The singleton, created on first use.</summary>
    public static LogEvents Instance => instance ??= new LogEvents();

    /// <summary>Observers of the raised events; the game itself keeps no record of them.</summary>
    public event Action<string, string, string>? Raised;

    /// <summary>Raises an analytics event; nothing is recorded.</summary>
    public void Event(string SceneName, string Identifier, string value) => Raised?.Invoke(SceneName, Identifier, value);
}
