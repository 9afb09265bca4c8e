using Groundwork.Game.App;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Content;

public class CodeWarmUpTests
{
    // A method the runtime cannot compile ahead (one without a body, say) would stop the warm-up part way, silently. Its sample
    // save is its own: the game's record is left as it was.
    [Fact]
    public async Task TheBackgroundWarmUpCompilesTheWholeGameOnceAndFinishes()
    {
        var record = SaveData.Instance;
        var first = CodeWarmUp.Start();
        var again = CodeWarmUp.Start();

        Assert.Same(first, again);
        Assert.True(await first > 5000, "too few methods compiled");
        Assert.Same(record, SaveData.Instance);
    }
}
