/*
 * Checks what Rebinding accepts, what it changes in an action and which clashes it reports over
 * the rebindable actions. The tests bind through Rebinding, then inspect the shared InputAction
 * objects in ControlBindings or the captions derived from them.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Settings;

namespace Groundwork.Game.Tests.Settings;

public class RebindingTests : GameTestBase
{
    private static IReadOnlyList<InputAction> All => ControlBindings.Rebindable;

    [Fact]
    public void TheDefaultLayoutHasNoClash()
    {
        Assert.Empty(Rebinding.Conflicts(All));
    }

    [Fact]
    public void AKeyOrPadButtonOnTwoActionsIsOneClashNamingBoth()
    {
        // Q already belongs to SWING LEFT and the pad's X to GRAB, so each binding makes one
        // clash. Keys and pad buttons are reported separately, with both actions named in one
        // line.
        Rebinding.BindKey(ControlBindings.GrabAction, 1, KeyCode.Q);
        Rebinding.BindPad(ControlBindings.DrillAction, PadButton.FaceLeft);

        var clashes = Rebinding.Conflicts(All).Select(c => c.Describe());

        Assert.Equal(new[] { "Q is bound to SWING LEFT and GRAB", "pad X is bound to DRILL and GRAB" }, clashes);
    }

    [Fact]
    public void AKeyMovedToTheOtherSlotOfItsActionLeavesTheFirstSlotEmpty()
    {
        // A sits in the second slot by default. Binding it to the first replaces the left arrow
        // and empties the second, so one action never holds the same key twice.
        Assert.True(Rebinding.BindKey(ControlBindings.SteerLeft, 0, KeyCode.A));

        Assert.Equal((KeyCode.A, KeyCode.None), (ControlBindings.SteerLeft.KeyAt(0), ControlBindings.SteerLeft.KeyAt(1)));
        Assert.Empty(Rebinding.Conflicts(All));
    }

    [Fact]
    public void EscapeIsNeverCaughtForAnotherActionNorTakenFromTheBackAction()
    {
        // BindKey reports a refusal by returning false, and the action must then be unchanged.
        Assert.False(Rebinding.BindKey(ControlBindings.BrakeAction, 0, KeyCode.Escape));
        Assert.False(Rebinding.BindKey(ControlBindings.BackAction, 0, KeyCode.P));

        Assert.True(ControlBindings.BrakeAction.IsDefault);
        Assert.True(ControlBindings.BackAction.IsDefault);
    }

    [Fact]
    public void ARebindingReachesEveryMachineThatSharesTheKeys()
    {
        Rebinding.BindKey(ControlBindings.PartUp, 0, KeyCode.Alpha9);

        // The bucket curls on it (its axis negative), the forks rise on it (positive): the same action in both bindings.
        Assert.Contains(KeyCode.Alpha9, ControlBindings.Curl.Negative.Keys);
        Assert.Contains(KeyCode.Alpha9, ControlBindings.Lift.Positive.Keys);
        // The caption comes from the same action, so the fork lift's first control shows the new
        // key without being bound itself.
        Assert.Equal("9", VehicleCatalog.ForkLift.Controls[0].UpKey);
    }
}
