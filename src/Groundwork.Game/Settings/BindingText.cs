namespace Groundwork.Game.Settings;

/// <summary>An action's keys and pad button as kept in the preferences: "Q,None|DpadLeft" (the key slots in order, then the pad button or None).</summary>
public static class BindingText
{
    private const char SlotSeparator = ',', PadSeparator = '|';
    private const string Empty = "None";

    /// <summary>The text of the action's current keys and pad button.</summary>
    public static string Of(InputAction action)
    {
        var keys = Enumerable.Range(0, InputAction.KeySlots).Select(s => action.KeyAt(s).ToString());
        return string.Join(SlotSeparator, keys) + PadSeparator + (action.Pad?.ToString() ?? Empty);
    }

    /// <summary>
    /// Binds what the text names; an empty or damaged text (an unknown name, the wrong number of slots, Escape outside the back
    /// action's slot) leaves the action as it is, so a bad file never takes a control away.
    /// </summary>
    public static void Apply(InputAction action, string text)
    {
        var parts = text.Split(PadSeparator);
        if (parts.Length != 2)
            return;
        var names = parts[0].Split(SlotSeparator);
        if (names.Length != InputAction.KeySlots || !names.All(n => Enum.TryParse<KeyCode>(n, out var k) && Enum.IsDefined(k)))
            return;
        var keys = names.Select(Enum.Parse<KeyCode>).ToArray();
        PadButton? pad = null;
        if (parts[1] != Empty)
        {
            if (!Enum.TryParse<PadButton>(parts[1], out var button) || !Enum.IsDefined(button))
                return;
            pad = button;
        }
        for (var slot = 0; slot < keys.Length; slot++)
            if ((keys[slot] == Rebinding.BackKey) != Rebinding.IsFixed(action, slot))
                return;
        for (var slot = 0; slot < keys.Length; slot++)
            action.SetKey(slot, keys[slot]);
        action.SetPad(pad);
    }
}
