namespace Pelmarch.Game.App.Dialogs;

/// <summary>
/// Tells the player of the first save of a run that failed, and why; later failures are only logged by whoever asked for the save.
/// A quit cannot ask the player anything, and the quit popup tells of its own save.
/// While a notice of a failed save is open, this one's or the quit popup's, no second one is laid over it.
/// </summary>
internal sealed class SaveFailureNotice : ISaveFailures
{
    private bool hasTold;
    private bool isCallerTelling;
    private bool isStartUpHalted;
    private ModalWindow? open;

    private bool IsOpen => open is { IsDismissed: false } && ModalWindow.activeWindows.Contains(open);

    public void Failed(Exception exception)
    {
        if (hasTold || isCallerTelling || isStartUpHalted || IsOpen || AppLifecycle.IsQuitting)
        {
            return;
        }

        hasTold = true;
        Tell(Explain(SaveFailureReason.Of(exception)));
    }

    /// <summary>Runs a save whose caller tells the player of its failure itself, and gives that failure, if any.</summary>
    public Exception? SaveTellingItself(Action save)
    {
        isCallerTelling = true;
        try
        {
            save();
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return exception;
        }
        finally
        {
            isCallerTelling = false;
        }
    }

    /// <summary>The notice that such a caller shows of its failure, in place of one already open; no other comes while it is open.</summary>
    public void CallerTold(ModalWindow notice)
    {
        if (IsOpen && open != notice)
        {
            open!.Dismiss();
        }

        open = notice;
    }

    /// <summary>
    /// Start-up has halted on a dialog that can only quit: a notice under it could not be answered, and goes for good.
    /// </summary>
    public void StopTelling()
    {
        isStartUpHalted = true;
        open?.Dismiss();
    }

    /// <summary>Speaks of the last save only when there is one: a first launch has none.</summary>
    private static LocalizedString Explain(LocalizedString reason) => File.Exists(Archiver.PathOf(AppData.Filename))
        ? new LocalizedString("{0}\n\nYour last save is kept, and the game will try again the next time it saves.", reason)
        : new LocalizedString("{0}\n\nThe game will try again the next time it saves.", reason);

    private void Tell(LocalizedString text)
    {
        var popup = PelmarchPopup.NewBasicPopup("Game Not Saved", text);
        popup.SetHeaderIcon(Glyph.ContentSaveAlert);
        open = popup;

        // A scene that ends under the popup takes it along unread, so it comes back in the next one.
        popup.WhenDestroyed(() =>
        {
            if (!popup.IsDismissed && !AppLifecycle.IsQuitting)
            {
                Scheduler.Post(() => TellAgain(text));
            }
        });
    }

    private void TellAgain(LocalizedString text)
    {
        if (!isStartUpHalted)
        {
            Tell(text);
        }
    }
}
