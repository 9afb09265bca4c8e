using System.Text.Json.Serialization;

namespace Groundwork.Game.State;

/// <summary>
/// The save record's serializer metadata, generated at compile time: the file is read as the game starts, and metadata built by
/// reflection costs the start-up far more than reading the file does.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
}
