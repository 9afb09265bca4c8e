using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Input;

/// <summary>
/// Notes every change the host makes to the game's input between frames (controls, pointer, screen size, focus) and hands them
/// to the tape as each frame begins; what the frame itself writes (on-screen widgets, the bot) is left out, since it follows from
/// the rest. While a tape plays, the host's changes are refused and the tape's are applied in their place, in the same order.
/// </summary>
public static class InputJournal
{
    private static readonly List<InputEvent> Pending = new();
    private static int inside;

    static InputJournal() => Statics.OnReset(() =>
    {
        Tape = null;
        Pending.Clear();
        inside = 0;
        InFrame = false;
    });

    /// <summary>The tape recording or playing, or null.</summary>
    public static IInputTape? Tape { get; private set; }

    /// <summary>True while the frame loop runs a frame.</summary>
    internal static bool InFrame { get; set; }

    /// <summary>Puts a tape on (or takes it off with null); what the host did before is forgotten.</summary>
    public static void Use(IInputTape? tape)
    {
        Tape = tape;
        Pending.Clear();
    }

    /// <summary>
    /// The host's change, about to be made: noted for a recording tape; false when it must not be made (a tape plays). Changes
    /// made from within the frame or from within another noted change go through unnoted.
    /// </summary>
    internal static bool FromHost(InputEvent change)
    {
        if (InFrame || inside > 0 || Tape == null)
            return true;
        if (Tape.Plays)
            return false;
        Pending.Add(change);
        return true;
    }

    /// <summary>Marks the span of a noted change, so that what it sets off is not noted again; dispose to end it.</summary>
    internal static Span Within() => new();

    /// <summary>Called by the frame loop as a frame begins: the tape gets the host's changes and says how long the frame is.</summary>
    internal static float BeginFrame(float realSeconds)
    {
        if (Tape == null)
            return realSeconds;
        var seconds = Tape.BeginFrame(realSeconds, Pending.ToArray());
        Pending.Clear();
        return seconds;
    }

    /// <summary>Applies recorded changes as the host once made them.</summary>
    public static void Apply(IReadOnlyList<InputEvent> changes)
    {
        using var span = Within();
        foreach (var change in changes)
            Apply(change);
    }

    private static void Apply(InputEvent change)
    {
        switch (change.Kind)
        {
            case InputEventKind.Axis:
                ControlInput.SetAxis(change.Name, change.X);
                break;
            case InputEventKind.Button:
                ControlInput.SetButton(change.Name, change.Code != 0);
                break;
            case InputEventKind.Key:
                ControlInput.SetKey((KeyCode)change.Code, change.X != 0f);
                break;
            case InputEventKind.PointerDown:
                UiInput.PointerDown(change.Point, change.Code);
                break;
            case InputEventKind.PointerMove:
                UiInput.PointerMove(change.Point, change.Code);
                break;
            case InputEventKind.PointerUp:
                UiInput.PointerUp(change.Point, change.Code);
                break;
            case InputEventKind.Screen:
                UiInput.ScreenSize = change.Point;
                break;
            case InputEventKind.Focus:
                AppFocus.Report(change.Code != 0);
                break;
        }
    }

    /// <summary>The span of one noted change.</summary>
    internal readonly struct Span : IDisposable
    {
        /// <summary>Enters the span.</summary>
        public Span() => inside++;

        /// <summary>Leaves the span.</summary>
        public void Dispose() => inside--;
    }
}
