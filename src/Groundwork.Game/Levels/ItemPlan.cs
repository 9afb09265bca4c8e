namespace Groundwork.Game.Levels;

/// <summary>One placed thing of a level: its kind, where it stands and which way it faces (degrees about the vertical).</summary>
public sealed record ItemPlan(ItemKind Kind, Vector3 Position, float Heading = 0f)
{
    /// <summary>Items of one kind at the given points.</summary>
    public static ItemPlan[] At(ItemKind kind, params Vector3[] positions) => positions.Select(p => new ItemPlan(kind, p)).ToArray();

    /// <summary>A row of <paramref name="count"/> items of one kind, <paramref name="step"/> apart from <paramref name="first"/>.</summary>
    public static ItemPlan[] Row(ItemKind kind, Vector3 first, Vector3 step, int count) =>
        Enumerable.Range(0, count).Select(i => new ItemPlan(kind, first + step * i)).ToArray();
}
