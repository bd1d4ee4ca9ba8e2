/*
 * Turns the app's focus changes into session events. Losing focus stores the uptime, and the next
 * gain hands the time away to Resume, which either starts a new session or just tracks FocusIn.
 * SessionId stays null until the posted StartSession has run.
 */
using Corvalin.Events.AppInitialization;
using Corvalin.Events.AppLifecycle;

namespace Corvalin;

/// <summary>Opens a session on the frame after it is made, and another after each long absence.</summary>
public sealed class SessionController
{
    /// <summary>In seconds of real time.</summary>
    public const double SessionTimeout = 180000;

    private TimeSpan? _focusOutTime;

    public SessionController()
    {
        Scheduler.Post(StartSession);
        AppLifecycle.FocusChanged += OnFocusChanged;
    }

    public string? SessionId { get; private set; }

    private void StartSession()
    {
        SessionId = Guid.NewGuid().ToString("N");
        SDK.Properties.UserTotalSessions++;
        SDK.Track(new SessionStart { InstallId = DeviceInfo.InstallId });
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            _focusOutTime = Clock.Uptime;
            SDK.Track(new FocusOut());
        }
        else if (_focusOutTime is { } leftAt)
        {
            // Cleared so that a second gain without a loss in between does nothing, just like a
            // gain before the first loss.
            _focusOutTime = null;
            Resume((Clock.Uptime - leftAt).TotalSeconds);
        }
    }

    private void Resume(double secondsAway)
    {
        // An absence equal to the timeout continues the session, while a negative one starts a new
        // session.
        if (secondsAway is > SessionTimeout or < 0)
        {
            DeviceInfo.ScrapeDeviceData();
            StartSession();
        }
        else
        {
            SDK.Track(new FocusIn());
        }
    }
}
