namespace Groundwork.Engine.Input;

/// <summary>Stand-in until the input kit lands.</summary>
public static class ControlInput
{
    /// <summary>An axis value.</summary>
    public static float GetAxis(string name) => 0f;

    /// <summary>A button state.</summary>
    public static bool GetButton(string name) => false;
}
