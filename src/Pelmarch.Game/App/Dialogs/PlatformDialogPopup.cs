namespace Pelmarch.Game.App.Dialogs;

/// <summary>A question from an outside service: a purchase to confirm, a video to watch, a notice.</summary>
internal sealed class PlatformDialogPopup : PelmarchPopup, IModalWindowProgressBarDataSource
{
    private readonly TaskCompletionSource<int> answer = new();
    private readonly double holdSeconds;
    private readonly double openedAt = Scheduler.Time;

    public PlatformDialogPopup(PlatformDialog dialog) : base(PopupFrame.Message())
    {
        holdSeconds = dialog.HoldSeconds;
        SetHeaderIcon(holdSeconds > 0 ? Glyph.PlayCircle : Glyph.Information);
        SetTitle(LocalizedString.Literal(dialog.Title));
        SetSummary(LocalizedString.Literal(dialog.Message));

        // The primary button stands last, as in every other window.
        foreach (var (index, title) in dialog.Buttons.Index().Reverse())
        {
            AddButton(title, () => Close(index), shouldDismiss: false).Styled(index == 0 ? ButtonStyle.Primary : ButtonStyle.Secondary);
        }

        if (holdSeconds > 0)
        {
            SetProgressIndicator(this);
            buttons[^1].Interactable = false;
        }
    }

    /// <summary>The index of the button that closed it.</summary>
    public Task<int> Answer => answer.Task;

    private double SecondsLeft => Math.Max(0, openedAt + holdSeconds - Scheduler.Time);

    public float ProgressBarRatio() => (float)(1 - SecondsLeft / holdSeconds);

    public string ProgressBarDescription() => SecondsLeft > 0 ? new LocalizedString("{0} s", Math.Ceiling(SecondsLeft)) : new("Done");

    protected override void OnUpdate() => buttons[^1].Interactable = SecondsLeft == 0;

    private void Close(int index)
    {
        Dismiss();
        answer.TrySetResult(index);
    }
}
