/*
 * Shows an alert as a round button, with a progress ring if the alert has a countdown. A tap runs
 * the action of an actionable alert at once, and opens a popup for any other. OnUpdate moves the
 * ring and opens the popup by itself when the countdown has expired. Each answer in the popup is
 * checked against AlertActions when it is added and again when it is clicked, and an accepted one
 * removes both popup and button.
 */
using Pelmarch.Game.Tutorial;

namespace Pelmarch.Game.Screens.Alerts;

/// <summary>Stands for one alert, and opens it when tapped or when its countdown runs out.</summary>
public sealed class AlertButton : View
{
    private const float Size = 44;

    public readonly Alert alert;

    private readonly Image progressBar;

    public AlertButton(Alert alert)
    {
        this.alert = alert;
        var icon = SpriteOf(alert.buttonSpriteAtlas, alert.buttonSpriteName) ?? Sprites.Glyph(alert.isActionableAlert ? Glyph.Star : Glyph.Bell);
        Root = IconButton(alert.isActionableAlert ? "Rate Us" : $"{alert.popupTitle} Alert", icon, AlertButtonTapped, Size)
            .Styled(ButtonStyle.Glass with { Surface = Skin.Disc, Content = Color.White })
            .With(Ring(out progressBar, Size, 3).PassThrough().At(Anchor.Center).Shown(alert.isCountdownAlert));
        progressBar.Tint(Colors.Gold).FillAmount = alert.isCountdownAlert ? alert.countdownProgress : 0;
        alert.button = Root;
        if (!alert.isActionableAlert)
        {
            Root.Hinted(alert.popupTitle);
        }
    }

    /// <summary>
    /// An expired alert waits while this is false. OnUpdate asks again each time, so the popup is
    /// delayed and not lost.
    /// </summary>
    private static bool IsPlayerFree =>
        !ModalWindow.IsWindowActive() && TutorialGuardrail.currentGuardrail is null && !ProgressTracker.instance.isPlayingVictoryAnimation;

    public void AlertButtonTapped()
    {
        if (alert.isActionableAlert)
        {
            alert.actionOnTrigger?.Invoke();
            Root.Destroy();
        }
        else
        {
            OpenPopup();
        }
    }

    protected override void OnUpdate()
    {
        if (!alert.isCountdownAlert)
        {
            return;
        }

        // Closes a share of the gap equal to the frame's time: from 0.2 towards 0.8 with a delta
        // of 0.1 gives 0.26. The clamp keeps a long frame from overshooting the target.
        progressBar.FillAmount = float.Lerp(progressBar.FillAmount, alert.countdownProgress, Math.Clamp(Frame.DeltaTime, 0, 1));
        if (alert.HasExpired && !alert.HasBeenTapped && IsPlayerFree)
        {
            OpenPopup();
        }
    }

    private static Sprite? SpriteOf(string atlas, string name) => atlas.Length > 0 && name.Length > 0 ? Sprites.Get(atlas, name) : null;

    private void OpenPopup()
    {
        var picture = SpriteOf(alert.popupSpriteAtlas, alert.popupSpriteName);
        var popup = PelmarchPopup.NewBasicPopup(alert.popupTitle, "", picture, addOkButton: false);
        popup.iconText.SetText(alert.popupDescription);
        // With no OK button, no X and no dismissal from the background, the player has to leave
        // through one of the answers.
        popup.canDismissFromBackground = false;
        popup.ToggleXButton(false);
        if (alert.showCurrenciesInHeader)
        {
            popup.AddCurrenciesToHeader();
        }

        alert.popup = popup;
        foreach (var title in AlertActions.ButtonTitles(alert))
        {
            AddAnswer(popup, title);
        }
    }

    private void AddAnswer(PelmarchPopup popup, string title)
    {
        // AddButton runs before the count is read, so the first answer sees 1 and becomes the
        // primary one. The popup is not dismissed by the button itself, because a refused answer
        // must leave it open.
        var button = popup.AddButton(title, shouldDismiss: false).Styled(popup.buttons.Count == 1 ? ButtonStyle.Primary : ButtonStyle.Secondary);
        DisableIfRefused(button, title);
        button.Clicked += () =>
        {
            // The colony lives on behind the popup, so what it could pay a moment ago may be gone.
            if (!DisableIfRefused(button, title))
            {
                popup.Dismiss();
                Root.Destroy();
                AlertActions.Answer(alert, title);
            }
        };
    }

    /// <summary>
    /// A null refusal leaves the button as it is. Otherwise the reason replaces the title, and
    /// nothing here enables the button again.
    /// </summary>
    private bool DisableIfRefused(Button button, string title)
    {
        if (AlertActions.Refusal(alert, title) is not { } refusal)
        {
            return false;
        }

        button.Interactable = false;
        button.Label.SetText(refusal);
        return true;
    }
}
