namespace Groundwork.Engine.UI;

/// <summary>How an image is drawn: whole, or partly filled by its fill amount.</summary>
public enum ImageType
{
    /// <summary>The whole sprite is drawn.</summary>
    Simple,
    /// <summary>Only the fill amount of the sprite is drawn, in the fill method's direction.</summary>
    Filled,
}
