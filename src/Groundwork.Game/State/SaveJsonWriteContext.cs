using System.Text.Json.Serialization;

namespace Groundwork.Game.State;

/// <summary>
/// The save record's generated writer: the same settings as <see cref="SaveJson.Options"/> (fields, indented, "\n"), with the
/// properties in declaration order as the generator lists them, written straight out without serializer metadata.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, NewLine = "\n", GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJsonWriteContext : JsonSerializerContext
{
}
