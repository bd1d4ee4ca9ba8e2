namespace Pelmarch.Platform;

/// <summary>What the window's host tells the app about itself, and the app's one way to ask for its end.</summary>
public static class AppLifecycle
{
    static AppLifecycle() => Runtime.OnReset(() =>
    {
        (FocusChanged, MinimisedChanged, CloseRequested, Quitting) = (null, null, null, null);
        (HasFocus, IsMinimised, IsQuitting, HasQuit) = (true, false, false, false);
        QuitDelays.Clear();
    });

    public static event Action<bool>? FocusChanged;

    /// <summary>Minimised is the desktop's background: nothing is seen or heard.</summary>
    public static event Action<bool>? MinimisedChanged;

    /// <summary>
    /// The player asked the window to close. Whoever listens answers it as the app's own way out; with no listener the app quits.
    /// </summary>
    public static event Action? CloseRequested;

    /// <summary>The last chance to save. Work that needs more frames is passed to <see cref="DelayQuit"/>.</summary>
    public static event Action? Quitting;

    /// <summary>The longest that unfinished work may hold up the exit, in seconds.</summary>
    public const double QuitGraceSeconds = 3;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsMinimised { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The host leaves its frame loop when this turns true.</summary>
    public static bool HasQuit { get; private set; }

    private static List<Task> QuitDelays { get; } = [];

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            Guard.Raise(FocusChanged, hasFocus);
        }
    }

    public static void SetMinimised(bool isMinimised)
    {
        if (isMinimised != IsMinimised)
        {
            IsMinimised = isMinimised;
            Guard.Raise(MinimisedChanged, isMinimised);
        }
    }

    public static void DelayQuit(Task work) => QuitDelays.Add(work);

    /// <summary>The window's close button: a quit the player asked for, which the app may still hold up to tell them why.</summary>
    public static void RequestClose()
    {
        if (IsQuitting)
        {
            return;
        }

        try
        {
            (CloseRequested ?? Quit)();
        }
        catch (Exception exception)
        {
            // A close that could not be answered closes, as the player asked.
            Log.Exception(exception);
            Quit();
        }
    }

    /// <summary>The way out for a termination signal, the game's own Quit buttons and a close that nothing holds up alike.</summary>
    public static void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Guard.Raise(Quitting);
        Preferences.Save();
        Scheduler.Start(FinishQuitting());
    }

    private static IEnumerable<Wait> FinishQuitting()
    {
        var deadline = Scheduler.Time + QuitGraceSeconds;
        while (Scheduler.Time < deadline && !QuitDelays.TrueForAll(work => work.IsCompleted))
        {
            yield return Wait.NextFrame;
        }

        Preferences.Save();
        HasQuit = true;
    }
}
