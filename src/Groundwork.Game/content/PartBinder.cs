using System.Reflection;

namespace Groundwork.Game.Content;

/// <summary>
/// Fills a component's scene references from a vehicle's named parts: every public field whose name is a part key gets that
/// part (as the object, its transform, or the first component of the field's type on it). Part keys are the field names.
/// </summary>
public static class PartBinder
{
    /// <summary>Binds the component's fields to the vehicle's parts and returns the component.</summary>
    public static T Bind<T>(T component, BuiltVehicle vehicle) where T : Component
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var part = vehicle.Part(field.Name);
            if (part != null) field.SetValue(component, Reference(part, field.FieldType));
        }
        return component;
    }

    private static object Reference(GameObject part, Type type)
    {
        if (type == typeof(GameObject)) return part;
        if (type == typeof(Transform)) return part.transform;
        return part.GetComponents<Component>().FirstOrDefault(type.IsInstanceOfType);
    }
}
