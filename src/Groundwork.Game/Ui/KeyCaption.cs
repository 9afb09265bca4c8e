namespace Groundwork.Game.Ui;

/// <summary>
/// A caption naming controls (a key on a slider's end, a button's key, the help sheet) written from the bindings, and written
/// again when a control is rebound or the player changes between keyboard and gamepad, so it always names what works now. A
/// caption over a text the game writes (an instruction) expands the control words in whatever the game wrote last.
/// </summary>
public class KeyCaption : Behaviour
{
    /// <summary>The text written.</summary>
    public Text? text;
    /// <summary>The caption for a device.</summary>
    public Func<InputDevice, string> caption = _ => "";
    /// <summary>True: the game writes the text, with control words in it (<see cref="ControlWords"/>), and the caption expands them.</summary>
    public bool expands;

    private int revision = -1;
    private InputDevice device;
    private string written = "", raw = "";

    /// <summary>Puts a caption on a text, written at once.</summary>
    public static KeyCaption On(Text text, Func<InputDevice, string> caption)
    {
        var live = text.gameObject.AddComponent<KeyCaption>();
        live.text = text;
        live.caption = caption;
        live.Refresh();
        return live;
    }

    /// <summary>Expands the control words of whatever the game writes into the text.</summary>
    public static KeyCaption Expanding(Text text)
    {
        var live = text.gameObject.AddComponent<KeyCaption>();
        live.text = text;
        live.expands = true;
        live.caption = d => ControlWords.Expand(live.raw, d);
        return live;
    }

    /// <inheritdoc />
    public override void OnEnable() => LateUpdate();

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (expands && text != null && text.text != written)
        {
            raw = text.text;
            revision = -1;
        }
        if (revision != InputAction.Revision || device != InputDevices.Last)
            Refresh();
    }

    /// <summary>Writes the caption for the device in use now.</summary>
    public void Refresh()
    {
        revision = InputAction.Revision;
        device = InputDevices.Last;
        if (text == null)
            return;
        written = caption(device);
        text.text = written;
    }
}
