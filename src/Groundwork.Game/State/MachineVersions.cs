using System.Text;

namespace Groundwork.Game.State;

/// <summary>
/// The version of each machine the player chose to drive, kept in its own file of the data folder beside the save, so that a
/// save from before there was a choice loads as it is: a machine with no choice recorded is driven as its ownership gives it.
/// One line a machine: the version, a space, the machine's name.
/// </summary>
public static class MachineVersions
{
    /// <summary>The choices file's name in the data folder.</summary>
    public const string FileName = "Machines.txt";

    // A line for each of a dozen machines, with room to spare.
    private const int MaxBytes = 16 * 1024;

    private static Dictionary<string, MachineVersion>? loaded;

    static MachineVersions() => Statics.OnReset(() => loaded = null);

    private static Dictionary<string, MachineVersion> Choices => loaded ??= Load();

    /// <summary>The choices file's path.</summary>
    public static string PathOf() => Path.Combine(DataDirectory.Path, FileName);

    /// <summary>The version chosen for the machine, or null when the player never chose one.</summary>
    public static MachineVersion? Of(string machine) => Choices.TryGetValue(machine, out var version) ? version : null;

    /// <summary>Every choice made, machine by machine in name order.</summary>
    public static (string Machine, MachineVersion Version)[] All() =>
        Choices.OrderBy(c => c.Key, StringComparer.Ordinal).Select(c => (c.Key, c.Value)).ToArray();

    /// <summary>Keeps the player's choice for the machine, written at once when it is new (while the records are held, in memory only).</summary>
    public static void Choose(string machine, MachineVersion version)
    {
        if (Of(machine) == version)
            return;
        Choices[machine] = version;
        Save();
    }

    /// <summary>Drives with these choices in place of the player's, in memory only, until <see cref="Forget"/>.</summary>
    public static void Stand(IEnumerable<(string Machine, MachineVersion Version)> choices)
    {
        loaded = new Dictionary<string, MachineVersion>(StringComparer.Ordinal);
        foreach (var (machine, version) in choices)
            loaded[machine] = version;
    }

    /// <summary>Forgets the choices in memory: the next question reads the player's file again.</summary>
    public static void Forget() => loaded = null;

    private static void Save()
    {
        if (RecordsHold.Active)
            return;
        var text = new StringBuilder();
        foreach (var (machine, version) in All())
            text.Append(version).Append(' ').Append(machine).Append('\n');
        RecordLines.Write(PathOf(), text.ToString(), "Machine choices could not be saved");
    }

    private static Dictionary<string, MachineVersion> Load()
    {
        var choices = new Dictionary<string, MachineVersion>(StringComparer.Ordinal);
        foreach (var line in RecordLines.Read(PathOf(), MaxBytes, "Machine choices could not be read, each machine is driven as owned"))
            if (Parse(line) is { } choice)
                choices[choice.machine] = choice.version;
        return choices;
    }

    // A line that does not start with a known version and a space before a name is left out.
    private static (string machine, MachineVersion version)? Parse(string line)
    {
        var space = line.IndexOf(' ');
        if (space < 1 || space == line.Length - 1 || !Enum.TryParse<MachineVersion>(line[..space], out var version) || !Enum.IsDefined(version)
            || line[..space].Any(char.IsDigit))
            return null;
        return (line[(space + 1)..], version);
    }
}
