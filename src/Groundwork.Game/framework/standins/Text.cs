namespace Groundwork.Game;

/// <summary>Stands in for the engine's UI text until the UI kit is merged.</summary>
public class Text : Behaviour
{
    /// <summary>The shown text.</summary>
    public string text = "";

    /// <summary>The text colour.</summary>
    public Color color = Color.white;
}
