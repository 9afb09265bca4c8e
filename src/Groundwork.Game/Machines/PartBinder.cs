using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Groundwork.Game.Machines;

/// <summary>
/// Fills a component's scene references from a vehicle's named parts: every public field whose name is a part key gets that
/// part (as the object, its transform, or the first component of the field's type on it). Part keys are the field names.
/// A reference left empty that is not marked <see cref="NotAPartAttribute"/> is reported once the vehicle is built, so a
/// misspelt part shows up at build time instead of as a null in the middle of play. This is why such references are declared
/// non-nullable (starting as <c>null!</c>): the binder fills them or says so; a part only some vehicles have is declared nullable.
/// </summary>
public static class PartBinder
{
    private static readonly Dictionary<Type, FieldInfo[]> ReferencesOf = new();
    private static readonly Dictionary<Type, FieldInfo[]> CheckedOf = new();

    /// <summary>Binds the component's fields to the vehicle's parts and returns the component.</summary>
    public static T Bind<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(T component, BuiltVehicle vehicle)
        where T : Component
    {
        foreach (var field in References(typeof(T)))
        {
            var part = vehicle.FindPart(field.Name);
            if (part != null) field.SetValue(component, Reference(part, field.FieldType));
        }
        vehicle.Bound.Add(component);
        return component;
    }

    /// <summary>
    /// The references of the vehicle's bound components its build left empty, as "Type.field": all but those marked
    /// <see cref="NotAPartAttribute"/> and those of <see cref="PartsPerVehicleAttribute"/> holders.
    /// </summary>
    public static List<string> Unbound(BuiltVehicle vehicle) => vehicle.Bound
        .SelectMany(c => Checked(c.GetType())
            .Where(f => !(f.GetValue(c) is EngineObject o && o.Exists()))
            .Select(f => c.GetType().Name + "." + f.Name))
        .ToList();

    /// <summary>Logs everything the vehicle's build left unbound as an error.</summary>
    public static void Report(BuiltVehicle vehicle)
    {
        foreach (var name in Unbound(vehicle))
            Log.Error(name + " of " + vehicle.Root.name + " is not bound in the inspector !");
    }

    // Every vehicle build binds and checks the same few component types: each type's fields are looked up once.
    private static FieldInfo[] References([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type)
    {
        if (!ReferencesOf.TryGetValue(type, out var fields))
            ReferencesOf[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => f.FieldType == typeof(GameObject) || typeof(Component).IsAssignableFrom(f.FieldType)).ToArray();
        return fields;
    }

    private static FieldInfo[] Checked([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type)
    {
        if (!CheckedOf.TryGetValue(type, out var fields))
            CheckedOf[type] = fields = type.GetCustomAttribute<PartsPerVehicleAttribute>() != null
                ? Array.Empty<FieldInfo>()
                : References(type).Where(f => f.GetCustomAttribute<NotAPartAttribute>() == null).ToArray();
        return fields;
    }

    private static object? Reference(GameObject part, Type type)
    {
        if (type == typeof(GameObject)) return part;
        if (type == typeof(Transform)) return part.transform;
        return part.GetComponents<Component>().FirstOrDefault(type.IsInstanceOfType);
    }
}
