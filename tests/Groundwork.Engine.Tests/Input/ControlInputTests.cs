/*
 * Checks the static input store that widgets write and game code reads: buttons, keys and axes.
 * Held state and axes can be read as soon as they are set, while press and release edges last for
 * one frame. To see edges as game code would, a Reader behaviour logs them in its Update each time
 * the host steps. The constructor resets the engine before creating the reader.
 */
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;

namespace Groundwork.Engine.Tests.Input;

public class ControlInputTests
{
    private readonly HeadlessHost host = new();
    private readonly Reader reader;

    public ControlInputTests()
    {
        GameLoop.ResetAll();
        reader = new GameObject("reader").AddComponent<Reader>();
    }

    /// <summary>
    /// Logs one line per frame in the order down/held/up, for the button first and then the key.
    /// </summary>
    private sealed class Reader : Behaviour
    {
        public readonly List<string> Frames = new();

        public override void Update() => Frames.Add(
            $"{ControlInput.GetButtonDown("Grab")}/{ControlInput.GetButton("Grab")}/{ControlInput.GetButtonUp("Grab")} " +
            $"{ControlInput.GetKeyDown(KeyCode.D)}/{ControlInput.GetKey(KeyCode.D)}/{ControlInput.GetKeyUp(KeyCode.D)}");
    }

    [Fact]
    public void PressesAndReleasesAreSeenForOneFrame()
    {
        host.Step();
        ControlInput.SetButton("Grab", true);
        ControlInput.SetKey(KeyCode.D, true);
        host.Step(2);
        ControlInput.SetButton("Grab", false);
        ControlInput.SetKey(KeyCode.D, false);
        host.Step(2);
        // One line for each of the five steps: rest, press, hold, release, rest. Input set between
        // two steps shows up in the next one.
        Assert.Equal(new[]
        {
            "False/False/False False/False/False",
            "True/True/False True/True/False",
            "False/True/False False/True/False",
            "False/False/True False/False/True",
            "False/False/False False/False/False",
        }, reader.Frames);
    }

    [Fact]
    public void APressAndReleaseInOneFrameShowBothEdges()
    {
        ControlInput.SetButton("Grab", true);
        ControlInput.SetButton("Grab", false);
        host.Step();
        // A tap shorter than a frame must not get lost: both edges are kept although the button is
        // no longer held.
        Assert.Equal("True/False/True False/False/False", reader.Frames[0]);
    }

    [Fact]
    public void SettingTheSameStateAgainIsNoNewEdge()
    {
        ControlInput.SetButton("Grab", true);
        host.Step();
        ControlInput.SetButton("Grab", true);
        host.Step();
        Assert.StartsWith("False/True/False", reader.Frames[1]);
    }

    /// <summary>
    /// NaN needs its own rule, because an ordinary clamp lets it through; it reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3f, 1f)]
    [InlineData(-7f, -1f)]
    [InlineData(float.NaN, 0f)]
    public void AxesAreClamped(float set, float read)
    {
        ControlInput.SetAxis("Bucket", set);
        Assert.Equal(read, ControlInput.GetAxis("Bucket"));
    }

    /// <summary>
    /// A null name is accepted like an unknown one, so a lookup with no name set does not throw.
    /// </summary>
    [Fact]
    public void UnknownNamesReadAsRest()
    {
        Assert.Equal(0f, ControlInput.GetAxis("Nope"));
        Assert.Equal(0f, ControlInput.GetAxis(null));
        Assert.False(ControlInput.GetButton("Nope"));
        Assert.False(ControlInput.GetButtonDown(null));
    }

    /// <summary>
    /// Letters have their lower-case codes, so D is 100 ('d') and not 68. Arrows and shift have no
    /// character and lie above 255.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.D, 100)]
    [InlineData(KeyCode.G, 103)]
    [InlineData(KeyCode.A, 97)]
    [InlineData(KeyCode.Alpha0, 48)]
    [InlineData(KeyCode.Space, 32)]
    [InlineData(KeyCode.Escape, 27)]
    [InlineData(KeyCode.Return, 13)]
    [InlineData(KeyCode.UpArrow, 273)]
    [InlineData(KeyCode.LeftArrow, 276)]
    [InlineData(KeyCode.LeftShift, 304)]
    public void KeyCodesCarryTheirCharacterCodes(KeyCode key, int code) => Assert.Equal(code, (int)key);

    [Fact]
    public void ResetReleasesEverything()
    {
        ControlInput.SetAxis("Horizontal", 1f);
        ControlInput.SetButton("Brake", true);
        ControlInput.SetKey(KeyCode.D, true);
        GameLoop.ResetAll();
        Assert.Equal(0f, ControlInput.GetAxis("Horizontal"));
        Assert.False(ControlInput.GetButton("Brake"));
        // No frame has passed since the press, so the reset must drop the waiting edge as well as
        // the held state.
        Assert.False(ControlInput.GetKeyDown(KeyCode.D));
    }
}
