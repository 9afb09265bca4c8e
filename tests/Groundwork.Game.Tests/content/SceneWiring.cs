using System.Reflection;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

/// <summary>
/// The references a started scene has left empty although their declarations say they are always there. The game's rule:
/// a reference the scene build (or the component's own start) always fills is declared non-nullable, one that may stay
/// empty is declared nullable and checked where it is used. This walks every component of the scene that has started (or
/// never starts, not being a behaviour), and the game's plain data objects they hold, and lists each non-nullable reference
/// that is still null. Behaviours that have not started yet (on inactive objects) are left out: their start has not run.
/// </summary>
public static class SceneWiring
{
    private static readonly Assembly Game = typeof(GameManager).Assembly;
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Each empty non-nullable reference as "Type.field of OBJECT".</summary>
    public static List<string> Missing(Scene scene)
    {
        var context = new NullabilityInfoContext();
        var missing = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var root in scene.GetRootGameObjects())
            foreach (var component in root.GetComponentsInChildren<Component>(true).Where(c => c is not Behaviour { HasStarted: false }))
                Check(component, component.gameObject.name, context, missing, seen);
        return missing.Distinct().ToList();
    }

    private static void Check(object holder, string owner, NullabilityInfoContext context, List<string> missing, HashSet<object> seen)
    {
        if (!seen.Add(holder))
            return;
        for (var type = holder.GetType(); type != null && type.Assembly == Game; type = type.BaseType)
            foreach (var field in type.GetFields(Declared).Where(f => !f.FieldType.IsValueType))
            {
                var value = field.GetValue(holder);
                if (value == null && context.Create(field).ReadState == NullabilityState.NotNull)
                    missing.Add($"{type.Name}.{field.Name} of {owner}");
                foreach (var held in Held(value))
                    Check(held, owner, context, missing, seen);
            }
    }

    // The game's own data objects a field holds, alone or in an array; engine objects are walked as components.
    private static IEnumerable<object> Held(object? value) => value switch
    {
        null or EngineObject or Delegate => Enumerable.Empty<object>(),
        Array array => array.OfType<object>().Where(IsGameData),
        _ => IsGameData(value) ? new[] { value } : Enumerable.Empty<object>(),
    };

    private static bool IsGameData(object value) =>
        value is not EngineObject and not Delegate && value.GetType().Assembly == Game && value.GetType().IsClass;
}
