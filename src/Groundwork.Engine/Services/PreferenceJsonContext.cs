using System.Text.Json.Serialization;

namespace Groundwork.Engine.Services;

/// <summary>
/// The preferences file's serializer, generated at compile time: the file is read before the first frame, and reflection-built
/// serializers cost the start-up far more than reading it does.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceData))]
internal sealed partial class PreferenceJsonContext : JsonSerializerContext
{
}
