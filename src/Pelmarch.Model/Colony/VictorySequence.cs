/*
 * Takes one colony from its victory record to the closing popups. Begin finds or makes the record,
 * saves, and has RevealFacilities hide the facilities and schedule their return; the seconds it
 * gives decide when the popups open. From there control runs through delayed actions and popup
 * dismissals to Congratulate, whose dismissal clears the flag that Begin set. The record kept in
 * VictoryTracker tells a replay what has already been counted and paid.
 */
using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Colony;

/// <summary>
/// A colony's victory: records it, rebuilds the colony before the player's eyes under fireworks, then pays out and congratulates.
/// A sequence that is replayed after quitting neither counts nor pays a second time.
/// </summary>
internal sealed class VictorySequence(City city)
{
    private const float FirstRevealSeconds = 2.5f;
    private const float SecondsPerReveal = 0.25f;
    private const float SecondsFromLastRevealToPopups = 2;
    private const int FireworksPerFacility = 8;
    private const float SecondsPerVolley = 6;
    private const float VolleySpreadSeconds = 5;

    private readonly GameContext context = GameContext.Current;

    public void Begin()
    {
        city.progressTracker.isPlayingVictoryAnimation = true;
        // A replay finds the record here and skips RecordVictory, and with it the completed
        // scenario and the scenario_end event.
        var record = VictoryTracker.instance.RecordOf(city.id) ?? RecordVictory();
        Sablewick.Instance.Event(
            city.isLTE ? "LTE Victory Achieved" : "Victory Achieved",
            new() { ["CitySite"] = city.citySite.ToString(), ["Population"] = city.populationManager.population.ToString("N0") },
            false);
        // Saves the app data too, because the record lives there and not in the colony; quitting
        // during the animation must not lose it.
        city.Save(saveAppData: true, force: false);

        context.Victory.Begin();
        float revealSeconds = RevealFacilities();
        context.DelayedAction(
            revealSeconds + SecondsFromLastRevealToPopups,
            city.isLTE ? ShowLTEVictoryFinalPopups : () => ShowNonLTEVictoryFinalPopups(city.citySite.Info, record));
    }

    private VictoryRecord? RecordVictory()
    {
        var record = VictoryTracker.instance.RecordVictory(city);
        if (!city.isLTE)
        {
            context.appData.SetScenariosCompleted();
            SendVictoryAnalytics(city.citySite.Info.rewards);
        }

        return record;
    }

    private void SendVictoryAnalytics(string? rewards)
    {
        var startCounts = context.appData.scenarioStartCount;
        // Makes sure that the site has an entry, since the lookup below would throw without one.
        // An existing count is left alone.
        startCounts.TryAdd(city.citySite, 1);
        var attributes = new Dictionary<string, object>
        {
            ["name"] = city.citySite.ToString(),
            ["previous"] = startCounts[city.citySite],
            ["event_id"] = city.limitedTimeEvent.eventId,
        };

        // Without rewards both changes are sent as 0; otherwise a currency is sent only if the
        // rewards name it.
        if (string.IsNullOrEmpty(rewards))
        {
            attributes["hc_change"] = 0;
            attributes["sc_change"] = 0;
        }

        foreach (string token in (rewards ?? "").ToLowerInvariant().Split(','))
        {
            // A token is a kind, a dot and an amount. For "kp.5,credits.1000,kp.3" the sums are
            // hc_change 8 and sc_change 1000; other kinds are passed over.
            if (token.Split('.') is [("kp" or "credits") and var kind, var amount, ..])
            {
                string key = kind == "kp" ? "hc_change" : "sc_change";
                attributes[key] = (int)attributes.GetValueOrDefault(key, 0) + amount.ToInt();
            }
        }

        context.Analytics.LogCustom("scenario_end", attributes);
    }

    /// <summary>Hides every facility and brings them back one by one. Gives the seconds that this takes.</summary>
    private float RevealFacilities()
    {
        var facilities = city.facilityManager.facilities.Values;
        // Four facilities return at 2.5, 2.75, 3 and 3.25 seconds, and this gives 3.5, so the
        // popups open at 5.5.
        float revealSeconds = FirstRevealSeconds + SecondsPerReveal * facilities.Count;
        foreach (var (index, facility) in facilities.Index())
        {
            context.Victory.HideFacility(facility);
            context.DelayedAction(FirstRevealSeconds + SecondsPerReveal * index, () => context.Victory.RevealFacility(facility));
            for (int volley = 0; volley < FireworksPerFacility; volley++)
            {
                // Each volley fires at a random moment in the first 5 seconds of its own 6, which
                // keeps the facilities out of step. After a reveal of 3.5 seconds, volley 0 falls
                // between 3.5 and 8.5 and volley 7 between 45.5 and 50.5, so fireworks go on
                // behind the popups.
                float earliest = revealSeconds + SecondsPerVolley * volley;
                context.DelayedAction(Rng.Range(earliest, earliest + VolleySpreadSeconds), () => facility.sceneObject?.PlayFireworksFX());
            }
        }

        return revealSeconds;
    }

    private void ShowLTEVictoryFinalPopups() => Congratulate(
        [
            new("{0}", city.limitedTimeEvent.victoryDescription),
            "Congratulations, you've achieved victory in this limited time event!",
            "But it's not over: keep going to increase your position on the leaderboard.\n\n" +
            "The higher your rank when the event ends, the more rewards you'll win!",
        ],
        context.Victory.ActivateFreeCamera);

    private void ShowNonLTEVictoryFinalPopups(CitySiteInfo site, VictoryRecord? record)
    {
        // DeliverRewards can pay without opening a popup. Then, as when the record is already
        // marked, there is no dismissal to wait for and the congratulation opens at once.
        if (record is { hasReceivedOfficerCards: false } && record.DeliverRewards(showPopup: true) is { } rewardPopup)
        {
            rewardPopup.OnDismiss += () => Congratulate(site.victoryMessages, LeadToNextSite);
        }
        else
        {
            Congratulate(site.victoryMessages, LeadToNextSite);
        }
    }

    private void Congratulate(IReadOnlyList<LocalizedString> messages, Action afterwards)
    {
        city.progressTracker.hasAchievedVictory = true;
        var popup = new Popup { Style = PopupStyle.Advisor, Messages = messages };
        popup.OnDismiss += () =>
        {
            // Cleared before the save, so that a finished sequence is what gets saved. The
            // follow-up runs last because it may load another scene.
            city.progressTracker.isPlayingVictoryAnimation = false;
            context.Victory.ShowMainUI();
            context.SaveProgress();
            afterwards();
        };
        popup.Show();
    }

    /// <summary>A player with a single colony is shown the way to the planet; anyone else is taken there.</summary>
    private void LeadToNextSite()
    {
        if (context.appData.cityMetas.Count == 1)
        {
            context.Victory.HighlightPlanetButton();
        }
        else
        {
            context.Scenes.LoadPlanetScene();
        }
    }
}
