using Corvalin.Ops;
using Pelmarch.LocalServices.Notifications;
using Pelmarch.Platform.Services.Notifications;

namespace Corvalin.Tests;

/// <summary>
/// Schedules notifications through Notifications and watches what LocalNotifications delivers as
/// simulated time moves on.
/// </summary>
public sealed class NotificationTests : SdkTest
{
    [Fact]
    public void Ids_are_never_reused_and_a_cancelled_notification_is_not_delivered()
    {
        Launch();
        Assert.Equal(1, Notifications.ScheduleLocalNotification("Old", "", 60, 1));
        Relaunch();
        var device = (LocalNotifications)OutsideServices.Get<IDeviceNotifications>();
        var delivered = new List<(int, string)>();
        device.Delivered += posted => delivered.Add((posted.Id, posted.Notification.Title));

        // "Old" took id 1 before the relaunch and this one takes 2, so "Kept" gets 3: neither a
        // relaunch nor a cancellation frees an id.
        Notifications.CancelLocalNotification(Notifications.ScheduleLocalNotification("Cancelled", "", 3, 1));
        Notifications.ScheduleLocalNotification("Kept", "", 3, 1);
        // Stops just short of the three seconds; the next step, to 3.1, passes them.
        Machine.Advance(2.9);
        Assert.Empty(delivered);
        Machine.Advance(0.2);

        Assert.Equal([(3, "Kept")], delivered);
    }
}
