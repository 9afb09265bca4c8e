namespace Groundwork.Game;

/// <summary>Stands in for the engine's UI image until the UI kit is merged.</summary>
public class Image : Behaviour
{
    /// <summary>Name of the shown picture.</summary>
    public string sprite;
}
