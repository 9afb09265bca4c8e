namespace Groundwork.Engine.Physics;

/// <summary>Layer names and masks built from them.</summary>
public static class LayerMask
{
    /// <summary>The layer number of a name, or -1 when unknown.</summary>
    public static int NameToLayer(string name) => -1;

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names) => 0;
}
