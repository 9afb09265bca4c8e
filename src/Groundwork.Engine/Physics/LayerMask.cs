using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Layer names and masks built from them. The engine's layers are fixed; game layers are registered from 8 upwards.</summary>
public static class LayerMask
{
    /// <summary>The first layer number handed to game layers.</summary>
    public const int FirstGameLayer = 8;

    private static readonly string[] Names = new string[32];

    static LayerMask()
    {
        ResetNames();
        Statics.OnReset(ResetNames);
    }

    /// <summary>The layer number of a name, or -1 when unknown.</summary>
    public static int NameToLayer(string name) => name == null ? -1 : Array.IndexOf(Names, name);

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Gives a game layer name the next free number from 8 upwards (or its existing one).</summary>
    public static int Register(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var existing = NameToLayer(name);
        if (existing >= 0) return existing;
        for (var layer = FirstGameLayer; layer < 32; layer++)
        {
            if (Names[layer] != null) continue;
            Names[layer] = name;
            return layer;
        }
        throw new InvalidOperationException($"No free layer left for \"{name}\".");
    }

    private static void ResetNames()
    {
        Array.Clear(Names);
        Names[0] = "Default";
        Names[1] = "TransparentFX";
        Names[2] = "Ignore Raycast";
        Names[4] = "Water";
        Names[5] = "UI";
    }
}
