using Groundwork.Game.Settings;

namespace Groundwork.Game.Screens.Settings;

/// <summary>
/// One key slot (or the pad slot) of an action on the settings screen's controls page: it shows what is bound, red while that
/// key or button is bound to another action too, and "PRESS KEY" while the screen waits for the new one.
/// </summary>
public class SettingsKeySlot : Behaviour
{
    /// <summary>The slot number of the pad button.</summary>
    public const int PadSlot = -1;

    /// <summary>The action.</summary>
    public InputAction? action;
    /// <summary>The key slot, or <see cref="PadSlot"/>.</summary>
    public int slot;
    /// <summary>The slot's button.</summary>
    public Button? button;
    /// <summary>The caption on the button.</summary>
    public Text? caption;
    /// <summary>The button's backing, red on a clash.</summary>
    public Image? backing;

    /// <summary>True for the pad button's slot.</summary>
    public bool IsPad => slot == PadSlot;

    /// <summary>Shows the binding: waiting for a new one, clashing with another action, or plain.</summary>
    public void Show(bool waiting, IReadOnlyList<InputAction> actions, Color plain, Color clash)
    {
        if (action == null)
            return;
        var clashes = IsPad ? Rebinding.PadClashes(actions, action) : Rebinding.Clashes(actions, action, action.KeyAt(slot));
        if (caption != null)
            caption.text = waiting ? (IsPad ? "PRESS PAD" : "PRESS KEY") : Bound(action);
        if (backing != null)
            backing.color = clashes && !waiting ? clash : plain;
    }

    private string Bound(InputAction bound)
    {
        if (IsPad)
            return bound.Pad is { } pad ? BindingCaptions.Of(pad) : "—";
        return BindingCaptions.Of(bound.KeyAt(slot));
    }
}
