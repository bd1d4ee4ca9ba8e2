/*
 * Handles the purchases made from the rocket screen, in credits or KP. Each one checks that the
 * player can pay, asks for confirmation through Offer, and does its work only in the confirm
 * callback. Prices are read before the question and captured, so the price shown is also the one
 * used afterwards. The callbacks end by redrawing the popup or closing it, as the fleet or the
 * chosen rocket may have changed.
 */
using Pelmarch.Game.App.Analytics;

namespace Pelmarch.Game.Screens.Rockets;

// What the screen sells: haste, upgrades and new rockets.
public sealed partial class RocketPopup
{
    public void NewRocketTapped()
    {
        var price = Constants.instance.PriceForNewRocket;
        if (City.Current.money < price)
        {
            Ask("Not Enough Credits", new LocalizedString(
                "Sorry, you would need {0} [credits] to buy a new rocket, while you only have {1} [credits].", price, City.Current.money))
                .AddButton("Ok");
            return;
        }

        Offer("New Rocket", new("Adding a new rocket to the fleet will cost {0} [credits]. Are you sure you want to continue?", price), () =>
        {
            City.Current.ChangeMoney(-price);
            RocketManager.instance.AddRocket();
            // The current selection is kept, while an emergency rocket becomes the selection as
            // soon as it is bought.
            Refresh(selectedRocket);
            LogPurchase("sc_change", price);
        });
    }

    public void AddEmergencyRocket()
    {
        var price = RocketManager.instance.PriceForEmergencyRocket();
        if (!CanAffordKP(price))
        {
            return;
        }

        var text = new LocalizedString(
            "Adding a single-use emergency rocket to the fleet will cost {0} [kp]. Are you sure you want to continue?", price);
        Offer("Emergency Rocket", text, () =>
        {
            AppData.instance.ChangeKP(-price);
            // The rocket must be added before the redraw: AddRocket's result is what Refresh
            // selects, and the list is read from the fleet at that moment.
            Refresh(RocketManager.instance.AddRocket(isEmergency: true));
            LogPurchase("hc_change", price);
        });
    }

    private static void Offer(LocalizedString title, LocalizedString text, Action onConfirm) => Ask(title, text).AddButton("Confirm", onConfirm);

    /// <summary>
    /// The currency is used as the key and the price is logged as a loss, so a rocket bought for
    /// 500 credits gives "sc_change" the value "-500".
    /// </summary>
    private static void LogPurchase(string currency, double price) => AnalyticsController.Instance.LogCustom("rocket_purchase", new()
    {
        ["scenario"] = $"{City.Current.citySite}",
        ["level"] = "1",
        [currency] = $"{-price}",
        ["event_id"] = LimitedTimeEvent.instance.eventId,
    });

    private void OfferHurry(Rocket rocket)
    {
        // The location stands for the current leg of the flight, and the callback compares against
        // it to learn whether that leg is still under way.
        var (cost, flight) = (rocket.hurryFlightCost, rocket.location);
        if (!CanAffordKP(cost))
        {
            return;
        }

        Offer("Hurry Rocket", new("Hurrying this rocket in its flightpath will cost {0} [kp]. Are you sure you want to continue?", cost), () =>
        {
            // The flight may have ended while the question was open.
            var isStillFlying = rocket.location == flight;
            if (isStillFlying)
            {
                rocket.HurryFlight();
            }

            // The location is read again because hurrying may have changed it. A rocket that this
            // brought down at World closes the popup; one that reached Earth, or whose flight had
            // ended before the answer, only causes a redraw.
            if (isStillFlying && rocket.location == RocketLocation.World)
            {
                Dismiss();
            }
            else
            {
                Refresh(selectedRocket);
            }
        });
    }

    private void OfferUpgrade(Rocket rocket)
    {
        // The level comes before the money, so that no upgrade that cannot happen sends the player to the store.
        if (!rocket.CanBeUpgraded)
        {
            Ask("Cannot Upgrade Rocket", "Sorry, this rocket cannot be upgraded any further.");
            return;
        }

        var price = rocket.BuildCost;
        if (!CanAffordCredits(price))
        {
            return;
        }

        // The text is built before construction begins, so it compares the present limit with that
        // of the next level: a level 2 rocket shows its own limit and the one for level 3.
        var text = new LocalizedString(
            "Upgrading this rocket will cost {0} [credits], and increase its carrying capacity from {1} kg to {2} kg.\n\n"
            + "Are you sure you want to continue?",
            price, rocket.weightLimit, TransportObject.WeightLimitAtLevel(rocket.level + 1));
        Offer("Upgrade Rocket", text, () =>
        {
            // The charge is left to BeginConstruction, which is told to take both money and
            // ingredients, so nothing is deducted here.
            rocket.BeginConstruction(deductMoney: true, deductIngredients: true);
            Refresh(rocket);
            AnalyticsController.Instance.LogCustom("rocket_upgrade", new() { ["level"] = rocket.level, ["sc_change"] = $"{-price}" });
        });
    }
}
