/*
 * Checks how a key's on-or-off push becomes a gradual deflection. A KeyRamp keeps its state
 * between calls, so each test feeds one ramp frame by frame, in order.
 */
using Groundwork.Engine.Input;

namespace Groundwork.Engine.Tests.Input;

public class KeyRampTests
{
    private const float Frame = 1f / 60f;

    // Each row: the rise time, the keys' push frame by frame, the deflection expected frame by frame.
    [Theory]
    [InlineData(0.05f, new[] { 1f, 1f, 1f, 1f, 1f }, new[] { 1f / 3f, 2f / 3f, 1f, 1f, 1f })]
    [InlineData(0.05f, new[] { -1f, -1f, 0f, -1f }, new[] { -1f / 3f, -2f / 3f, 0f, -1f / 3f })]
    [InlineData(0.05f, new[] { 1f, 1f, -1f, -1f }, new[] { 1f / 3f, 2f / 3f, -1f / 3f, -2f / 3f })]
    [InlineData(0f, new[] { 1f, 0f, -1f }, new[] { 1f, 0f, -1f })]
    public void ThePushBuildsUpEvenlyWhileHeldAndStartsAgainFromNothingAfterALetGoOrATurn(float rise, float[] pushes, float[] expected)
    {
        var ramp = new KeyRamp(rise);

        // ToArray runs the ramp once over the pushes; enumerating a lazy query again would advance
        // it further.
        var deflections = pushes.Select(p => ramp.Next(p, Frame)).ToArray();

        Assert.Equal(expected.Select(e => MathF.Round(e, 4)), deflections.Select(d => MathF.Round(d, 4)));
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    public void ThePushIsFullAfterTheRiseTimeAtAnyFrameRate(float frame)
    {
        var ramp = new KeyRamp(0.3f);
        // 0.3 s takes 9 frames at 30 fps and 44 at 144 fps, where 43.2 is rounded up.
        var frames = (int)MathF.Ceiling(0.3f / frame);

        var before = Enumerable.Range(0, frames - 1).Select(_ => ramp.Next(1f, frame)).ToArray()[^1];

        Assert.True(before < 1f);
        Assert.Equal(1f, ramp.Next(1f, frame));
    }
}
