using System.Text.Json;

namespace Groundwork.Game.CustomJobs;

/// <summary>One value of a job file with its JSON path, read only as the kind of value the job expects there.</summary>
public readonly record struct JobNode(JsonElement Value, string Path)
{
    /// <summary>An error at this value.</summary>
    public JobFormatException Error(string reason) => new(Path.Length == 0 ? JobReader.WholeFile : Path, reason);

    /// <summary>Refuses a value that is not an object, a field it does not know and a field given twice.</summary>
    public void OnlyFields(string[] known)
    {
        Expect(JsonValueKind.Object, "an object");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in Value.EnumerateObject())
        {
            if (!known.Contains(field.Name))
                throw Child(field.Name).Error("unknown field; fields here: " + string.Join(", ", known.Where(k => k[0] != '$')));
            if (!seen.Add(field.Name))
                throw Child(field.Name).Error("given twice");
        }
    }

    /// <summary>The field of that name, which must be there.</summary>
    public JobNode Field(string name) => Optional(name) ?? throw Child(name).Error("missing");

    /// <summary>The field of that name, or null when it is not there.</summary>
    public JobNode? Optional(string name) => Value.TryGetProperty(name, out var field) ? Child(name) with { Value = field } : null;

    /// <summary>A text of 1 to <paramref name="max"/> characters.</summary>
    public string Text(int max)
    {
        Expect(JsonValueKind.String, "a text");
        var text = Value.GetString()!;
        if (string.IsNullOrWhiteSpace(text))
            throw Error("empty");
        return text.Length <= max ? text : throw Error($"{text.Length} characters long; at most {max}");
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public int Whole(int min, int max)
    {
        Expect(JsonValueKind.Number, "a whole number");
        if (!Value.TryGetInt32(out var n) || n < min || n > max)
            throw Error($"{Value.GetRawText()} is not a whole number from {min} to {max}");
        return n;
    }

    /// <summary>A heading in degrees, from −360 to 360.</summary>
    public float Heading()
    {
        var degrees = Number();
        return degrees is >= -360f and <= 360f ? degrees : throw Error($"{Value.GetRawText()} is not a heading from -360 to 360 degrees");
    }

    /// <summary>A position [x, y, z] in metres on the site's ground.</summary>
    public Vector3 Position()
    {
        var numbers = List(3, 3, n => n.Number(), "three numbers [x, y, z]");
        var point = new Vector3(numbers[0], numbers[1], numbers[2]);
        return JobLimits.OnSite(point) ? point : throw Error($"[{numbers[0]}, {numbers[1]}, {numbers[2]}] lies off the site");
    }

    /// <summary>A list of <paramref name="min"/> to <paramref name="max"/> values, each read by <paramref name="read"/>; its length is checked before any is read.</summary>
    public T[] List<T>(int min, int max, Func<JobNode, T> read, string? what = null)
    {
        Expect(JsonValueKind.Array, what ?? "a list");
        var count = Value.GetArrayLength();
        if (count < min || count > max)
            throw Error(what != null ? $"{count} values; expected {what}" : count > max ? $"{count} entries; at most {max}" : $"{count} entries; at least {min}");
        var values = new T[count];
        for (var i = 0; i < count; i++)
            values[i] = read(Element(i));
        return values;
    }

    /// <summary>Entry <paramref name="index"/> of a list.</summary>
    public JobNode Element(int index) => new(Value[index], $"{Path}[{index}]");

    private JobNode Child(string name) => new(default, Path.Length == 0 ? name : Path + "." + name);

    // A number the file spells as JSON is always finite, but one too large for a float is not.
    private float Number()
    {
        Expect(JsonValueKind.Number, "a number");
        var value = Value.GetDouble();
        return Math.Abs(value) < 1e6 ? (float)value : throw Error($"{Value.GetRawText()} is out of range");
    }

    private void Expect(JsonValueKind kind, string what)
    {
        if (Value.ValueKind != kind)
            throw Error($"expected {what}, got {Describe(Value.ValueKind)}");
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };
}
