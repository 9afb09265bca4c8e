/*
 * Checks the on-screen controls from touch to input: simulated pointer calls go in through
 * UiInput, and the results are read from ControlInput. The constructor resets the engine and then
 * makes a fresh canvas, on which each test places its widgets. No frames are stepped, so the
 * widgets must react within the pointer call itself. Screen Y grows downwards, so pushing up means
 * subtracting from Y.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.Input;

public class WidgetTests
{
    private readonly Canvas canvas;

    public WidgetTests()
    {
        GameLoop.ResetAll();
        canvas = UiFactory.Canvas("controls");
    }

    // A widget with a background image (which catches the pointer) at a place on the canvas.
    private T Widget<T>(string name, Vector2 anchor, Vector2 size) where T : Behaviour, new()
    {
        var image = UiFactory.Image(canvas.transform, name, Color.white.WithAlpha(0.5f));
        image.rectTransform.Place(anchor, Vector2.Zero, size);
        return image.gameObject.AddComponent<T>();
    }

    /// <summary>
    /// The widget's rectangle on the screen, in the coordinates the pointer calls take, so tests
    /// can aim without fixed positions.
    /// </summary>
    private static Rect RectOf(Component c) => c.gameObject.Require<RectTransform>().GetScreenRect(UiInput.ScreenSize);

    [Fact]
    public void HoldButtonHoldsItsButtonAndKeyWhilePressed()
    {
        var drill = Widget<HoldButton>("Drill", new Vector2(0.9f, 0.2f), new Vector2(150f, 150f));
        drill.buttonName = "Grab";
        drill.key = KeyCode.D;
        var at = RectOf(drill).center;

        UiInput.PointerDown(at);
        Assert.True(drill.isHeld);
        Assert.True(ControlInput.GetButton("Grab"));
        Assert.True(ControlInput.GetKeyDown(KeyCode.D));

        // The finger slides off the button without lifting. The widget that took the press keeps
        // it, and a release elsewhere still reaches it.
        UiInput.PointerMove(new Vector2(1f, 1f));
        Assert.True(ControlInput.GetKey(KeyCode.D));
        UiInput.PointerUp(new Vector2(1f, 1f));
        Assert.False(ControlInput.GetButton("Grab"));
        Assert.True(ControlInput.GetKeyUp(KeyCode.D));
    }

    /// <summary>
    /// The first number is multiplied by the full height, so 0.5 is the top edge and reads 1, while
    /// -2 lies far below the slider and is clamped to -1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.5f, -1f)]
    [InlineData(-2f, -1f)]
    public void VerticalSliderFollowsThePointerAndSpringsBack(float fromCentreInHalfHeights, float expected)
    {
        var slider = Widget<AxisSlider>("Arm", new Vector2(0.1f, 0.5f), new Vector2(100f, 400f));
        slider.axisName = "Arm";
        var rect = RectOf(slider);
        var start = rect.center;

        UiInput.PointerDown(start);
        UiInput.PointerMove(start - new Vector2(0f, fromCentreInHalfHeights * rect.height));
        Assert.Equal(expected, ControlInput.GetAxis("Arm"), 3);
        Assert.Equal(expected, slider.value, 3);

        UiInput.PointerUp(start);
        // The value springs back on release although the pointer was last seen elsewhere.
        Assert.Equal(0f, ControlInput.GetAxis("Arm"));
    }

    [Fact]
    public void HorizontalSliderReadsLeftToRight()
    {
        var slider = Widget<AxisSlider>("Base", new Vector2(0.5f, 0.1f), new Vector2(400f, 100f));
        slider.axisName = "Base";
        slider.vertical = false;
        var rect = RectOf(slider);
        // Three quarters of the width is halfway from the centre to the right end: (0.75 - 0.5) /
        // 0.5 = 0.5. The press alone sets the axis, without a move.
        UiInput.PointerDown(new Vector2(rect.x + rect.width * 0.75f, rect.center.Y));
        Assert.Equal(0.5f, ControlInput.GetAxis("Base"), 3);
    }

    [Fact]
    public void JoystickGivesBothAxesWithinOneRadius()
    {
        var stick = Widget<Joystick>("Stick", new Vector2(0.15f, 0.25f), new Vector2(200f, 200f));
        var c = RectOf(stick).center;

        UiInput.PointerDown(c + new Vector2(50f, 0f));
        // The stick is 200 wide, so its radius is 100 and 50 to the right reads 0.5.
        Assert.Equal(0.5f, ControlInput.GetAxis("Horizontal"), 3);
        Assert.Equal(0f, ControlInput.GetAxis("Vertical"), 3);

        UiInput.PointerMove(c + new Vector2(0f, -300f));
        Assert.Equal(1f, ControlInput.GetAxis("Vertical"), 3);

        UiInput.PointerMove(c + new Vector2(100f, 100f));
        // The corner offset has length 1.41 and is shortened to 1, keeping its direction, so a
        // diagonal push is no stronger than a straight one.
        Assert.Equal(1f, stick.value.Length(), 3);
        Assert.True(ControlInput.GetAxis("Vertical") < 0f);

        UiInput.PointerUp(c);
        Assert.Equal(Vector2.Zero, stick.value);
        Assert.Equal(0f, ControlInput.GetAxis("Horizontal"));
    }

    [Fact]
    public void TwoFingersDriveTwoWidgetsAtOnce()
    {
        var stick = Widget<Joystick>("Stick", new Vector2(0.15f, 0.25f), new Vector2(200f, 200f));
        var brake = Widget<HoldButton>("Brake", new Vector2(0.85f, 0.25f), new Vector2(150f, 150f));
        brake.buttonName = "Brake";

        UiInput.PointerDown(RectOf(stick).center + new Vector2(100f, 0f), pointerId: 0);
        UiInput.PointerDown(RectOf(brake).center, pointerId: 1);
        Assert.Equal(1f, ControlInput.GetAxis("Horizontal"), 3);
        Assert.True(ControlInput.GetButton("Brake"));

        // The pointer id decides which widget is released, not the position, which is far from the
        // brake here. The finger on the stick keeps its value.
        UiInput.PointerUp(Vector2.Zero, pointerId: 1);
        Assert.False(ControlInput.GetButton("Brake"));
        Assert.Equal(1f, ControlInput.GetAxis("Horizontal"), 3);
    }

    [Fact]
    public void HidingHeldControlsReleasesThem()
    {
        var lift = Widget<AxisSlider>("Lift", new Vector2(0.1f, 0.5f), new Vector2(100f, 400f));
        lift.axisName = "CraneLift";
        var grab = Widget<HoldButton>("Grab", new Vector2(0.9f, 0.5f), new Vector2(100f, 100f));
        grab.buttonName = "Grab";
        // Pushes the lift up by 150 of its 200 half height, so its axis is away from rest when the
        // canvas is hidden.
        UiInput.PointerDown(RectOf(lift).center - new Vector2(0f, 150f), pointerId: 0);
        UiInput.PointerDown(RectOf(grab).center, pointerId: 1);

        // No PointerUp follows, so the widgets must let go by themselves when deactivated, or the
        // crane and grab would stay driven with nothing on screen to stop them.
        canvas.gameObject.SetActive(false);

        Assert.Equal(0f, ControlInput.GetAxis("CraneLift"));
        Assert.False(ControlInput.GetButton("Grab"));
    }
}
