using Corvalin.Ops;

namespace Pelmarch.Model.Events;

/// <summary>The device notifications that reach the player while the game is in the background, each under an identifier of ours.</summary>
public sealed class LocalNotificationManager
{
    private const int MinimumDelay = 3;

    /// <summary>Our identifier of each scheduled notice, to the device's.</summary>
    public IntDictionary localNotificationIDs = new();

    public static LocalNotificationManager instance => AppData.instance.localNotificationManager;

    /// <summary>Schedules a notice for everything that will happen in the current colony if it is left alone.</summary>
    public void ScheduleAllNotifications()
    {
        foreach (var (identifier, title, message, delay) in new ColonyForecast(City.Current).Reminders())
        {
            ScheduleLocalNotification(identifier, title, message, delay);
        }
    }

    /// <summary>Schedules a notice in place of any with that identifier. What will never happen gets none.</summary>
    public void ScheduleLocalNotification(string identifier, LocalizedString title, LocalizedString message, double secondsFromNow)
    {
        if (!ProgressTracker.instance.hasBuiltCommandCenter)
        {
            return;
        }

        RemoveLocalNotificationWithID(identifier);
        if (secondsFromNow < int.MaxValue)
        {
            var delay = Math.Max(MinimumDelay, Mathd.CeilToInt(secondsFromNow));
            localNotificationIDs[identifier] = Notifications.ScheduleLocalNotification(title, message, delay, 1, null, null);
        }
    }

    public void RemoveLocalNotificationWithID(string identifier)
    {
        if (localNotificationIDs.Remove(identifier, out var deviceID))
        {
            Notifications.CancelLocalNotification(deviceID);
        }
    }

    public void CancelAllNotifications()
    {
        foreach (var identifier in localNotificationIDs.Keys.ToArray())
        {
            RemoveLocalNotificationWithID(identifier);
        }
    }
}
