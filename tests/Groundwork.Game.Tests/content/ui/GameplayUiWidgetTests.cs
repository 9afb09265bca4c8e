/*
 * Drives the in-level screen's widgets with simulated pointer presses and checks the input values,
 * text, colours and tweens that result. Tests of live widgets build the whole screen with
 * GameplayUiBuilder, switch on the group they need (parts of it start hidden), press at a point
 * taken from the widget's own rectangle, and step the host where the effect needs a frame. The
 * edge marker and reward text are tested as plain functions, with no screen. ControlInput, UiInput
 * and Tweens are static, so the tests read results there rather than from the widget.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

public class GameplayUiWidgetTests : GameTestBase
{
    /// <summary>
    /// Yields one row per control of each machine in the catalog, so a machine added there is
    /// covered without editing this test. The two PlayerControls rows are added by hand because
    /// that panel does not come from a catalog machine.
    /// </summary>
    public static TheoryData<string, string> Sliders()
    {
        var data = new TheoryData<string, string>();
        foreach (var machine in VehicleCatalog.Machines)
            foreach (var control in machine.Controls)
                data.Add(machine.Panel.Present(), control.Axis);
        data.Add("PlayerControls", "Horizontal");
        data.Add("PlayerControls", "Vertical");
        return data;
    }

    [Theory]
    [MemberData(nameof(Sliders))]
    public void ASliderPressedNearItsUpperEndWritesItsUpValueAndSpringsBack(string panel, string axis)
    {
        var host = new HeadlessHost();
        var ui = GameplayUiBuilder.Build();
        var root = Helper.FindChildByName(ui.Canvas.gameObject, panel);
        root.Present().SetActive(true);
        var slider = root.GetComponentsInChildren<AxisSlider>().Single(s => s.axisName == axis);
        var rect = slider.Require<RectTransform>().GetScreenRect(UiInput.ScreenSize);
        // Screen y grows downward, so a vertical slider's upper end is near rect.y, while a
        // horizontal one's is near its right edge. Either point lies 80% of the way from the
        // centre to the end: (0.9 - 0.5) / 0.5 = 0.8, which clears the 0.7 asked for below.
        var nearEnd = slider.vertical ? new Vector2(rect.center.X, rect.y + rect.height * 0.1f) : new Vector2(rect.x + rect.width * 0.9f, rect.center.Y);

        UiInput.PointerDown(nearEnd);
        host.Step();
        // Anchored positions count y upward, unlike the screen point pressed above, so a knob near
        // the top has a positive Y.
        var knob = slider.transform.Find("Knob").Present().Require<RectTransform>().anchoredPosition;

        // Multiplying by upValue removes the slider's direction: with an up value of -1 the axis
        // reads about -0.8 and the product is still positive.
        Assert.True(ControlInput.GetAxis(axis) * slider.upValue > 0.7f, axis + " = " + ControlInput.GetAxis(axis));
        Assert.True((slider.vertical ? knob.Y : knob.X) > 50f, "knob at " + knob);
        UiInput.PointerUp(nearEnd);
        // No step comes between the release and this read, so PointerUp itself has to return the
        // axis to zero.
        Assert.Equal(0f, ControlInput.GetAxis(axis));
    }

    [Theory]
    [InlineData("Brake", "Brake", KeyCode.None)]
    [InlineData("Grab Button", "Grab", KeyCode.None)]
    public void AHoldButtonHoldsItsInputWhilePressed(string name, string button, KeyCode key)
    {
        var ui = GameplayUiBuilder.Build();
        ui.ExcavatorControls.SetActive(true);
        ui.CraneControls.SetActive(true);
        var hold = Helper.FindChildByName(ui.Canvas.gameObject, name);
        hold.Present().SetActive(true);
        var centre = UiInput.CenterOf(hold.transform);

        UiInput.PointerDown(centre);
        // Read while the pointer is still down, since the input is expected to be off again after
        // PointerUp. A null button name would make the case read the key instead.
        var held = button != null ? ControlInput.GetButton(button) : ControlInput.GetKey(key);
        UiInput.PointerUp(centre);

        Assert.True(held);
        Assert.False(button != null ? ControlInput.GetButton(button) : ControlInput.GetKey(key));
    }

    [Fact]
    public void TheDrillButtonStaysOnFromOneTapToTheNextAndLightsUpMeanwhile()
    {
        var host = new HeadlessHost();
        var ui = GameplayUiBuilder.Build();
        ui.ExcavatorControls.SetActive(true);
        ui.DrillButton.SetActive(true);
        var centre = UiInput.CenterOf(ui.DrillButton.transform);

        UiInput.Click(centre);
        host.Step();
        // Both values are captured before the second tap, which turns the drill off and restores
        // the colour.
        var afterOneTap = (ControlInput.GetButton(ControlNames.Drill), ui.DrillButton.Require<Image>().color);
        UiInput.Click(centre);
        host.Step();

        Assert.Equal((true, UiStyle.Go), afterOneTap);
        Assert.False(ControlInput.GetButton(ControlNames.Drill));
        Assert.Equal(UiStyle.Amber, ui.DrillButton.Require<Image>().color);
    }

    // The view stands at the origin looking north; the machine stands 10 m ahead of it unless the case moves it.
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 0)]
    [InlineData(3f, 0f, 10f, 0f, 0)]
    [InlineData(20f, 0f, 5f, 0f, 1)]
    [InlineData(-20f, 0f, 5f, 0f, -1)]
    [InlineData(2f, 0f, -10f, 0f, 1)]
    [InlineData(-2f, 0f, -10f, 0f, -1)]
    // Right of the view but left of the machine, which stands off to the right: the machine turns left, as its arrow shows.
    [InlineData(6f, 0f, 3f, 8f, -1)]
    [InlineData(-6f, 0f, 3f, -8f, 1)]
    public void TheEdgeMarkerNamesTheSideTheMachineTurnsToForATargetOutOfView(float x, float y, float z, float machineX, int side)
    {
        // The expected side is the sign of the target's x minus the machine's x, not the view's.
        // For target (6, 0, 3) and machine x 8, the target is about 63° off the view's forward
        // axis, so a side is named, and 6 - 8 = -2 gives -1. Target (3, 0, 10) is only about 17°
        // off and gives 0.
        var view = new GameObject("view").transform;

        Assert.Equal(side, TargetEdgeMarker.SideOf(view, 45f, new Vector3(x, y, z), new Vector3(machineX, 0f, 10f)));
    }

    [Theory]
    [InlineData(80f, 0, 49, 50, 100, "80% of the time left: the 50 to 100% reward, the best there is.")]
    [InlineData(30f, 0, 49, 50, 100, "30% of the time left: the 0 to 49% reward. Finish with 50% left for more.")]
    [InlineData(30f, 40, 49, 50, 100, "30% of the time left: no reward tier reached.")]
    public void TheRewardReasonWeighsTheTimeLeftAgainstTheTiers(float percent, int lowMin, int lowMax, int highMin, int highMax, string expected)
    {
        // Two tiers with a possible gap below them. 80 falls in 50 to 100, the top one; 30 falls
        // in 0 to 49, so the text names the next tier's minimum, 50; with the low tier starting at
        // 40, 30 is under both and no tier is reached.
        var level = new Level_Data
        {
            GiveReward = true,
            RewardLevels = new[] { new Reward_Data { MinTime = lowMin, MaxTime = lowMax }, new Reward_Data { MinTime = highMin, MaxTime = highMax } },
        };

        Assert.Equal(expected, RewardSummary.Why(percent, level));
    }

    [Theory]
    [InlineData(null, false, "This level pays no coins.")]
    [InlineData("crack-patrol", false, "Custom jobs pay no coins.")]
    [InlineData("crack-patrol", true, "Custom jobs pay no coins.")]
    public void ALevelOrAJobThatPaysNothingSaysWhichItIs(string? jobId, bool giveReward, string expected)
    {
        // The single tier spans 0 to 100, so the 80% passed below always falls in it and a missed
        // tier cannot be the reason for no coins. A job id decides the text even when GiveReward
        // is true.
        var level = new Level_Data
        {
            JobId = jobId,
            GiveReward = giveReward,
            RewardLevels = new[] { new Reward_Data { MinTime = 0, MaxTime = 100 } },
        };

        Assert.Equal(expected, RewardSummary.Why(80f, level));
    }

    [Fact]
    public void TheProgressDisplayWritesItsFillAsAPercentage()
    {
        var host = new HeadlessHost();
        var ui = GameplayUiBuilder.Build();
        ui.Progress.SetActive(true);

        // The label follows the bar's fill on the next frame, so the step must come between
        // setting the fill and reading the text.
        ui.ProgressBar.fillAmount = 0.4f;
        host.Step();

        Assert.Equal("40%", ui.Progress.transform.Find("Percent").Present().Require<Text>().text);
    }

    [Fact]
    public void ATutorialHandPulsesOnlyWhileShown()
    {
        var host = new HeadlessHost();
        var ui = GameplayUiBuilder.Build();
        var hand = ui.ArmHint.hand;
        ui.ExcavatorControls.SetActive(true);
        // Baseline taken after the controls are shown, so tweens that already run do not count as
        // the hand's.
        var idle = Tweens.ActiveCount;

        hand.SetActive(true);
        host.StepSeconds(0.2f);
        var pulsing = (Tweens.ActiveCount, hand.transform.localScale.X);
        hand.SetActive(false);

        Assert.Equal(idle + 1, pulsing.Item1);
        Assert.True(pulsing.Item2 > 1.01f);
        // Read with no step after hiding: switching the hand off must itself end the tween and put
        // the scale back to one, or the hand would reappear at a size left over from mid-pulse.
        Assert.Equal(idle, Tweens.ActiveCount);
        Assert.Equal(Vector3.One, hand.transform.localScale);
    }
}
