namespace Groundwork.Engine.Input;

/// <summary>
/// One thing the player does with a key or a pad button (steer left, brake, swing right…): up to <see cref="KeySlots"/> keys
/// and one pad button, which the player may change, and the defaults they start from. Axis and button bindings refer to
/// actions, so a change reaches every binding and every caption that reads them.
/// </summary>
public sealed class InputAction
{
    /// <summary>How many keys an action can have.</summary>
    public const int KeySlots = 2;

    private readonly KeyCode[] slots = new KeyCode[KeySlots];
    private readonly KeyCode[] defaultSlots = new KeyCode[KeySlots];
    private readonly PadButton? defaultPad;

    /// <summary>An action with its default keys (at most <see cref="KeySlots"/>) and pad button.</summary>
    public InputAction(string id, string label, KeyCode[] keys, PadButton? pad = null)
    {
        if (keys.Length > KeySlots)
            throw new ArgumentException($"an action has at most {KeySlots} keys", nameof(keys));
        Id = id;
        Label = label;
        keys.CopyTo(defaultSlots, 0);
        defaultPad = pad;
        RestoreDefaults();
    }

    /// <summary>An action nobody can press (an axis end without keys).</summary>
    public static InputAction None(string id) => new(id, "", Array.Empty<KeyCode>());

    /// <summary>Counts the changes of every action's keys and pad button, so captions know when to be written again.</summary>
    public static int Revision { get; private set; }

    /// <summary>The stable name the action is kept under.</summary>
    public string Id { get; }

    /// <summary>What the settings screen calls it.</summary>
    public string Label { get; }

    /// <summary>The bound keys, empty slots left out, in slot order (the order captions print them).</summary>
    public KeyCode[] Keys { get; private set; } = Array.Empty<KeyCode>();

    /// <summary>The bound pad button, or null.</summary>
    public PadButton? Pad { get; private set; }

    /// <summary>The bound pad button as a list of none or one.</summary>
    public PadButton[] PadButtons { get; private set; } = Array.Empty<PadButton>();

    /// <summary>The key in a slot; <see cref="KeyCode.None"/> for an empty one.</summary>
    public KeyCode KeyAt(int slot) => slots[slot];

    /// <summary>The default key of a slot.</summary>
    public KeyCode DefaultKeyAt(int slot) => defaultSlots[slot];

    /// <summary>The default pad button.</summary>
    public PadButton? DefaultPad => defaultPad;

    /// <summary>True while every key and the pad button are the defaults.</summary>
    public bool IsDefault => slots.AsSpan().SequenceEqual(defaultSlots) && Pad == defaultPad;

    /// <summary>Puts a key in a slot (<see cref="KeyCode.None"/> empties it).</summary>
    public void SetKey(int slot, KeyCode key)
    {
        slots[slot] = key;
        Keys = slots.Where(k => k != KeyCode.None).ToArray();
        Revision++;
    }

    /// <summary>Binds a pad button, or none.</summary>
    public void SetPad(PadButton? button)
    {
        Pad = button;
        PadButtons = button is { } b ? new[] { b } : Array.Empty<PadButton>();
        Revision++;
    }

    /// <summary>Goes back to the default keys and pad button.</summary>
    public void RestoreDefaults()
    {
        for (var i = 0; i < KeySlots; i++)
            SetKey(i, defaultSlots[i]);
        SetPad(defaultPad);
    }
}
