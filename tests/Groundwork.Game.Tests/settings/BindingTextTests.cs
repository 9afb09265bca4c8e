/*
 * Checks the text form of an action's bindings, two keys and a pad button written as
 * "key,key|pad", by writing it, applying it and looking at the action afterwards. A text is taken
 * whole or not at all.
 */
using Groundwork.Game.Settings;

namespace Groundwork.Game.Tests.Settings;

public class BindingTextTests : GameTestBase
{
    [Fact]
    public void AReboundActionReadsBackAsItWasWritten()
    {
        var action = ControlBindings.SteerLeft;
        Rebinding.BindKey(action, 1, KeyCode.Z);
        Rebinding.BindPad(action, PadButton.LeftBumper);
        var text = BindingText.Of(action);
        // Back to the defaults first, so the bindings checked below can have come only from the
        // text.
        action.RestoreDefaults();

        BindingText.Apply(action, text);

        Assert.Equal("LeftArrow,Z|LeftBumper", text);
        Assert.Equal((KeyCode.LeftArrow, KeyCode.Z, PadButton.LeftBumper), (action.KeyAt(0), action.KeyAt(1), action.Pad));
    }

    /// <summary>
    /// Several rows are half good: "Q,None|Nope" has valid keys and an unknown pad button, and must
    /// not bind Q either. "999" is a number where a key's name belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("Q|DpadLeft")]
    [InlineData("Q,W,E|None")]
    [InlineData("Q,Nope|None")]
    [InlineData("Q,None|Nope")]
    [InlineData("Escape,None|None")]
    [InlineData("999,None|None")]
    public void ADamagedTextLeavesTheActionAsItIs(string text)
    {
        var action = ControlBindings.SwingLeft;

        BindingText.Apply(action, text);

        Assert.True(action.IsDefault);
    }

    [Fact]
    public void TheBackActionKeepsEscapeInItsFirstSlot()
    {
        // Refused for lacking Escape in the first slot; the next text has Escape but is refused
        // with Start as its pad button. The third passes, so P and FaceUp are both taken.
        BindingText.Apply(ControlBindings.BackAction, "P,None|FaceRight");
        Assert.True(ControlBindings.BackAction.IsDefault);

        BindingText.Apply(ControlBindings.BackAction, "Escape,P|Start");
        Assert.True(ControlBindings.BackAction.IsDefault);

        BindingText.Apply(ControlBindings.BackAction, "Escape,P|FaceUp");
        Assert.Equal(new[] { KeyCode.Escape, KeyCode.P }, ControlBindings.BackAction.Keys);
        Assert.Equal(PadButton.FaceUp, ControlBindings.BackAction.Pad);
    }
}
