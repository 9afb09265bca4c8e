namespace Groundwork.Engine.Input;

/// <summary>
/// Held states of a family of inputs (buttons or keys) with the presses and releases of the current frame.
/// A change is visible as an edge until the frame loop ends the frame.
/// </summary>
internal sealed class InputEdges<TKey> where TKey : notnull
{
    private readonly HashSet<TKey> held = new();
    private readonly HashSet<TKey> pressed = new();
    private readonly HashSet<TKey> released = new();

    /// <summary>Sets the held state; a change records a press or a release for this frame.</summary>
    public void Set(TKey key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key)) (down ? pressed : released).Add(key);
    }

    public bool Held(TKey key) => held.Contains(key);

    /// <summary>Everything held now.</summary>
    public IReadOnlyCollection<TKey> AllHeld => held;

    public bool Pressed(TKey key) => pressed.Contains(key);

    public bool Released(TKey key) => released.Contains(key);

    /// <summary>Forgets this frame's edges.</summary>
    public void EndFrame()
    {
        if (pressed.Count > 0) pressed.Clear();
        if (released.Count > 0) released.Clear();
    }

    public void Clear()
    {
        held.Clear();
        EndFrame();
    }
}
