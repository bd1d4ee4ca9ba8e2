using Pelmarch.Engine.Audio;
using Pelmarch.Game.App.Dialogs;

namespace Pelmarch.Game.App.Remote;

/// <summary>Shows changed terms of service, and holds the colony and its sound until the player accepts them.</summary>
internal sealed class TOSUpdateController : PelmarchPopup
{
    private const string tosContentPlaceholder =
        "Our Terms of Service have been updated. Please review the changes below before continuing.";

    /// <summary>
    /// The player's own pause while the terms wait for acceptance. The overlay's pause is saved with the app data, so a
    /// relaunch under the terms would otherwise take it for the player's.
    /// </summary>
    private const string PausedBeforeTermsKey = "TOS_PLAYER_PAUSED";

    private readonly string remoteTosVersion;

    /// <summary>The player's own pause, which accepting gives back.</summary>
    private readonly bool wasPaused;

    private TOSUpdateController(string version, string content, bool wasPaused)
        : base(PopupFrame.Dialog("Terms of Service", Glyph.FileDocument, width: 600))
    {
        remoteTosVersion = version;
        this.wasPaused = wasPaused;
        Content.With(
            Well(Scroll(Body(out var tosContentText).With(new TextLinkHandler())).Grow()).Pad(12).Grow(),
            PrimaryButton("Accept", OnAcceptButton));
        tosContentText.Text = content.Length > 0 ? content : new LocalizedString(tosContentPlaceholder);
    }

    public static void Show(string remoteTosVersion, string tosContent)
    {
        var wasPaused = AppData.instance.isManuallyPaused;
        Preferences.SetInt(PausedBeforeTermsKey, wasPaused ? 1 : 0);
        Preferences.Save();
        AppDelegate.instance.Tick.Hold(TickHold.TermsOfService);
        SetPaused(true, isSilenced: true);
        Log.Info("[TOSUpdate] Game paused and IncrementGame halted");
        Overlay.Show(new TOSUpdateController(remoteTosVersion, tosContent, wasPaused), Overlay.TermsOrder);
        Log.Info("[TOSUpdate] Popup is now visible");
    }

    /// <summary>
    /// Gives back the player's own pause when the game was left under the terms, before anything ticks: a player who was
    /// playing catches up on the time away, and terms shown again in this run keep that pause in their turn.
    /// </summary>
    public static void GiveBackPauseLeftUnderTerms()
    {
        if (!Preferences.HasKey(PausedBeforeTermsKey))
        {
            return;
        }

        AppData.instance.isManuallyPaused = Preferences.GetInt(PausedBeforeTermsKey) != 0;
        GameContext.Current.Scenes.SetPaused(AppData.instance.IsPaused);
        Preferences.DeleteKey(PausedBeforeTermsKey);
        Preferences.Save();
    }

    private static void SetPaused(bool isPaused, bool isSilenced)
    {
        Mixer.IsSilenced = isSilenced;
        AppData.instance.isManuallyPaused = isPaused;
        GameContext.Current.Scenes.SetPaused(AppData.instance.IsPaused);
    }

    private void OnAcceptButton()
    {
        Preferences.DeleteKey(PausedBeforeTermsKey);
        TermsOfService.Accept(remoteTosVersion);
        Log.Info($"[TOSUpdate] User accepted TOS version {remoteTosVersion}");
        SetPaused(wasPaused, isSilenced: false);
        AppDelegate.instance.Tick.Release(TickHold.TermsOfService);
        Log.Info("[TOSUpdate] Game unpaused and IncrementGame restarted");
        Dismiss();
    }
}
