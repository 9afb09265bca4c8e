namespace Groundwork.Game.Settings;

/// <summary>
/// Changing the controls of play: a key or pad button goes into one slot of an action, the keys and buttons bound to two
/// actions at once are found (the player must resolve them before leaving the settings), and the defaults come back in one go.
/// Escape always pauses and goes back, so it can be neither caught for another action nor taken from the back action.
/// </summary>
public static class Rebinding
{
    /// <summary>The key that always goes back; pressing it while a new key is awaited cancels the wait.</summary>
    public const KeyCode BackKey = KeyCode.Escape;

    /// <summary>True when the slot keeps its key whatever the player does (Escape in the back action's first slot).</summary>
    public static bool IsFixed(InputAction action, int slot) => action.DefaultKeyAt(slot) == BackKey;

    /// <summary>Puts a key into a slot; the same key in the action's other slot is emptied. Escape and fixed slots are refused (false).</summary>
    public static bool BindKey(InputAction action, int slot, KeyCode key)
    {
        if (key == KeyCode.None || key == BackKey || IsFixed(action, slot))
            return false;
        for (var other = 0; other < InputAction.KeySlots; other++)
            if (other != slot && action.KeyAt(other) == key)
                action.SetKey(other, KeyCode.None);
        action.SetKey(slot, key);
        return true;
    }

    /// <summary>Binds a pad button to the action.</summary>
    public static void BindPad(InputAction action, PadButton button) => action.SetPad(button);

    /// <summary>Every key and pad button bound to more than one of the actions, keys first, in the actions' order.</summary>
    public static IReadOnlyList<BindingConflict> Conflicts(IReadOnlyList<InputAction> actions)
    {
        var keys = actions.SelectMany(a => a.Keys.Select(k => (a, caption: BindingCaptions.Of(k))));
        var pads = actions.SelectMany(a => a.PadButtons.Select(b => (a, caption: "pad " + BindingCaptions.Of(b))));
        return keys.Concat(pads)
            .GroupBy(e => e.caption)
            .Where(g => g.Select(e => e.a).Distinct().Count() > 1)
            .Select(g => new BindingConflict(g.Key, g.Select(e => e.a).Distinct().ToArray()))
            .ToArray();
    }

    /// <summary>True when the key is bound to another of the actions too.</summary>
    public static bool Clashes(IReadOnlyList<InputAction> actions, InputAction action, KeyCode key) =>
        key != KeyCode.None && actions.Any(a => a != action && a.Keys.Contains(key));

    /// <summary>True when the action's pad button is bound to another of the actions too.</summary>
    public static bool PadClashes(IReadOnlyList<InputAction> actions, InputAction action) =>
        action.Pad is { } pad && actions.Any(a => a != action && a.Pad == pad);
}
