/*
 * Turns a launch request into one of three outcomes: a popup that says why the rocket must stay, a
 * question, or the launch itself. Request switches on the status from CanLaunch, and its questions
 * carry LeaveEarth or LeaveColony as the action of the confirming button. LeaveEarth charges
 * credits, LeaveColony charges water, and OfferPaidLaunch charges KP in place of water. Since a
 * question can stay open while the game goes on, the two ways of leaving the colony look at the
 * rocket's location again before they take anything.
 */
namespace Pelmarch.Game.Screens.Rockets;

/// <summary>What "Launch" does: sends the rocket off, asks first, or says why it cannot go.</summary>
internal sealed class RocketLaunch(Rocket rocket)
{
    /// <summary>
    /// Begins in mid-sentence because both warnings in LandingWarning supply the "If you don't..."
    /// clause that leads into it.
    /// </summary>
    private const string RoughLanding =
        "by the time the rocket arrives, it will attempt to land on the rough terrain, but it could crash and be destroyed.";

    private static ResourceManager Resources => ResourceManager.instance;

    public void Request()
    {
        switch (rocket.CanLaunch())
        {
            case RocketLaunchStatus.UnderConstruction:
                PelmarchPopup.NewBasicPopup("Under Construction", RocketBriefing.UnderConstruction);
                break;
            case RocketLaunchStatus.TooHeavy:
                PelmarchPopup.NewBasicPopup("Too Heavy", "This rocket cannot launch with this much cargo. Remove some and try again.");
                break;
            case RocketLaunchStatus.AlreadyFlying:
                PelmarchPopup.NewBasicPopup(
                    "Already Flying",
                    "This rocket has yet to fully land. Wait a few seconds for it to touch down, then it will be ready to launch again.");
                break;
            case RocketLaunchStatus.NoLandingPadAvailable:
                RocketPopup.Ask("No Landing Site Available", LandingWarning()).AddButton("Launch", LeaveEarth);
                break;
            case RocketLaunchStatus.NotEnoughFuel:
                OfferPaidLaunch();
                break;
            case RocketLaunchStatus.WouldCauseResourceDeficit:
                WarnOfDeficit();
                break;
            case RocketLaunchStatus.NotEnoughMoney:
            // The guard belongs to this label alone, so NotEnoughMoney comes here from any
            // location and LeaveEarth's own credit check deals with it. The Earth case must stay
            // ahead of the isEmpty case: an empty rocket on Earth would otherwise reach
            // LeaveColony, which does nothing unless the rocket is at World.
            case RocketLaunchStatus.GoForLaunch when rocket.location == RocketLocation.Earth:
                LeaveEarth();
                break;
            case RocketLaunchStatus.GoForLaunch when rocket.isEmpty:
                LeaveColony();
                break;
            // What is left here is a rocket that is cleared to go, is not on Earth and still holds
            // cargo.
            case RocketLaunchStatus.GoForLaunch:
                PelmarchPopup.Confirm(
                    new LocalizedString(
                        "Your rocket still contains cargo, but there isn't room to unload it. Do you want to launch before we can finish "
                        + "receiving everything?\n\n{0}",
                        rocket.cargoDescription),
                    LeaveColony);
                break;
        }
    }

    /// <summary>
    /// Picks the text by whether the site shows any sign of a pad: rockets landed, rockets inbound
    /// and free pads are added up. With 0 + 0 + 0 the player is told about having no operational
    /// pad; with 2 landed, 1 inbound and 0 free the sum is 3, so the text gives the counts and
    /// suggests freeing a pad.
    /// </summary>
    private static LocalizedString LandingWarning()
    {
        var (fleet, site) = (RocketManager.instance, City.Current.citySite);
        var landed = fleet.RocketsAtLocation(RocketLocation.World, site).Count;
        var inbound = fleet.RocketsAtLocation(RocketLocation.HeadedToWorld, site).Count;
        return landed + inbound + fleet.AvailableLandingPads().Count == 0
            ? new LocalizedString("Are you sure you want to launch? If you don't have an operational landing pad " + RoughLanding)
            : new LocalizedString(
                "There are {0} rockets already on the surface and {1} more en route, and a total of {2} landing sites on the surface.\n\n"
                + "Are you sure you want to launch? If you don't free up a landing pad " + RoughLanding,
                landed, inbound, fleet.LandingPads().Count);
    }

    private void LeaveEarth()
    {
        if (PelmarchPopup.CanAffordCredits(rocket.CurrentCargoLaunchCost()))
        {
            rocket.LaunchRocket(deductMoney: true);
        }
    }

    private void LeaveColony()
    {
        // An automated rocket may have left by itself while the question was open.
        if (rocket.location == RocketLocation.World)
        {
            // Fuel is paid in water here, because LaunchRocket is told to take no money. With a
            // space elevator cable the launch costs no water.
            Resources.ChangeWater(SpaceElevator.HasCable ? 0 : -rocket.FuelCost, false);
            rocket.LaunchRocket(deductMoney: false);
        }
    }

    private void OfferPaidLaunch()
    {
        var cost = Constants.instance.RocketWithoutWaterKP;
        var text = new LocalizedString(
            "This rocket needs {0} units of clean [water] to produce the rocket fuel required for launch, while we only have {1}.\n\n"
            + "Would you like to spend {2} [kp] to launch instead?",
            rocket.FuelCost, Resources.cleanWater, cost);
        // The cost was read once above, so the text, the button and the charge agree even if the
        // question stays open for long.
        RocketPopup.Ask("Not Enough Fuel", text).AddButton(new LocalizedString("Launch ({0} [kp])", cost), () =>
        {
            // Location is tested first, so a rocket that has already left neither costs KP nor
            // triggers the affordability check.
            if (rocket.location == RocketLocation.World && PelmarchPopup.CanAffordKP(cost))
            {
                AppData.instance.ChangeKP(-cost);
                rocket.LaunchRocket(deductMoney: false);
            }
        }).Styled(ButtonStyle.Premium);
    }

    private void WarnOfDeficit()
    {
        var rules = Constants.instance;
        (LocalizedString Name, double Surplus, double PerSettler)[] needs =
        [
            ("Power", Resources.powerDelta, rules.PowerConsumptionPerPop),
            ("Oxygen", Resources.oxygenDelta, rules.OxygenConsumptionPerPop),
            ("Water", Resources.cleanWaterDelta, rules.WaterDirtiedPerPop),
            ("Food", Resources.foodDelta, rules.FoodConsumptionPerPop),
        ];
        // A need is listed when its surplus is strictly below what the passengers will use. At 2
        // per settler and 5 settlers the demand is 10: a surplus of 9 is listed, a surplus of 10
        // is not.
        var lacking = needs.Where(need => need.Surplus < need.PerSettler * rocket.passengers.totalSettlers)
            .Select(need => need.Name).ToList().ToOxfordList();
        var popup = RocketPopup.Ask("Resource Deficit Warning", new LocalizedString(
            "Recruiting this many new settlers would put our city into a dangerous {0} deficit, with demand outpacing our current supply.\n\n"
            + "Are you sure you want to launch now? If we do, we should increase our {1} production while the rocket is en route to avoid a "
            + "resource crisis when it lands!",
            lacking, lacking));
        popup.SetIconSprite(Atlases.Main("Alert"));
        popup.AddSecondaryButton("Cancel");
        // Accepting the deficit does not skip the price, since LeaveEarth still checks the
        // credits.
        popup.AddButton("Launch", LeaveEarth);
    }
}
