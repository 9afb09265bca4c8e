namespace Groundwork.Game.Autoplay;

/// <summary>The words on screen as a player reads them: the texts that are shown right now.</summary>
public static class ScreenText
{
    /// <summary>True when a shown text reads exactly <paramref name="text"/>.</summary>
    public static bool Shows(string text) => Shown().Any(t => t.text == text);

    /// <summary>True when a shown text starts with <paramref name="prefix"/>.</summary>
    public static bool ShowsStartOf(string prefix) => Shown().Any(t => t.text.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>The whole number a shown label of that name reads, or null when no such label shows one.</summary>
    public static int? NumberIn(string labelName) => Shown()
        .Where(t => t.gameObject.name == labelName)
        .Select(t => int.TryParse(t.text, out var n) ? n : (int?)null)
        .FirstOrDefault(n => n != null);

    private static IEnumerable<Text> Shown() => EngineObject.FindObjectsOfType<Text>().Where(t => t.isActiveAndEnabled && t.text != null);
}
