using Groundwork.Engine.Input;
using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>Keys and pad buttons that hold a named button and/or a key code (as the game's code reads it) while any is down.</summary>
internal sealed record ButtonBinding(string Button, KeyCode Key, KeyboardKey[] Keys, GamepadButton[] PadButtons);
