using System.Text.Json.Serialization;

namespace Groundwork.Game.Ads.Network;

/// <summary>The identifiers file's serializer, generated at compile time: the file is read before the window opens.</summary>
[JsonSerializable(typeof(AdIdentifiers))]
internal sealed partial class AdIdentifiersJsonContext : JsonSerializerContext
{
}
