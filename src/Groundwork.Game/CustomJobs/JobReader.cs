using System.Text.Json;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Modes;

namespace Groundwork.Game.CustomJobs;

/// <summary>
/// Reads a job file into a <see cref="CustomJob"/>, or throws <see cref="JobFormatException"/> naming the first thing wrong and
/// where. Nothing of the file is trusted: its size, its nesting, the length of every list are bounded before anything is built,
/// and every number is checked to be finite and in range.
/// </summary>
public static class JobReader
{
    /// <summary>The path of errors that concern the file as a whole.</summary>
    public const string WholeFile = "(file)";

    // Cut scenes need the scripted scene of a level of the game's own; a job has none.
    private static readonly ItemKind[] SceneItems = { ItemKind.DeliveryCutScene, ItemKind.TankAttack, ItemKind.PlaneCutScene };

    private static readonly string[] Fields = { "$schema", "name", "site", "machine", "spawn", "heading", "seconds", "objectives", "units", "unitCount", "items" };
    private static readonly string[] ObjectiveFields = { "text", "finish", "position" };
    private static readonly string[] ItemFields = { "kind", "position", "heading" };

    /// <summary>The job in <paramref name="bytes"/>, kept under <paramref name="id"/>.</summary>
    public static CustomJob Read(ReadOnlyMemory<byte> bytes, string id)
    {
        if (bytes.Length > JobLimits.MaxBytes)
            throw new JobFormatException(WholeFile, $"the file is {Size(bytes.Length)}; a job is at most {Size(JobLimits.MaxBytes)}");
        using var document = Parse(bytes);
        return Job(new JobNode(document.RootElement, ""), id) with { Bytes = bytes.ToArray() };
    }

    /// <summary>A size as the errors name it: "12 KB", "10.0 MB".</summary>
    public static string Size(long bytes) => bytes >= 1024 * 1024 ? $"{bytes / (1024 * 1024.0):0.0} MB" : $"{(bytes + 1023) / 1024} KB";

    private static JsonDocument Parse(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            return JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = JobLimits.MaxDepth, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            var depth = e.Message.Contains("maximum configured depth", StringComparison.OrdinalIgnoreCase);
            var where = $"line {(e.LineNumber ?? 0) + 1}";
            throw new JobFormatException(WholeFile, depth
                ? $"nested deeper than {JobLimits.MaxDepth} levels at {where}"
                : $"not JSON at {where}, byte {(e.BytePositionInLine ?? 0) + 1}");
        }
    }

    private static CustomJob Job(JobNode root, string id)
    {
        root.OnlyFields(Fields);
        var name = root.Field("name").Text(JobLimits.MaxName);
        var site = Site(root.Field("site"));
        var machine = Machine(root.Field("machine"));
        var plan = new LevelPlan
        {
            JobId = id,
            Vehicle = machine.Vehicle,
            Setup = machine.Setup,
            Spawn = root.Field("spawn").Position(),
            Heading = root.Optional("heading")?.Heading() ?? 0f,
            Seconds = root.Field("seconds").Whole(JobLimits.MinSeconds, JobLimits.MaxSeconds),
            Objectives = root.Field("objectives").List(1, JobLimits.MaxObjectives, Objective),
            Units = OneKind(root.Optional("units")?.List(0, JobLimits.MaxItems, Item) ?? Array.Empty<ItemPlan>(), root.Optional("units")),
            UnitCount = root.Optional("unitCount")?.Whole(0, JobLimits.MaxItems) ?? 0,
            Items = root.Optional("items")?.List(0, JobLimits.MaxItems, Item) ?? Array.Empty<ItemPlan>(),
            GiveReward = false,
        };
        return new CustomJob(name, machine, site, plan);
    }

    private static GameModes Site(JobNode node)
    {
        var name = node.Text(JobLimits.MaxName);
        foreach (var mode in ModeCatalog.All.Select(m => m.Mode))
            if (name == mode.ToString() || name == mode.ToString().Replace("Construction", "", StringComparison.Ordinal))
                return mode;
        throw node.Error($"unknown site '{name}'");
    }

    private static JobMachine Machine(JobNode node)
    {
        var name = node.Text(JobLimits.MaxName);
        return JobMachines.Find(name) ?? throw node.Error($"unknown machine '{name}'");
    }

    private static ObjectivePlan Objective(JobNode node)
    {
        node.OnlyFields(ObjectiveFields);
        var text = node.Field("text").Text(JobLimits.MaxText);
        var finishNode = node.Field("finish");
        var finishName = finishNode.Text(JobLimits.MaxName);
        if (!Enum.TryParse<FinishKind>(finishName, ignoreCase: false, out var finish) || !Enum.IsDefined(finish) || !char.IsLetter(finishName[0])
            || finish == FinishKind.CutScene)
            throw finishNode.Error($"unknown finish kind '{finishName}'");
        var position = node.Optional("position")?.Position() ?? default;
        if (finish != FinishKind.None && node.Optional("position") == null)
            throw node.Error($"a {finish} needs a position");
        return new ObjectivePlan(text, finish, position);
    }

    private static ItemPlan Item(JobNode node)
    {
        node.OnlyFields(ItemFields);
        var kindNode = node.Field("kind");
        var kindName = kindNode.Text(JobLimits.MaxName);
        if (!Enum.TryParse<ItemKind>(kindName, ignoreCase: false, out var kind) || !Enum.IsDefined(kind) || !char.IsLetter(kindName[0])
            || SceneItems.Contains(kind))
            throw kindNode.Error($"unknown item kind '{kindName}'");
        return new ItemPlan(kind, node.Field("position").Position(), node.Optional("heading")?.Heading() ?? 0f);
    }

    // The activator counts the units by one tag: the units of a job are all of one kind.
    private static ItemPlan[] OneKind(ItemPlan[] units, JobNode? list)
    {
        for (var i = 1; i < units.Length; i++)
            if (units[i].Kind != units[0].Kind)
                throw list!.Value.Element(i).Field("kind").Error($"'{units[i].Kind}' differs from the first unit's '{units[0].Kind}'; the units of a job are all of one kind");
        return units;
    }
}
