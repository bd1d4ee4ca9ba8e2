/*
 * Builds alerts whose buttons carry the names of the actions that carry out a deal, so money, gear
 * and vehicles stay as they are until the player accepts. The methods that make an offer first
 * check that it can be made and return false otherwise, which sends the director on to its next
 * draw. Purchases go through QueuePurchase, which attaches the cost and the two buttons. The three
 * offers with an alert ID are not made again while an alert with that ID exists.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>Random events that offer a purchase, a swap or a choice. They change nothing until the player answers.</summary>
internal static class Offers
{
    private const string BuyGearID = "buyGear";
    private const string VehicleID = "discountedVehicle";
    private const string TradeGearID = "tradeGear";

    private static RegionManager Region => RegionManager.instance;

    private static bool HasRoomForRover => Region.roverTeams.Count < Region.RoverTeamsSupported();

    private static bool HasRoomForShuttle => Region.miningShuttles.Count < Region.MiningShuttlesSupported();

    private static int SurfaceVehicles => Region.roverTeams.Count + Region.miningShuttles.Count;

    public static bool Accept_BuyGear()
    {
        // RandomTradedGear draws once, so a type that is not for trade ends the attempt instead of
        // being drawn again.
        if (AlertManager.instance.HasAlert(BuyGearID) || RandomTradedGear() is not { } gear)
        {
            return false;
        }

        var amount = Rng.Range(10, 50);
        // The outpost asks 1.5 to 2 times the market price: 20 units at 100 credits cost between
        // 3000 and 4000.
        var price = gear.Info.marketPrice * amount * Rng.Range(1.5f, 2f);
        if (City.Current.money < price)
        {
            return false;
        }

        var text = new LocalizedString(
            "A nearby outpost has a surplus of {0}x [{1}], which they'd be willing to part with for {2} [credits].\n\n"
            + "Are we interested in taking it off their hands?",
            amount, gear.ToString(), price);
        var alert = new Alert("Trade Offer", text) { id = BuyGearID, eventID = nameof(Accept_BuyGear), gearDictionary = { [gear] = amount } };
        QueuePurchase(alert, price, "ChangeMoney,ChangeGear,ValidateMoney,SendAnalytics");
        // The event is not reported through Fired here; the buttons carry the analytics actions,
        // so the player's answer is what gets reported.
        return true;
    }

    public static bool Accept_BuyDiscountedVehicle()
    {
        var vehicles = SurfaceVehicles + RocketManager.instance.rockets.Count;
        // The more vehicles there are, the rarer the offer: one always passes the roll, two pass
        // at 25% and four at about 6%. With none, the float division gives infinity, which also
        // passes.
        if (AlertManager.instance.HasAlert(VehicleID) || Rng.Value > MathF.Pow(1f / vehicles, 2) || RandomVehicleForSale() is not { } sale)
        {
            return false;
        }

        var discount = Rng.Range(10, 25);
        // Dividing by 100.0 keeps the fraction: a 20% discount on 1000 credits gives 800.
        var price = sale.FullPrice * (1 - discount / 100.0);
        var alert = new Alert(sale.Title, new LocalizedString(sale.Text, price, discount)) { id = VehicleID, eventID = sale.EventID };
        QueuePurchase(alert, price, sale.AcceptActions);
        return true;
    }

    public static bool Accept_TradeGear()
    {
        var held = GearManager.instance.RandomGearTypeFromInventory(true);
        if (AlertManager.instance.HasAlert(TradeGearID) || held == GearType.None || RandomTradedGear() is not { } offered || offered == held)
        {
            return false;
        }

        var stock = Stock(held);
        float heldScore = held.Info.DifficultyScore;
        float offeredScore = offered.Info.DifficultyScore;
        // The amount balances difficulty score times quantity, give or take a quarter, and is
        // rounded up. Giving 10 units of score 2 for gear of score 4 at a factor of 1 yields 5
        // units.
        var amount = (int)MathF.Ceiling(Rng.Range(0.75f, 1.25f) * (heldScore / offeredScore * stock));
        // This is the value received over the value given. Rounding up can distort small trades:
        // one unit of score 1 for gear of score 10 still yields one unit, a ratio of 10, and is
        // refused. The negated range also refuses NaN, which a held score of zero produces.
        var valueRatio = amount / heldScore / (stock / offeredScore);
        if (valueRatio is not (>= 0.5f and <= 2))
        {
            return false;
        }

        var text = new LocalizedString(
            "A nearby outpost desperately needs our {0}x [{1}], and they're offering us their {2}x [{3}] in exchange for it.\n\n"
            + "Would we be interested in such a deal?",
            stock, held.ToString(), amount, offered.ToString());
        // The whole stock of the held gear is given away, hence its negative entry beside the
        // positive one for the gear received.
        new Alert("Trade Offer", text) { id = TradeGearID, gearDictionary = { [offered] = amount, [held] = -stock } }
            .AddButton("Decline")
            .AddButton("Accept", "ChangeGear,ValidateGear")
            .Queue();
        return Fired();
    }

    public static bool Choose_NewRoverOrShuttle()
    {
        // The chance falls steeply with the surface fleet: certain with one vehicle, about 18%
        // with two and 3% with four. Both kinds need a free place, because the player may pick
        // either.
        if (MathF.Pow(1f / SurfaceVehicles, 2.5f) < Rng.Value || !HasRoomForRover || !HasRoomForShuttle)
        {
            return false;
        }

        var text = Rng.Value < 0.5f
            ? "A wealthy businesswoman has offered us a free surface vehicle of our choice, as part of a marketing campaign her company is "
                + "running.\n\nWe could add a new rover team for exploration missions, or a new mining shuttle to expand our industrial "
                + "base. What should we ask for?"
            : "A wealthy businessman has offered us a free surface vehicle of our choice, as part of a marketing campaign his company is "
                + "running.\n\nWe could add a new rover team for exploration missions, or a new mining shuttle to expand our industrial "
                + "base. What should we ask for?";
        new Alert("A Generous Donation", text).AddButton("Rover Team", "AddRoverTeam").AddButton("Mining Shuttle", "AddMiningShuttle").Queue();
        return Fired();
    }

    private static GearType? RandomTradedGear() =>
        GearInfo.AllGearTypes().Random() is var gear && gear.Info.availableFromTrade ? gear : null;

    /// <summary>
    /// A rover or shuttle drawn without room for it falls through to null, so the offer is dropped
    /// and no other vehicle is tried.
    /// </summary>
    private static VehicleSale? RandomVehicleForSale() => Rng.Range(0, 3) switch
    {
        0 => new(
            "Discounted Rocket",
            "A competing space agency just cancelled their order for a new rocket, so the company building it is looking for a new buyer. "
            + "They're offering it for {0} [credits], a {1}% discount from the normal price.\n\n"
            + "Are we interested in taking it off their hands?",
            Constants.instance.PriceForNewRocket,
            "ChangeMoney,AddRocket,ValidateMoney,SendAnalytics",
            "Accept_BuyDiscountedVehicle_Rocket"),
        1 when HasRoomForRover => new(
            "Discounted Rover",
            "A competing space agency just cancelled their order for a new exploration rover, so the company building it is looking for a "
            + "new buyer. They're offering it for {0} [credits], a {1}% discount from the normal price.\n\n"
            + "Are we interested in taking it off their hands?",
            GearType.Rover.Info.marketPrice,
            "ChangeMoney,AddRoverTeam,ValidateMoney,SendAnalytics",
            "Accept_BuyDiscountedVehicle_Rover"),
        2 when HasRoomForShuttle => new(
            "Discounted Mining Shuttle",
            "A competing space agency just cancelled their order for a new mining shuttle, so the company building it is looking for a new "
            + "buyer. They're offering it for {0} [credits], a {1}% discount from the normal price.\n\n"
            + "Are we interested in taking it off their hands?",
            GearType.Shuttle.Info.marketPrice,
            "ChangeMoney,AddMiningShuttle,ValidateMoney,SendAnalytics",
            "Accept_BuyDiscountedVehicle_MiningShuttle"),
        _ => null,
    };

    /// <summary>
    /// Takes a positive price and stores it as a negative change of credits. The accept actions are
    /// names in one comma-separated string.
    /// </summary>
    private static void QueuePurchase(Alert alert, double price, string acceptActions)
    {
        alert.credits = -price;
        alert.AddButton("Decline", "SendAnalyticsDecline").AddButton("Accept", acceptActions).Queue();
    }

    /// <summary>
    /// Text must hold {0} for the reduced price and {1} for the discount, while FullPrice is the
    /// price before it.
    /// </summary>
    private sealed record VehicleSale(string Title, string Text, double FullPrice, string AcceptActions, string EventID);
}
