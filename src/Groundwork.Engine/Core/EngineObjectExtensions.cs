using System.Diagnostics.CodeAnalysis;

namespace Groundwork.Engine.Core;

/// <summary>Null-or-destroyed checks for scene objects.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? obj) => obj != null && !obj.IsDestroyed;
}
