/*
 * Checks how EventManager delivers events to listeners that leave during a raise, that belong to
 * another enum type or that take another argument type. Listeners write into one shared list, so
 * its content shows who was called and in which order.
 */
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Tests.Utilities;

public sealed class EventManagerTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void AListenerThatLeavesMidRaiseDoesNotDisturbTheOthers()
    {
        EventManager.AddListener(DayOfWeek.Monday, Once);
        EventManager.AddListener(DayOfWeek.Monday, () => heard.Add("always"));

        EventManager.Invoke(DayOfWeek.Monday);
        EventManager.Invoke(DayOfWeek.Monday);
        // This has the same number as Monday but another enum type, so nobody hears it and the
        // list stays at three entries.
        EventManager.Invoke((DateTimeKind)DayOfWeek.Monday);

        Assert.Equal(["once", "always", "always"], heard);

        void Once()
        {
            heard.Add("once");
            EventManager.RemoveListener(DayOfWeek.Monday, Once);
        }
    }

    [Fact]
    public void ListenersOfAnotherArgumentTypeAreSkippedAndReported()
    {
        EventManager.AddListener(DayOfWeek.Monday, () => heard.Add("plain"));
        EventManager.AddListener<string>(DayOfWeek.Monday, heard.Add);
        // The three raises below go as follows: "typed" reaches the string listener and then the
        // plain one, while the raise without an argument and the raise with an int reach just the
        // plain one and log an error each.
        platform.Log.ExpectError("Event 'Monday' invoked with NO ARGS, but there's a typed delegate: Action<String>.");
        platform.Log.ExpectError("with a parameter of type Int32, but there is also an Action<String> chain");

        EventManager.Invoke(DayOfWeek.Monday, "typed");
        EventManager.Invoke(DayOfWeek.Monday);
        EventManager.Invoke(DayOfWeek.Monday, 1);

        Assert.Equal(["typed", "plain", "plain", "plain"], heard);
    }
}
