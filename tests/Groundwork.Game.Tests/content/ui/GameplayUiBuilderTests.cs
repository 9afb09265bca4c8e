/*
 * Builds the gameplay screen without loading a level and inspects the result: that its parts
 * exist, which start hidden, how the tutorial hints match their sliders, and where the controls
 * lie. Each test calls GameplayUiBuilder.Build for its own screen, so changes such as switching
 * the excavator controls on stay within that test. Two helpers serve the checks: one looks for
 * null fields by reflection, the other compares rectangles.
 */
using System.Reflection;
using Groundwork.Game.Kit;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

public class GameplayUiBuilderTests : GameTestBase
{
    [Fact]
    public void EveryScreenElementTheControllerAndSceneReadIsBuilt()
    {
        var ui = GameplayUiBuilder.Build();

        AssertNoNullFields(ui.Dialogues);
        AssertNoNullFields(ui);
        Assert.NotNull(ui.ScreenFade.GetComponent<ScreenFader>());
        Assert.Equal(ImageType.Filled, ui.ProgressBar.type);
        Assert.Equal(0f, ui.ProgressBar.fillAmount);
        // AssertNoNullFields skips value types, and each hint is a tuple, so its hand and hint are
        // checked here.
        Assert.All(new (GameObject hand, GameObject hint)[] { ui.BaseHint, ui.BaseHintTunnel, ui.ArmHint },
            h => Assert.True(h.hand != null && h.hint != null));
    }

    [Fact]
    public void EachHintsArrowAndKeyNameTheEndOfTheSliderItsWordsAskFor()
    {
        var ui = GameplayUiBuilder.Build();

        foreach (var (hand, hint) in new[] { ui.BaseHint, ui.BaseHintTunnel, ui.ArmHint })
        {
            var text = hint.RequireInChildren<Text>(true).text;
            // The hint's wording decides the expected end: "slider down" must go with "Key Down"
            // and ↓, anything else with "Key Up" and ↑.
            var down = text.Contains("slider down");
            // The hand is a child of the slider it points at, which is how the matching key label
            // is found.
            var slider = hand.transform.parent;
            var key = slider.Present().Find(down ? "Key Down" : "Key Up").Present().Require<Text>().text;

            // Catches a text that names neither direction, which would otherwise pass as "up".
            Assert.True(down || text.Contains("slider up"), text);
            Assert.Equal(down ? "↓" : "↑", hand.RequireInChildren<Text>(true).text);
            Assert.Contains($"(or hold {key})", text);
        }
    }

    [Fact]
    public void PanelsAndMachineControlsStartHiddenAndTheDrivingHudShows()
    {
        var ui = GameplayUiBuilder.Build();
        var d = ui.Dialogues;

        GameObject[] hidden =
        {
            d.LevelComplete, d.FinalComplete, d.LevelFailed, d.ReasonObject, d.GameExit, d.PauseMenu, d.HelpScreen, d.LoadingScreen,
            d.InstructionPanel, ui.ModeCompletePanel, ui.Progress, ui.InfoText.gameObject,
            ui.ExcavatorControls, ui.CraneControls, ui.ForkliftControls, ui.DrillButton, ui.GrabButton,
        };
        // Tests each object's own flag, so a panel inside a hidden parent must still be switched
        // off itself; the next check wants the parents active too.
        Assert.All(hidden, o => Assert.False(o.activeSelf, o.name));
        Assert.All(new[] { d.Timer, ui.DrivingControls, ui.Buttons[ButtonNames.Pause].gameObject }, o => Assert.True(o.activeInHierarchy, o.name));
    }

    [Fact]
    public void TheTutorialFindsTheBoomAndArmSlidersWhereItExpectsThem()
    {
        var ui = GameplayUiBuilder.Build();

        var axes = ui.ExcavatorPanels.Select(p => p.Require<AxisSlider>().axisName).ToArray();

        // The order matters because the panels are read by index: the road tutorial's test takes
        // index 1, Base, as the boom slider.
        Assert.Equal(new[] { "Body", "Base", "Arm", "Bucket" }, axes);
        Assert.DoesNotContain(ui.DrillButton, ui.ExcavatorPanels);
    }

    [Fact]
    public void ControlsDoNotOverlapEachOtherOrTheHud()
    {
        var ui = GameplayUiBuilder.Build();
        var screen = new Vector2(1920f, 1080f);
        ui.ExcavatorControls.SetActive(true);
        ui.DrillButton.SetActive(true);

        // Passing true takes in inactive children; the filter then keeps just the widgets a player
        // holds, and the timer and pause button are added by hand.
        List<(string name, Rect rect)> widgets = ui.DrivingControls.GetComponentsInChildren<Behaviour>(true)
            .Concat(ui.ExcavatorControls.GetComponentsInChildren<Behaviour>(true))
            .Where(b => b is AxisSlider or HoldButton)
            .Select(b => (b.name, b.Require<RectTransform>().GetScreenRect(screen)))
            .Append(("Timer", ui.Dialogues.Timer.Require<RectTransform>().GetScreenRect(screen)))
            .Append(("Pause", ui.Buttons[ButtonNames.Pause].Require<RectTransform>().GetScreenRect(screen)))
            .ToList();

        Assert.All(widgets, w => Assert.True(w.rect.x >= 0 && w.rect.y >= 0 && w.rect.max.X <= screen.X && w.rect.max.Y <= screen.Y, w.name));
        // Starting j at i + 1 compares each pair once and no widget with itself.
        for (var i = 0; i < widgets.Count; i++)
            for (var j = i + 1; j < widgets.Count; j++)
                Assert.False(Overlap(widgets[i].rect, widgets[j].rect), widgets[i].name + " overlaps " + widgets[j].name);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at x =
    /// 100 and one starting there give 100 &lt; 100, which is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.x < b.max.X && b.x < a.max.X && a.y < b.max.Y && b.y < a.max.Y;

    private static void AssertNoNullFields(object record)
    {
        // Looks at public instance fields of reference types; properties and value types are
        // passed over.
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.FieldType.IsValueType))
            Assert.True(field.GetValue(record) != null, field.Name + " is not built");
    }
}
