using Corvalin.Ops;
using Pelmarch.Game.App.Dialogs;

namespace Pelmarch.Game.App;

/// <summary>
/// What the game does as the player comes and goes: it saves, and hands the reminders to the system and takes them back.
/// On the launch screen, or after start-up has failed, it does neither: what is in memory may not be the whole save.
/// </summary>
internal sealed class SavePoints(GameTick tick)
{
    private bool IsPlaying => SceneLoader.ActiveScene != SceneNames.Launch && !tick.IsHeldBy(TickHold.StartUp);

    public void Listen()
    {
        AppLifecycle.FocusChanged += OnFocusChanged;
        AppLifecycle.MinimisedChanged += OnMinimisedChanged;
        AppLifecycle.CloseRequested += OnCloseRequested;
        AppLifecycle.Quitting += OnQuitting;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        CrashlyticsHelper.Log($"ApplicationPauseState: {hasFocus}");
        if (IsPlaying && hasFocus)
        {
            Return();
        }
        else if (IsPlaying)
        {
            Leave();
        }
    }

    private static void Return()
    {
        LocalNotificationManager.instance.CancelAllNotifications();
        Notifications.ClearBadgeNumber();
        GameContext.Current.SaveProgress();
    }

    private static void Leave()
    {
        // A reminder that cannot be scheduled must not cost the player the save.
        Guard.Run(LocalNotificationManager.instance.ScheduleAllNotifications);
        GameContext.Current.SaveProgress();
        GameContext.Current.CloudUpload.StartUpload();
    }

    private void OnMinimisedChanged(bool isMinimised)
    {
        if (!isMinimised)
        {
            tick.Release(TickHold.Minimised);
            return;
        }

        tick.Hold(TickHold.Minimised);

        // A window that still has the focus is about to lose it, and leaves then.
        if (IsPlaying && !AppLifecycle.HasFocus)
        {
            Leave();
        }
    }

    /// <summary>The window's close button is the player's own quit: while playing it goes as "Quit" does, else the game just ends.</summary>
    private void OnCloseRequested()
    {
        if (IsPlaying)
        {
            QuitPopup.SaveAndQuit();
        }
        else
        {
            AppLifecycle.Quit();
        }
    }

    private void OnQuitting()
    {
        tick.Hold(TickHold.Quitting);
        if (IsPlaying)
        {
            Leave();
        }
    }
}
