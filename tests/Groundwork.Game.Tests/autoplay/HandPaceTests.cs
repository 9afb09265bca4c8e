/*
 * Checks how quickly the bot's hands may move the controls. Wishes go into BotHands or straight
 * into HandPace, one Apply per frame of a sixtieth of a second passes them on, and the results are
 * read from the static ControlInput axes or from the pace's own count of changes. A paced hand is
 * held to a minimum gap between decisions, a budget of changes per second and a gradual push on
 * machine parts; an unpaced one must follow at once. With BotHands the order inside a frame is
 * Release, then the wishes, then Apply.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Settings;

namespace Groundwork.Game.Tests;

public class HandPaceTests : GameTestBase
{
    private const float Frame = 1f / 60f;

    // The frames at which the steering on the controls changed while the wish flips side every few frames.
    private static List<int> SteeringChanges(bool paced, int flipEvery, int frames)
    {
        var hands = new BotHands(new HandPace(paced));
        var changes = new List<int>();
        // Starting from zero makes the first non-zero steering count as a change, so 60 frames
        // that flip each time give 60 changes, not 59.
        var last = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            hands.Release();
            hands.Drive(1f, frame / flipEvery % 2 == 0 ? 1f : -1f);
            hands.Apply(Frame);
            var now = ControlInput.GetAxis(ControlNames.Steering);
            if (now != last)
                changes.Add(frame);
            last = now;
        }
        return changes;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(30)]
    public void APacedHandDecidesAtMostEveryThirdOfASecondAndChangesAtMostFourThingsASecond(int flipEvery)
    {
        var hands = new HandPace(paced: true);
        var wanted = new Dictionary<string, float>();
        var pressed = new HashSet<string>();
        var changeTimes = new List<(int frame, int count)>();
        for (var frame = 0; frame < 600; frame++)
        {
            wanted[ControlNames.Throttle] = frame / flipEvery % 2 == 0 ? 1f : -1f;
            wanted[ControlNames.Steering] = frame / flipEvery % 3 == 0 ? 1f : 0f;
            pressed.Clear();
            if (frame / flipEvery % 2 == 0)
                pressed.Add(ControlNames.Drill);
            var before = hands.Changes;
            hands.Apply(wanted, pressed, Frame);
            if (hands.Changes != before)
                changeTimes.Add((frame, hands.Changes - before));
        }

        var gaps = changeTimes.Zip(changeTimes.Skip(1), (a, b) => b.frame - a.frame);
        // The small allowance absorbs float rounding when a whole number of frames is turned into
        // seconds.
        Assert.All(gaps, gap => Assert.True(gap * Frame >= HandPace.DecisionSeconds - 1e-4f, $"a gap of {gap} frames"));
        // The fullest window of 60 frames can be slid to begin at a change, so windows starting at
        // the recorded changes cover every second of the run.
        foreach (var (frame, _) in changeTimes)
            Assert.True(changeTimes.Where(c => c.frame >= frame && c.frame < frame + 60).Sum(c => c.count) <= HandPace.ChangesPerSecond);
        Assert.NotEmpty(changeTimes);
    }

    [Fact]
    public void AnUnpacedHandPutsEveryWishOnTheControlsAtOnce()
    {
        var changes = SteeringChanges(paced: false, flipEvery: 1, frames: 60);

        Assert.Equal(60, changes.Count);
    }

    [Fact]
    public void APacedHandBuildsAPartsPushUpOverItsKeyRampAndLetsGoAtOnce()
    {
        var hands = new BotHands(new HandPace(paced: true));
        var pushes = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            hands.Release();
            if (frame < 40)
                hands.Hold(ControlNames.Arm, 1f);
            hands.Apply(Frame);
            pushes.Add(ControlInput.GetAxis(ControlNames.Arm));
        }

        Assert.Equal(Frame / ControlBindings.PartKeyRampSeconds, pushes[0], 3);
        // Index 8 is the ninth push: 9/60 is 0.15 s, so about half a push there fits a full ramp
        // of roughly 0.3 s.
        Assert.Equal(0.5f, pushes[8], 1);
        Assert.Equal(1f, pushes[30]);
        // Let go at frame 40, but the next decision comes a beat after the last one.
        Assert.Equal(0f, pushes[^1]);
    }
}
