namespace Groundwork.Engine.Core;

/// <summary>The owners holding something (a cover, a hold): each owner counts once, and the hold lasts while any owner is left.</summary>
internal sealed class Holders
{
    private readonly HashSet<object> owners = new();

    /// <summary>True while some owner holds.</summary>
    public bool Any => owners.Count > 0;

    /// <summary>Adds the owner; true when it is the first.</summary>
    public bool Add(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return owners.Add(owner) && owners.Count == 1;
    }

    /// <summary>Removes the owner; true when it was the last.</summary>
    public bool Remove(object? owner) => owner != null && owners.Remove(owner) && owners.Count == 0;

    /// <summary>Forgets every owner.</summary>
    public void Clear() => owners.Clear();
}
