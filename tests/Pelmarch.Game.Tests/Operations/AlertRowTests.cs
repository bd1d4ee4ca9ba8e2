/*
 * Follows alerts from their button in the row to their end: an offer that costs credits, one that
 * runs out, and the invitation to rate. Offer builds the shared alert, which costs 1000 credits to
 * accept and nothing to decline.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Rating;
using Pelmarch.Model.Events;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Operations;

public sealed class AlertRowTests
{
    /// <summary>
    /// The button is named after the alert's title with " Alert" added, so this must match the
    /// title in Offer.
    /// </summary>
    private const string OfferButton = "Trade Offer Alert";

    [Fact]
    public void AnOfferSurvivesARelaunchAndIsTakenOnlyWhileItCanBePaid()
    {
        using var game = HeadlessGame.AfterTutorial(city => city.alertManager.AddAlert(Offer(), forceAdd: true));
        game.City.money = 10;
        game.Tap(OfferButton);
        Assert.False(game.CanTap("Insufficient Credits"));

        game.Quit().Relaunch().WaitForColony().City.money = 5000;
        // The window opens while 5000 credits are there, and then they fall to 10. Accept must
        // check again at the tap, take nothing and leave the offer standing for the last relaunch.
        game.Tap(OfferButton).City.money = 10;
        game.Tap("Accept").Expect("Insufficient Credits");
        Assert.Equal(10, game.City.money);

        game.Quit().Relaunch().WaitForColony().City.money = 5000;
        game.Tap(OfferButton).Tap("Accept").ExpectNo(OfferButton);
        // 5000 less the offer's 1000.
        Assert.Equal(4000, game.City.money);
    }

    [Fact]
    public void AnExpiredAlertOpensItselfOnceNoWindowIsInTheWay()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.City.alertManager.AddAlert(Offer().AddCountdown(5), forceAdd: true);
        // Ten steps outlast the countdown of 5, but the construction window holds the alert back.
        // After Close it opens without a tap on its button, so "Decline" is there to be tapped.
        game.Tap("Construction").Skip(10).Frames(2).ExpectNo("Decline").Tap("Close").Frames(2).Tap("Decline").ExpectNo(OfferButton);
    }

    [Fact]
    public void TheRatingInvitationGoesOnceItIsTaken()
    {
        using var game = HeadlessGame.AfterTutorial();
        // Opening the invitation is enough to use it up; the popup is dismissed without an answer.
        game.Tap("Rate Us").Find<RateUsPopup>().Dismiss();
        game.Frames(2).ExpectNo("Rate Us");
    }

    /// <summary>
    /// ValidateMoney stands before ChangeMoney, so the credits are checked before they are taken.
    /// </summary>
    private static Alert Offer() =>
        new Alert("Trade Offer", "A bargain.") { credits = -1000 }.AddButton("Accept", "ValidateMoney,ChangeMoney").AddButton("Decline");
}
