namespace Groundwork.Engine.UI;

/// <summary>How an image is drawn: whole, or partly filled by its fill amount.</summary>
public enum ImageType
{
    Simple,
    Filled,
}
