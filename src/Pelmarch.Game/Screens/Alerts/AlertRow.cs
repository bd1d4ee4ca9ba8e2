/*
 * Adds an AlertButton for each new alert, once at the start and again whenever AlertManager
 * reports a change. It removes none of them, since an AlertButton destroys itself when it is done.
 * A separate check on each tick adds the invitation to rate.
 */
using Pelmarch.Game.Screens.Rating;

namespace Pelmarch.Game.Screens.Alerts;

/// <summary>A button for each alert in the colony's queue, and one that invites a rating.</summary>
public sealed class AlertRow : View
{
    private const float MaxWidth = 560;

    private bool hasInvitedRating;

    public AlertRow() => Root = Flow().Gap(6).MaxSize(MaxWidth).Named("Alerts");

    public static AlertRow? instance => Stage.Find<AlertRow>();

    public void CheckForRateUsPopup()
    {
        if (!RateUsPopup.HasBeenShown && ProgressTracker.instance.hasFinishedTutorial && !hasInvitedRating)
        {
            // The check runs each tick, so without this flag it would append another button every
            // time until the rating popup had been shown.
            hasInvitedRating = true;
            Root.Append(new AlertButton(new Alert(() => RateUsPopup.Show())).Mount());
        }
    }

    protected override void OnStart()
    {
        var manager = AlertManager.instance;
        manager.OnAlertsChanged += CheckForButtonsToAdd;
        // Without this the manager would go on calling a destroyed row.
        WhenDestroyed(() => manager.OnAlertsChanged -= CheckForButtonsToAdd);
        CheckForButtonsToAdd();
        this.RefreshEachTick(CheckForRateUsPopup);
    }

    private void CheckForButtonsToAdd()
    {
        foreach (var alert in AlertManager.instance.alerts.Where(alert => !alert.HasBeenInstantiated))
        {
            Root.Append(new AlertButton(alert).Mount());
        }
    }
}
