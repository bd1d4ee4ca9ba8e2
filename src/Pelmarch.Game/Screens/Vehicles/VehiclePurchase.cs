/*
 * Offers one more vehicle and carries out the purchase. OfRoverTeam and OfMiningShuttle each
 * create the vehicle and pack it with its texts, its limit check and the action that adds it to
 * the region. Offer tests support, credits and supplies in that order and shows one popup: a
 * confirmation if they all pass, or else the first obstacle. Buy runs only from the confirmation.
 */
using Pelmarch.Game.Scenes.Region;

namespace Pelmarch.Game.Screens.Vehicles;

/// <summary>The offer of one more vehicle, or the reason why the colony cannot have it.</summary>
internal sealed class VehiclePurchase
{
    private const string SupplyAdvice = "\n\nWe can try to produce it ourselves, or we could call it in on a rocket if we need it quickly!";

    public required StaffedTransportObject Vehicle { get; init; }
    public required Action Add { get; init; }
    public required Sprite? Icon { get; init; }
    /// <summary>
    /// Worked out once, when the purchase is created, so an instance should be offered at once and
    /// not kept. A full colony fails: 2 vehicles with 2 supported is false, 1 with 2 is true.
    /// </summary>
    public required bool IsSupported { get; init; }
    public required (FacilityType Facility, ResearchType Research) Support { get; init; }
    /// <summary>
    /// The placeholders differ by text: here {0} is the cost and {1} the ingredients, in Shortage
    /// {0} is the ingredients, and in Limit {0} is the facility's name.
    /// </summary>
    public required string Question { get; init; }
    public required string Shortage { get; init; }
    public required string LimitTitle { get; init; }
    public required string Limit { get; init; }

    private static RegionManager Region => RegionManager.instance;

    private LocalizedString Ingredients => Vehicle.BuildIngredients.GearDescription(", ");

    public static VehiclePurchase OfRoverTeam()
    {
        // The team exists before anything is paid, because Offer reads the cost and ingredients
        // from it. Add captures the same instance, so the team paid for is the one that joins the
        // region.
        var team = new RoverTeam(0, Region);
        return new()
        {
            Vehicle = team,
            Add = () => Region.AddRoverTeam(team),
            Icon = GearType.Rover.Info.outlineSprite,
            IsSupported = Region.roverTeams.Count < Region.RoverTeamsSupported(),
            Support = (FacilityType.RoverGarage, ResearchType.RoverGarage),
            Question = "Adding a new rover team will cost {0} [credits] and require {1}.",
            Shortage = "Adding a new rover team requires {0}, which we don't have." + SupplyAdvice,
            LimitTitle = "Not Enough Rover Team Support",
            Limit = "We currently can't support any more rover teams.\n\n"
                + "To increase the number of rover teams we can maintain, build and upgrade a {0}.",
        };
    }

    public static VehiclePurchase OfMiningShuttle()
    {
        var shuttle = new MiningShuttle(0, Region);
        return new()
        {
            Vehicle = shuttle,
            Add = () => Region.AddMiningShuttle(shuttle),
            Icon = GearType.Shuttle.Info.outlineSprite,
            IsSupported = Region.miningShuttles.Count < Region.MiningShuttlesSupported(),
            Support = (FacilityType.ShuttlePad, ResearchType.ShuttlePad),
            Question = "Adding a new mining shuttle will cost {0} [credits] and require {1}.",
            Shortage = "Adding a new mining shuttle requires {0}, which we don't have." + SupplyAdvice,
            LimitTitle = "Not Enough Mining Shuttle Support",
            Limit = "We currently can't support any more mining shuttles.\n\n"
                + "To increase the number of mining shuttles we can maintain, build a {0}.",
        };
    }

    /// <summary>
    /// The callback runs only after a confirmed purchase; the refusals never call it.
    /// </summary>
    public void Offer(Action onAdded)
    {
        if (!IsSupported)
        {
            ShowLimit();
        }
        else if (City.Current.money < Vehicle.BuildCost)
        {
            // Credits equal to the cost are enough: 500 against a cost of 500 goes on to the
            // supplies check, while 499 ends here.
            PelmarchPopup.ShowInsufficientCreditsPopup(Vehicle.BuildCost);
        }
        else if (GearManager.instance.HasIngredients(Vehicle.BuildIngredients))
        {
            // Buy comes first in the combined action, so the vehicle is already in the region when
            // the caller's callback redraws.
            PelmarchPopup.Confirm(new LocalizedString(Question, Vehicle.BuildCost, Ingredients), Buy + onAdded, Icon);
        }
        else
        {
            var text = new LocalizedString(Shortage, Ingredients);
            var popup = PelmarchPopup.NewBasicPopup("Not Enough Supplies", text, Icon, addOkButton: false);
            popup.AddErrand("Go to Production Menu", sections => sections.ProductionTapped());
            popup.AddErrand("Go to Rocket Menu", sections => sections.RocketsTapped());
        }
    }

    /// <summary>The refusal for a colony that supports no more of these, wherever one is asked for.</summary>
    public void ShowLimit() =>
        PelmarchPopup.NewBasicPopup(LimitTitle, new LocalizedString(Limit, Support.Facility.Info.name), Icon, addOkButton: false)
            .AddFacilityErrand(Support.Facility, Support.Research);

    private void Buy()
    {
        // Payment and construction come before Add, so the vehicle has begun construction when it
        // joins the region.
        Vehicle.BeginConstruction(deductMoney: true, deductIngredients: true);
        Add();
    }
}
