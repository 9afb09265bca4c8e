using Groundwork.Engine.Input;
using Groundwork.Game.Levels;
using Groundwork.Game.Settings;

namespace Groundwork.Desktop.Input;

/// <summary>
/// The desktop's control layout: the game's own bindings (the same ones the on-screen captions print) with looking around and
/// the screens' focus keys, plus every other key the game can read as a key code.
/// </summary>
internal static class InputBindings
{
    /// <summary>Axes fed from keys and the pad, one binding per axis.</summary>
    public static readonly AxisBinding[] Axes = VehicleCatalog.Axes.Concat(ControlBindings.LookAround).DistinctBy(b => b.Axis).ToArray();

    /// <summary>Named buttons and key codes fed from keys and pad buttons.</summary>
    public static readonly ButtonBinding[] Buttons = ControlBindings.Buttons.Concat(ControlBindings.Navigation).ToArray();

    /// <summary>Every keyboard key the game can read as a key code, besides the bound ones.</summary>
    public static readonly (Raylib_cs.KeyboardKey key, KeyCode code)[] Keys = DeviceCodes.Keys
        .Where(e => Buttons.All(b => b.Key != e.code)).ToArray();
}
