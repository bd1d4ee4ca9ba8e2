/*
 * Checks the life of an alert: queueing, countdown, saving, refusal, and the actions behind its
 * buttons. Alerts are made by hand or by EventScenes, put into the AlertManager and answered by
 * button title through AlertActions, after which the tests compare the colony's money, gear or
 * rovers with values taken before. The last test follows completed work from CompletionAnnouncer
 * to the ticker, the button notices and the queue.
 */
namespace Pelmarch.Model.Tests.Events;

public sealed class AlertTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    /// <summary>
    /// Looked up on each use, so that after a relaunch the tests read the manager then current and
    /// not an earlier one.
    /// </summary>
    private static AlertManager Queue => AlertManager.instance;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void A_second_alert_with_the_same_id_is_queued_only_by_force()
    {
        var changes = 0;
        Queue.OnAlertsChanged += () => changes++;
        var twin = new Alert("B", "") { id = "same" };

        Queue.AddAlert(new Alert("A", "") { id = "same" });
        // The twin shares the id of the queued alert, so it is dropped without a change being
        // raised. Forced, it joins and makes the counts 2 and 2. Forced again, the same object is
        // not listed twice, but the event is still raised, hence 2 and 3.
        Queue.AddAlert(twin);
        Assert.Equal((1, 1), (Queue.alerts.Count, changes));

        Queue.AddAlert(twin, forceAdd: true);
        Queue.AddAlert(twin, forceAdd: true);
        Assert.Equal((2, 3), (Queue.alerts.Count, changes));
    }

    /// <summary>
    /// A countdown of 20 needs 21 ticks, because reaching zero does not yet count as expired. One
    /// of zero takes two. Expiry only marks the alert and does not remove it.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(20, 21)]
    public void A_countdown_expires_below_zero_and_the_alert_stays(int duration, int ticks)
    {
        var alert = new Alert("A", "").AddCountdown(duration);
        Queue.AddAlert(alert);

        Assert.Equal(ticks, colony.TickUntil(() => alert.HasExpired));
        Assert.True(alert.countdownProgress > 1);
        Assert.Contains(alert, Queue.alerts);
    }

    [Fact]
    public void An_offer_survives_a_relaunch_with_its_buttons_in_order_and_can_then_be_accepted()
    {
        var before = EventScenes.Force("Accept_BuyGear");
        var (gear, amount) = before.gearDictionary.Single();
        // With the first offer still queued, the event must report that it did not apply.
        Assert.False(EventScenes.Fire("Accept_BuyGear"));

        colony.SaveAndRelaunch();
        // The queue, the money and the stock are read afresh after the relaunch, while the alert
        // from before it supplies the terms that the saved copy must honour.
        var (offer, money, stock) = (Queue.alerts.Single(), colony.City.money, colony.Stock(gear));
        Assert.Equal(["Decline", "Accept"], AlertActions.ButtonTitles(offer));
        Assert.Equal(("buyGear", before.Text()), (offer.id, offer.Text()));

        AlertActions.Answer(offer, "Accept");
        Assert.Equal((money + before.credits, stock + amount), (colony.City.money, colony.Stock(gear)));
        Assert.Equal((float)before.credits, colony.Reported("random_event").Single()["sc_change"]);
        Assert.Empty(Queue.alerts);
    }

    /// <summary>
    /// The first deal asks for a billion credits. The second asks for one credit, which the colony
    /// has, and for 9999 steel, which it lacks, so the refusal names the gear.
    /// </summary>
    [Theory]
    [InlineData(-1e9, 0, "Insufficient Credits")]
    [InlineData(-1, -9999, "Insufficient Gear")]
    public void A_deal_that_the_colony_cannot_pay_for_gives_nothing(double credits, int steel, string refusal)
    {
        var offer = new Alert("A", "") { credits = credits, gearDictionary = { [GearType.Drill] = 5, [GearType.Steel] = steel } }
            .AddButton("Decline")
            .AddButton("Accept", "ChangeMoney,ChangeGear,ValidateMoney,ValidateGear");
        var money = colony.City.money;
        Assert.Equal((null, refusal), (AlertActions.Refusal(offer, "Decline"), AlertActions.Refusal(offer, "Accept")));

        AlertActions.Answer(offer, "Accept");
        // The changes are listed ahead of the validations on the button, yet a failed validation
        // must keep them from being applied, so not even the five drills arrive.
        Assert.Equal((money, 0), (colony.City.money, colony.Stock(GearType.Drill)));
    }

    [Fact]
    public void An_unknown_action_is_logged_and_the_rest_still_run()
    {
        var rovers = colony.City.regionManager.roverTeams.Count;
        colony.Platform.Log.ExpectError("[AlertButton] Method not found: Dance");

        // The actions are a comma-separated list run in turn. The unknown name is logged and
        // skipped, and the rover team still arrives.
        AlertActions.Answer(new Alert("A", "").AddButton("Go", "Dance,AddRoverTeam"), "Go");
        Assert.Equal(rovers + 1, colony.City.regionManager.roverTeams.Count);
    }

    [Fact]
    public void Completions_are_announced_once_unless_hurried()
    {
        List<string> notices = [];
        NotificationCenter.instance.OnTickerNotice += notice => notices.Add(notice.title);
        NotificationCenter.instance.OnButtonNotice += (where, title) => notices.Add($"{where}: {title}");
        // Listening starts before anything is completed, as a completion beforehand would go
        // unannounced.
        CompletionAnnouncer.Listen();

        colony.Place(FacilityType.SolarPanel).FinishConstruction(wasHurried: true);
        var hab = colony.Build(FacilityType.HabUnit);
        var research = colony.City.researchManager.BeginResearch(ResearchType.Commercial3, true)!;
        research.FinishConstruction(wasHurried: false);

        // The hurried solar panel leaves no trace in either list. The building gives a ticker
        // notice, and the research gives one as well as a notice for its button. The comparison
        // also fixes their order.
        Assert.Equal(
            [$"{hab.fullName} Construction Complete", $"{research.name} Research Complete", $"ResearchButton: {research.name} Complete"],
            notices);
        // A building's alert carries the facility's id, while research belongs to no facility and
        // leaves it empty.
        Assert.Equal(
            [("Construction Complete", hab.id), ("Research Complete", "")],
            Queue.alerts.Select(alert => ($"{alert.popupTitle}", alert.facilityID)));
    }
}
