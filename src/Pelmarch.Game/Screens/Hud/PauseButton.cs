/*
 * Switches the manual pause flag in AppData, sets the time scale to match and tells its owner
 * through onChanged. The icon isn't changed by the tap itself: HeaderBar passes its RefreshUI as
 * the callback, which calls Refresh here. Other code asks RefusesWhilePaused before an action that
 * a pause forbids.
 */
using Pelmarch.Game.Scenes;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>Pauses and resumes the game. Its first tap explains what a pause does.</summary>
public sealed class PauseButton : View
{
    private const string Explanation =
        "Pausing stops all city activity — resource production, construction, research, and population changes will be frozen until you "
        + "unpause.\n\nThis is useful when you need to step away and want to prevent any changes while you're gone.";

    private readonly Image pauseButtonIcon;
    private readonly Action onChanged;

    public PauseButton(Action onChanged)
    {
        this.onChanged = onChanged;
        Root = ClickArea("Pause Button", TogglePause, Icon(out pauseButtonIcon, 20)).Pad(6, 0).Hinted("Pause Game");
    }

    /// <summary>Tells the player, and returns true, when a pause forbids what they are trying to do.</summary>
    public static bool RefusesWhilePaused()
    {
        if (AppData.instance.IsPaused)
        {
            PelmarchPopup.NewBasicPopup("Game Paused", "You cannot perform that action while the game is paused.");
        }

        // The result is the pause state itself, so a caller should stop on true; the popup has
        // already given the reason.
        return AppData.instance.IsPaused;
    }

    public void TogglePause()
    {
        var app = AppData.instance;
        if (!ProgressTracker.instance.hasFinishedTutorial)
        {
            return;
        }

        if (app.hasShownPauseExplanation)
        {
            // Flips the manual flag and not IsPaused, which is read separately as the overall
            // state.
            SetPaused(!app.isManuallyPaused);
            return;
        }

        // Set before the player answers, so Cancel uses up the explanation too and the next tap
        // pauses directly.
        app.hasShownPauseExplanation = true;
        var popup = PelmarchPopup.NewBasicPopup("Pause Game", Explanation, Atlases.Main("Pause"), addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        popup.AddButton("Pause", () => SetPaused(true));
    }

    public void Refresh() =>
        (pauseButtonIcon.Sprite, pauseButtonIcon.Color) =
            AppData.instance.IsPaused ? (Sprites.Glyph(Glyph.Play), Colors.Bad) : (Atlases.Main("Pause"), Colors.Accent);

    private void SetPaused(bool isPaused)
    {
        AppData.instance.isManuallyPaused = isPaused;
        // IsPaused is read back after the flag is written, so time stays stopped if the game still
        // counts as paused with the flag cleared.
        Scaler.timeScale = AppData.instance.IsPaused ? 0 : 1;
        onChanged();
    }
}
