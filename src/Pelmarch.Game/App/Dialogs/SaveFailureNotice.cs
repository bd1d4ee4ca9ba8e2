namespace Pelmarch.Game.App.Dialogs;

/// <summary>
/// Tells the player of the first save of a run that failed, and why; later failures are only logged by whoever asked for the save.
/// A quit cannot ask the player anything, and the quit popup tells of its own save.
/// </summary>
internal sealed class SaveFailureNotice : ISaveFailures
{
    private bool hasTold;
    private bool isCallerTelling;

    public void Failed(Exception exception)
    {
        if (hasTold || isCallerTelling || AppLifecycle.IsQuitting)
        {
            return;
        }

        hasTold = true;
        Tell(SaveFailureReason.Of(exception));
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

    private static void Tell(LocalizedString reason)
    {
        var text = new LocalizedString("{0}\n\nYour last save is kept, and the game will try again the next time it saves.", reason);
        var popup = PelmarchPopup.NewBasicPopup("Game Not Saved", text);
        popup.SetHeaderIcon(Glyph.ContentSaveAlert);

        // A scene that ends under the popup takes it along unread, so it comes back in the next one.
        popup.WhenDestroyed(() =>
        {
            if (!popup.IsDismissed && !AppLifecycle.IsQuitting)
            {
                Scheduler.Post(() => Tell(reason));
            }
        });
    }
}
