namespace Groundwork.Game.Autoplay;

/// <summary>Where a scene object is, by its collider where it has one and by its origin where it has none.</summary>
public static class Extent
{
    /// <summary>The centre of the thing's collider, or its origin.</summary>
    public static Vector3 Centre(GameObject thing) => thing.GetComponent<Collider>()?.bounds.center ?? thing.transform.position;

    /// <summary>The height of the top of the thing's collider, or of its origin.</summary>
    public static float Top(GameObject thing)
    {
        var collider = thing.GetComponent<Collider>();
        return collider != null ? collider.bounds.max.Y : thing.transform.position.Y;
    }
}
