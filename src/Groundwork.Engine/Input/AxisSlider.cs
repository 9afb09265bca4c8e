using Groundwork.Engine.Core;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Input;

/// <summary>An on-screen slider that drives one axis: the pointer's place along the slider gives −1…1, release springs it back to 0.</summary>
public sealed class AxisSlider : Behaviour, IPointerHandler
{
    /// <summary>The axis written.</summary>
    public string axisName = DrivingInput.Throttle;

    /// <summary>True: the slider runs bottom (−1) to top (+1); otherwise left (−1) to right (+1).</summary>
    public bool vertical = true;

    /// <summary>The axis value written at the top (or right) end: +1, or −1 for a part whose axis moves it up when negative.</summary>
    public float upValue = 1f;

    /// <summary>The current value, −1…1.</summary>
    public float value { get; private set; }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData pointer) => Follow(pointer);

    /// <inheritdoc />
    public void OnPointerDrag(PointerEventData pointer) => Follow(pointer);

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData pointer) => Write(0f);

    /// <inheritdoc />
    public override void OnDisable()
    {
        if (value != 0f) Write(0f);
    }

    private void Follow(PointerEventData pointer)
    {
        var offset = WidgetGeometry.Offset(this, pointer.position);
        Write((vertical ? offset.Y : offset.X) * upValue);
    }

    private void Write(float v)
    {
        value = Math.Clamp(v, -1f, 1f);
        ControlInput.SetAxis(axisName, value);
    }
}
