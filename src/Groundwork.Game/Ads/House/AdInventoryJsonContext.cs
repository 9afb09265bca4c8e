using System.Text.Json.Serialization;

namespace Groundwork.Game.Ads.House;

/// <summary>The inventory file's serializer, generated at compile time so that a precompiled build reads it too.</summary>
[JsonSerializable(typeof(AdInventory.InventoryFile))]
internal sealed partial class AdInventoryJsonContext : JsonSerializerContext
{
}
