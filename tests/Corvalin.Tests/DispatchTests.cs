using Corvalin.Tools;

namespace Corvalin.Tests;

/// <summary>
/// Checks that Dispatcher holds callbacks, even those from the main thread, until a frame runs
/// them.
/// </summary>
public sealed class DispatchTests : SdkTest
{
    [Fact]
    public void Callbacks_keep_their_order_and_a_failure_is_logged_without_stopping_the_rest()
    {
        Machine.Log.ExpectError("second failed");
        var ran = new List<int>();
        Dispatcher.RunOnMainThread(() => ran.Add(1));
        Dispatcher.RunOnMainThread(() => throw new InvalidOperationException("second failed"));
        // Records 3 only if the callback runs on the main thread. Join, below, makes sure it is
        // queued third.
        var worker = new Thread(() => Dispatcher.RunOnMainThread(() => ran.Add(Scheduler.IsMainThread ? 3 : -1)));
        worker.Start();
        worker.Join();
        Assert.Empty(ran);

        Machine.Frames();

        Assert.Equal([1, 3], ran);
    }
}
