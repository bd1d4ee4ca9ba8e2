/*
 * Turns the action names stored in an alert's buttons into effects on the current colony. A popup
 * takes its buttons from ButtonTitles and their disabled labels from Refusal, and a press goes to
 * Answer. Answer removes the alert, asks Refusal again, and then runs the matching entries of
 * Handlers in the order in which the button lists them. The handlers take their amounts, facility
 * and texts from the alert itself.
 */
namespace Pelmarch.Model.Events;

/// <summary>What the buttons of an alert do to the current colony. Alerts hold the names of these actions, and are saved with them.</summary>
public static class AlertActions
{
    /// <summary>
    /// The two Validate names are conditions, not actions: Refusal looks for them, Answer skips
    /// them, and they have no handler.
    /// </summary>
    private const string ValidateMoney = nameof(ValidateMoney);
    private const string ValidateGear = nameof(ValidateGear);

    /// <summary>
    /// Queued alerts are saved with these keys, so renaming one leaves older alerts with a button
    /// that only logs an error. The last two keys follow their method names, so renaming those
    /// methods has the same effect.
    /// </summary>
    private static readonly Dictionary<string, Action<Alert>> Handlers = new()
    {
        ["ChangeMoney"] = alert => City.Current.ChangeMoney(alert.credits),
        ["ChangeGear"] = ChangeGear,
        ["AddRocket"] = _ => RocketManager.instance.AddRocket(null, false),
        ["AddRoverTeam"] = _ => RegionManager.instance.AddRoverTeam(new RoverTeam(1, RegionManager.instance)),
        ["AddMiningShuttle"] = _ => RegionManager.instance.AddMiningShuttle(new MiningShuttle(1, RegionManager.instance)),
        ["ExamineFacility"] = alert => WithFacility(alert, "examine", GameContext.Current.Scenes.ExamineFacility),
        ["GoToRegionScene"] = _ => GameContext.Current.Scenes.LoadRegionScene(),
        ["GoToPlanetScene"] = _ => GameContext.Current.Scenes.LoadPlanetScene(),
        ["GoToResearchMenu"] = _ => GameContext.Current.Scenes.OpenResearchMenu(),
        ["GoToAdminMenu"] = _ => GameContext.Current.Scenes.OpenAdminMenu(),
        ["TemporarilyDisable"] = alert =>
            WithFacility(alert, "find", facility => facility.temporarilyDisabledCountdown = alert.temporaryDisableDuration),
        ["RiskOfDeath"] = alert => WithFacility(alert, "find", facility => RiskDeath(facility, alert.riskOfSettlerDeath)),
        ["SendAnalytics"] = alert => Ostrel.SendAnalytics(alert.eventID, (float)alert.credits),
        ["SendAnalyticsDecline"] = alert => Ostrel.SendAnalytics(alert.eventID, 0),
        ["Ad_Accept"] = alert => AdManager.instance.AdPopup_Accept(alert),
        ["Ad_Decline"] = _ => AdManager.instance.AdPopup_Decline(),
        ["DisplayLog"] = alert => Log.Info(alert.log),
        [nameof(SuspectOutcomes.Mars_PavonisMons_Disaster_SuspectReported_Lockdown)] =
            _ => SuspectOutcomes.Mars_PavonisMons_Disaster_SuspectReported_Lockdown(),
        [nameof(SuspectOutcomes.Mars_PavonisMons_Disaster_SuspectReported_Monitor)] =
            _ => SuspectOutcomes.Mars_PavonisMons_Disaster_SuspectReported_Monitor(),
    };

    /// <summary>The titles of the alert's buttons, in order.</summary>
    public static IReadOnlyList<string> ButtonTitles(Alert alert) => alert.buttonContents.Count == 0 ? ["Ok"] : [.. alert.buttonContents.Keys];

    /// <summary>The label of a button that must be disabled because the colony cannot pay; null for one that can be pressed.</summary>
    public static string? Refusal(Alert alert, string buttonTitle)
    {
        var actions = ActionsOf(alert, buttonTitle);
        // Costs are negative amounts. An entry of -3 with 2 in stock is refused, because 2 < 3,
        // while gear to be received passes. Gear is checked first, so its label wins when credits
        // are short as well.
        if (actions.Contains(ValidateGear) && alert.gearDictionary.Any(entry => EventKit.Stock(entry.Key) < -entry.Value))
        {
            return "Insufficient Gear";
        }

        // With credits of -500, a colony holding 400 is refused and one holding exactly 500 is
        // not. A button without ValidateMoney is not checked at all.
        return actions.Contains(ValidateMoney) && alert.credits < 0 && City.Current.money < -alert.credits ? "Insufficient Credits" : null;
    }

    /// <summary>Takes the alert out of the queue and runs the actions of the button that was pressed.</summary>
    public static void Answer(Alert alert, string buttonTitle)
    {
        // Removed before anything else, so a refused deal does not stay in the queue, and an
        // action that saves or changes scene does so without the answered alert.
        AlertManager.instance.RemoveAlert(alert);

        // The colony lives on behind the popup, so what was affordable when it opened may not be any more.
        if (Refusal(alert, buttonTitle) is { } refusal)
        {
            ShowOutcome(refusal, "We can no longer hold up our end of the deal, so it has been called off.");
            return;
        }

        // An unknown name is logged and the remaining actions still run. The default "Ok" button
        // has no actions, so pressing it only removes the alert.
        foreach (var name in ActionsOf(alert, buttonTitle).Where(name => name is not (ValidateMoney or ValidateGear)))
        {
            if (Handlers.TryGetValue(name, out var handler))
            {
                handler(alert);
            }
            else
            {
                Log.Error($"[AlertButton] Method not found: {name}");
            }
        }
    }

    internal static void ShowOutcome(LocalizedString title, LocalizedString text) =>
        new Popup { Title = title, Messages = [text], Buttons = [new PopupButton("Ok")] }.Show();

    /// <summary>
    /// Names are not trimmed after the split, so the list must have no spaces around its commas.
    /// </summary>
    private static string[] ActionsOf(Alert alert, string buttonTitle) =>
        alert.buttonContents.TryGetValue(buttonTitle, out var actions) && !string.IsNullOrEmpty(actions) ? actions.Split(',') : [];

    /// <summary>
    /// Amounts are signed: a negative one takes gear away. The stock is not checked here, only in
    /// Refusal when the button lists ValidateGear.
    /// </summary>
    private static void ChangeGear(Alert alert)
    {
        foreach (var (gear, amount) in alert.gearDictionary)
        {
            Log.Info($"ADDING {amount} of {gear}");
            GearManager.instance.ChangeGear(gear, amount);
        }
    }

    private static void WithFacility(Alert alert, string verb, Action<Facility> action)
    {
        // The alert holds only an id, and the facility may be gone by the time the player answers;
        // the action is then skipped. The verb serves the log alone.
        if (Facility.Find(alert.facilityID) is { } facility)
        {
            action(facility);
        }
        else
        {
            Log.Error($"[AlertButton] Cannot {verb} facility: {alert.facilityID}");
        }
    }

    private static void RiskDeath(Facility facility, float risk)
    {
        // The roll comes first, so nobody is killed when it fails. If it succeeds but the facility
        // has no settler to lose, the count is 0 and the player is told that all survived.
        var (title, text) = Rng.Value < risk && facility.KillRandomAssignedSettlers(1, 1) > 0
            ? ("Settler Lost", "We have lost one of the settlers assigned to our {0}.")
            : ("No Settlers Lost", "All of the settlers assigned to our {0} have survived!");
        ShowOutcome(title, new LocalizedString(text, facility.name));
    }
}
