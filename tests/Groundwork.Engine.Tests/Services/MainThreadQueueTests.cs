/*
 * Checks that MainThreadQueue runs queued actions in order when RunPending is called, and that
 * neither a nested enqueue nor an exception disturbs the run.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class MainThreadQueueTests : ServiceTestBase
{
    [Fact]
    public void ActionsRunInOrderAndOnesQueuedDuringARunWaitForTheNext()
    {
        var order = new List<string>();
        MainThreadQueue.Enqueue(() => order.Add("a"));
        MainThreadQueue.Enqueue(() =>
        {
            order.Add("b");
            // Queued while the run is under way, this waits for the next RunPending, so an action
            // that re-queues itself can't keep one run going forever.
            MainThreadQueue.Enqueue(() => order.Add("c"));
        });

        MainThreadQueue.RunPending();
        Assert.Equal(new[] { "a", "b" }, order);

        MainThreadQueue.RunPending();
        Assert.Equal(new[] { "a", "b", "c" }, order);
    }

    [Fact]
    public void AFailingActionIsLoggedAndTheRestStillRun()
    {
        var ran = false;
        // The throwing action comes first, so the second runs only if the exception is caught per
        // action.
        MainThreadQueue.Enqueue(() => throw new InvalidOperationException("broken callback"));
        MainThreadQueue.Enqueue(() => ran = true);

        MainThreadQueue.RunPending();

        Assert.True(ran);
        Assert.True(Logged.Contains(LogLevel.Error, "broken callback"));
    }
}
