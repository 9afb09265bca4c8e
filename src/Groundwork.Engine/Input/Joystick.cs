using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Input;

/// <summary>An on-screen stick driving two axes: the pointer's offset from the centre, at most one radius, gives each axis −1…1.</summary>
public sealed class Joystick : Behaviour, IPointerHandler
{
    /// <summary>The axis fed by sideways motion.</summary>
    public string horizontalAxis = DrivingInput.Steering;

    /// <summary>The axis fed by up/down motion (up positive).</summary>
    public string verticalAxis = DrivingInput.Throttle;

    /// <summary>The current deflection, length at most 1.</summary>
    public Vector2 value { get; private set; }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData pointer) => Follow(pointer);

    /// <inheritdoc />
    public void OnPointerDrag(PointerEventData pointer) => Follow(pointer);

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData pointer) => Write(Vector2.Zero);

    /// <inheritdoc />
    public override void OnDisable()
    {
        if (value != Vector2.Zero) Write(Vector2.Zero);
    }

    private void Follow(PointerEventData pointer)
    {
        var offset = WidgetGeometry.Offset(this, pointer.position, round: true);
        var length = offset.Length();
        Write(length > 1f ? offset / length : offset);
    }

    private void Write(Vector2 v)
    {
        value = v;
        ControlInput.SetAxis(horizontalAxis, v.X);
        ControlInput.SetAxis(verticalAxis, v.Y);
    }
}
