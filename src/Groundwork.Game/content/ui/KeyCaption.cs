#nullable enable

namespace Groundwork.Game.Content;

/// <summary>
/// A caption naming controls (a key on a slider's end, a button's key, the help sheet) written from the bindings, and written
/// again when a control is rebound or the player changes between keyboard and gamepad, so it always names what works now.
/// </summary>
public class KeyCaption : Behaviour
{
    /// <summary>The text written.</summary>
    public Text? text;
    /// <summary>The caption for a device.</summary>
    public Func<InputDevice, string> caption = _ => "";

    private int revision = -1;
    private InputDevice device;

    /// <summary>Puts a caption on a text, written at once.</summary>
    public static KeyCaption On(Text text, Func<InputDevice, string> caption)
    {
        var live = text.gameObject.AddComponent<KeyCaption>();
        live.text = text;
        live.caption = caption;
        live.Refresh();
        return live;
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (revision != InputAction.Revision || device != InputDevices.Last)
            Refresh();
    }

    /// <summary>Writes the caption for the device in use now.</summary>
    public void Refresh()
    {
        revision = InputAction.Revision;
        device = InputDevices.Last;
        if (text != null)
            text.text = caption(device);
    }
}
