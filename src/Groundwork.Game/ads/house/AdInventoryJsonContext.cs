#nullable enable

using System.Text.Json.Serialization;

namespace Groundwork.Game;

/// <summary>The inventory file's serializer, generated at compile time so that a precompiled build reads it too.</summary>
[JsonSerializable(typeof(AdInventory.InventoryFile))]
internal sealed partial class AdInventoryJsonContext : JsonSerializerContext
{
}
