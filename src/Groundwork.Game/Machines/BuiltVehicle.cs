namespace Groundwork.Game.Machines;

/// <summary>A vehicle made by a builder: its root with rigid body and vehicle controller, and its named working parts.</summary>
public sealed class BuiltVehicle
{
    private readonly Dictionary<string, GameObject> parts = new();

    /// <summary>The vehicle's root object.</summary>
    public required GameObject Root { get; init; }
    /// <summary>The driving kit's controller on the root.</summary>
    public required VehicleController Controller { get; init; }
    /// <summary>The vehicle's rigid body.</summary>
    public required Rigidbody Body { get; init; }
    /// <summary>The vehicle's trigger handler, holding its payloads and moving parts.</summary>
    public required CollisionHandler Handler { get; init; }
    /// <summary>The finish it was built with.</summary>
    public required Trim Trim { get; init; }
    /// <summary>The kind it was built as; <see cref="VehicleKind"/> sets it the moment its builder returns.</summary>
    public VehicleKind Kind { get; internal set; } = null!;

    /// <summary>The components whose references were bound from the named parts.</summary>
    internal List<Component> Bound { get; } = new();

    /// <summary>The named parts, keyed by the name the game's components know them by.</summary>
    public IReadOnlyDictionary<string, GameObject> Parts => parts;

    /// <summary>Registers a named part and returns it.</summary>
    public GameObject Add(string key, GameObject part)
    {
        parts[key] = part;
        return part;
    }

    /// <summary>A named part; null when the vehicle has none of that name.</summary>
    public GameObject? FindPart(string key) => parts.GetValueOrDefault(key);

    /// <summary>A named part the vehicle's builder made; throws when it has none of that name.</summary>
    public GameObject Part(string key) =>
        FindPart(key) ?? throw new InvalidOperationException($"{Root.name} has no part named {key}");

    /// <summary>The transform of a named part the vehicle's builder made; throws when missing.</summary>
    public Transform Node(string key) => Part(key).transform;
}
