using Groundwork.Game.Settings;

namespace Groundwork.Game.Screens.Settings;

/// <summary>One row of the settings screen on screen: its option, the label showing the value and the line with the option's hint.</summary>
public class SettingRow : Behaviour
{
    /// <summary>The option the row shows and steps.</summary>
    public SettingOption? option;
    /// <summary>The value shown between the ◀ and ▶ buttons.</summary>
    public Text? value;
    /// <summary>The hint under the row.</summary>
    public Text? hint;

    /// <summary>Steps the option and shows the new value.</summary>
    public void Step(int step)
    {
        option?.Step(step);
        Refresh();
    }

    /// <summary>Shows the option's value and hint now.</summary>
    public void Refresh()
    {
        if (option == null)
            return;
        if (value != null)
            value.text = option.Value();
        if (hint != null)
            hint.text = option.Hint?.Invoke() ?? "";
    }
}
