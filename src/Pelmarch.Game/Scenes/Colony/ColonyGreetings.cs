/*
 * Show makes three independent checks, each of which may open a popup: for an update, for unseen
 * support replies, and for a colony whose welcome is still due. The welcome leads to
 * BeginScenario, at once if the site has no messages and otherwise when the popup is dismissed.
 * BeginScenario records the welcome, tells the site's storyline and lifts the forced pause.
 */
using Pelmarch.Game.Screens.Support;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>What the player is told as the colony scene opens: of an update, of replies from support, and the site's story.</summary>
internal static class ColonyGreetings
{
    public static void Show()
    {
        if (!AppDelegate.instance.hasCheckedForUpdate)
        {
            CheckForUpdate();
        }

        // Without a Kelmire instance the comparison is null > 0, which is false, so nothing is
        // announced.
        if (Kelmire.Instance?.support.NumberOfUnseenThreads() > 0)
        {
            AnnounceReplies();
        }

        if (!ProgressTracker.instance.hasShownWelcomeMessage && !City.Current.isLTE)
        {
            Welcome(City.Current);
        }
    }

    private static void CheckForUpdate()
    {
        // Set before the answer is known, so the check is not repeated when the scene opens again,
        // whether or not there was an update.
        AppDelegate.instance.hasCheckedForUpdate = true;
        if (AppInfo.Instance.NeedsUpdate())
        {
            var popup = PelmarchPopup.NewBasicPopup(
                "Update Available",
                "A new version of Orvanta: Pelmarch is available!\n\nDownload the free update now for bug fixes and new features!",
                addOkButton: false);
            popup.AddButton("Update", AcceptUpdate);
        }
    }

    private static void AcceptUpdate()
    {
        Sablewick.Instance.Event("Update Offer Accepted", new() { ["Installed AppVersion"] = AppData.instance.installedVersion });
        // Progress is saved before the link leads the player out of the game.
        GameContext.Current.SaveProgress();
        Links.Open(AppInfo.Instance.androidURL);
    }

    private static void AnnounceReplies()
    {
        var popup = PelmarchPopup.NewBasicPopup(
            "Unread Messages",
            "You have unread responses from Customer Support.\n\nWould you like to check them out now?",
            addOkButton: false);
        popup.AddButton("Go to Customer Support", OpenSupportMessages);
        popup.AddButton("Ok");
    }

    private static void OpenSupportMessages()
    {
        // Show takes no argument for the tab, so the tab is chosen beforehand.
        SupportPopup.currentIndex = SupportPopup.MessagesTab;
        SupportPopup.Show();
    }

    /// <summary>The game stands still while the player reads.</summary>
    private static void Welcome(City city)
    {
        var site = city.citySite.Info;
        // With no messages there is no popup whose dismissal could start the scenario, so it
        // starts directly.
        if (site.welcomeMessages.Count == 0)
        {
            BeginScenario(city);
            return;
        }

        AppData.instance.forcePause = true;
        var popup = PelmarchPopup.NewBasicPopup(PelmarchPopup.BasicTemplate);
        popup.SetTitle(site.scenarioTitle);
        popup.SetSummary(PelmarchPopup.TutorialCharacter, site.welcomeMessages, shouldType: true);
        popup.ToggleXButton(false);
        // The dismissal is what ends the pause set above; without this handler the game would stay
        // paused and the welcome would not be recorded.
        popup.OnDismiss += () => BeginScenario(city);
    }

    private static void BeginScenario(City city)
    {
        city.progressTracker.hasShownWelcomeMessage = true;
        // A site without a controller is logged as an error, except Mars_KaseiValles, which may
        // lack one. Either way the method goes on to lift the pause.
        if (CitySiteController.instance is { } storyline)
        {
            storyline.OnScenarioBegan();
        }
        else if (city.citySite != CitySite.Mars_KaseiValles)
        {
            Log.Error($"[GameSceneViewController] No CitySiteController available during Scenario Start: {city.citySite}");
        }

        AppData.instance.forcePause = false;
    }
}
