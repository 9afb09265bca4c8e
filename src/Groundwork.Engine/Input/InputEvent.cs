namespace Groundwork.Engine.Input;

/// <summary>One change the host made to the game's input between two frames, as it was made; applied again it changes the same.</summary>
public readonly record struct InputEvent(InputEventKind Kind, string Name, int Code, float X, float Y)
{
    /// <summary>A named axis set to a value.</summary>
    public static InputEvent Axis(string name, float value) => new(InputEventKind.Axis, name, 0, value, 0f);

    /// <summary>A named button pressed or released.</summary>
    public static InputEvent Button(string name, bool held) => new(InputEventKind.Button, name, held ? 1 : 0, 0f, 0f);

    /// <summary>A key pressed or released.</summary>
    public static InputEvent Key(KeyCode key, bool held) => new(InputEventKind.Key, "", (int)key, held ? 1f : 0f, 0f);

    /// <summary>A pointer event at a screen point.</summary>
    public static InputEvent Pointer(InputEventKind kind, System.Numerics.Vector2 at, int pointerId) => new(kind, "", pointerId, at.X, at.Y);

    /// <summary>The screen's new size.</summary>
    public static InputEvent Screen(System.Numerics.Vector2 size) => new(InputEventKind.Screen, "", 0, size.X, size.Y);

    /// <summary>The window's focus changed.</summary>
    public static InputEvent Focus(bool focused) => new(InputEventKind.Focus, "", focused ? 1 : 0, 0f, 0f);

    /// <summary>The point of a pointer event, or the size of a screen event.</summary>
    public System.Numerics.Vector2 Point => new(X, Y);
}
