namespace Groundwork.Game.Ads.House;

/// <summary>Puts a creative's picture on an image, or a plain card of a colour when the creative has no readable picture.</summary>
public static class AdPicture
{
    /// <summary>Shows picture number <paramref name="index"/> (wrapping) of the creative.</summary>
    public static void Apply(Image image, AdCreative creative, int index, Color card)
    {
        var paths = creative.ImagePaths;
        var path = paths.Count > 0 ? paths[index % paths.Count] : null;
        if (path != null && File.Exists(path))
        {
            image.sprite = new Sprite(creative.Id) { file = path };
            image.color = Color.white;
        }
        else
        {
            image.sprite = null;
            image.color = card;
        }
    }
}
