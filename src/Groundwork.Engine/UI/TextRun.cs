using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.UI;

/// <summary>A piece of text drawn in one colour; without a colour it uses the text's own.</summary>
public readonly record struct TextRun(string text, Color? color);
