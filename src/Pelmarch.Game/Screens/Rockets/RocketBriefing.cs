/*
 * Chooses a title and a text for a rocket and sets them in a centred panel under an icon. A rocket
 * whose location is World is described by AtColony according to its launch status; at any other
 * location it gets the text about automated launches. The panel is a snapshot: amounts of water
 * and prices are read when For runs, and a later change needs a new call.
 */
namespace Pelmarch.Game.Screens.Rockets;

/// <summary>What there is to say about a rocket on the ground that the player does not load.</summary>
internal static class RocketBriefing
{
    public const string UnderConstruction = "This rocket is currently being built or upgraded, and cannot launch until that is complete.";

    public static Element For(Rocket rocket)
    {
        // Location is tested first, so CanLaunch is not asked about a rocket outside the colony.
        var (title, text) = rocket.location == RocketLocation.World ? AtColony(rocket) : (
            "Automated Rocket",
            new LocalizedString(
                "This rocket will fill with settlers and launch automatically as soon as there is Hab space to fit them "
                + "and an available landing pad."));
        return Well(Icon(Atlases.Main("Rocket"), 84).Tint(Colors.Accent), Heading(title), Body(text).Centered().MaxSize(460))
            .Gap(12).AlignItems(Align.Center).Justify(Align.Center);
    }

    /// <summary>
    /// The arm with the cable condition has to precede the plain GoForLaunch arm, which would
    /// otherwise take both cases. With a cable no water is quoted; without one, a cost of 50 and a
    /// store of 80 read "50 / 80". A status without an arm of its own reaches the last one, which
    /// prints its name, so a new status still shows something.
    /// </summary>
    private static (string Title, LocalizedString Text) AtColony(Rocket rocket) => rocket.CanLaunch() switch
    {
        RocketLaunchStatus.UnderConstruction => ("Under Construction", UnderConstruction),
        RocketLaunchStatus.AlreadyFlying =>
            ("Still Flying", "This rocket is still in the air.\nWe need to wait for it to fully land before we can give it a new mission."),
        RocketLaunchStatus.NotEnoughFuel => ("Not Enough Fuel", new LocalizedString(
            "Rocket fuel is created using hydrogen and oxygen from our water supplies.\n\n{0} clean [water] required to launch\n"
            + "{1} clean [water] available\n\nEmergency launch possible for {2} [kp]",
            rocket.FuelCost, ResourceManager.instance.cleanWater, Constants.instance.RocketWithoutWaterKP)),
        RocketLaunchStatus.GoForLaunch when SpaceElevator.HasCable => ("Ready to Launch",
            "Ops reports all systems go for\nimmediate launch on your command.\n\nThe rocket is in orbit, connected to the Space Elevator.\n"
            + "It therefore requires no extra fuel for launch back to Earth."),
        RocketLaunchStatus.GoForLaunch => ("Ready to Launch", new LocalizedString(
            "Ops reports all systems go for\nimmediate launch on your command.\n\n{0} / {1} clean [water] will be consumed\n"
            + "to make rocket fuel for this launch.",
            rocket.FuelCost, ResourceManager.instance.cleanWater)),
        var status => ("Cannot Launch", $"This rocket cannot launch, but the explanation hasn't been coded yet.\n\nError Code: {status}"),
    };
}
