/*
 * Builds the list of reminder texts from which EventTicker draws one at random. Pool starts with a
 * fixed set, then adds what each of the other methods finds fitting for the world, the facilities
 * and the mood of the colony. Those methods lean on two helpers, When for a condition and About
 * for a facility, which give an empty array if their test fails, so that spreading the result adds
 * nothing. Nothing is cached: each call reads the game's state anew and makes its own random picks
 * of facilities.
 */
namespace Pelmarch.Game.Screens.Ticker;

/// <summary>The announcements with which the ticker fills quiet moments.</summary>
public static class Reminders
{
    /// <summary>
    /// Texts that need no condition and no arguments. They keep the pool from being empty when no
    /// other method has anything to add. The two strings joined by a plus sign form a single entry.
    /// </summary>
    private static readonly string[] General =
    [
        "Please keep all hallways clear of clutter!",
        "Food must be kept in the Cafeteria ONLY. No food allowed in the Hab spaces!",
        "All communications back to Earth should be made from the Command Center.",
        "A locked airlock is a happy airlock!",
        "Fridges must be cleared of any personal foods by the end of the sol.",
        "This week's birthdays are being celebrated in the Cafeteria.",
        "The ice cream machine is out of commission until further notice.",
        "To conserve water, employees may only wash laundry once per week.",
        "Lone socks should stay in the laundry room, not in the lost & found!",
        "Please check the lone sock pile in the laundry room for any missing socks!",
        "The lone sock pile is rather large again, please check for your missing socks ASAP!",
        "Exercise is good for you on Earth, but it's critical here. Get your sweat on!",
        "All composting must be transported to the Algae Farms by the end of the day.",
        "Please refrain from posting confidential information on public social media channels.",
        "Please keep personal belongings contained in available lockers and dorm spaces.",
        "Weight must be recorded accurately on all rockets to avoid accidents.",
        "New arrival mixer this weekend, algae-based pizza will be served!",
        "All PTO must be cleared through the Command Center.",
        "A good science experiment is a sterile one; wear appropriate gear while in the Laboratory to avoid contamination!",
        "The talent show has been rescheduled to next week.",
        "All new arrivals must register with the Command Center.",
        "All imported gear must be registered in the Command Center.",
        "Safety goggles are a requirement, not a suggestion!",
        "Rovers must be docked correctly or your driving privileges will be revoked.",
        "Power conservation is everyone's responsibility. The last person to exit any facility must turn off all lights!",
        "Mining Shuttles are to be used for mining purposes ONLY.",
        "There is a planned fire drill at the end of the sol.",
        "All restrooms must be cleaned this weekend; plan accordingly.",
        "Science experiments are NOT pets -- no exceptions!",
        "The suggestion box has been moved to the Command Center.",
        "The suggestion box has been moved to the Cafeteria.",
        "Whoever took the suggestion box, kindly return it to the Command Center.",
        "The suggestion box is for suggestions, not trash.",
        "The suggestion box is for suggestions, not rants against coworkers.",
        "Please do not draw graffiti on the suggestion box.",
        "Please do not stuff the suggestion box full of the same one-word suggestion.",
        "Junctions are not meeting spaces -- please keep our thoroughfares clear!",
        "Please push all chairs under the desk before leaving your workstations!",
        "Please wipe your feet before entering the airlock from outside!",
        "Unclaimed packages are being held in the Command Center.",
        "We need you for our Earth to Space pen-pal initiative! Sign up today to exchange letters with future astronauts back home.",
        "Food is a limited resource; anyone calling for a food fight has volunteered themselves to become fertilizer.",
        "Management should do a better job of locking the Reminders console if they don't want clever, charming, and "
        + "incredibly handsome teammembers to gain access to it.",
        "pLeAsE sToP mAkInG sO mAnY rUlEs!!! EDIT: Please do not hack into and/or misuse the announcement system.",
        "Whoever hotwired the coffee machine to only serve decaf has volunteered themselves to walk back to Earth.",
    ];

    /// <summary>
    /// A property and not a field, so that each use asks for the current manager; a static field
    /// would hold on to the first one it read.
    /// </summary>
    private static FacilityManager Facilities => FacilityManager.instance;

    /// <summary>
    /// Read anew each time for the same reason, since City.Current changes when the player moves to
    /// another colony.
    /// </summary>
    private static CitySiteInfo Site => City.Current.citySite.Info;

    /// <summary>
    /// A policy with no recorded choice counts as not allowing families, because TryGetValue then
    /// fails. With a recorded choice, any value but Second allows them.
    /// </summary>
    private static bool AllowsFamilies =>
        LawsPoliciesManager.instance.currentPolicies.TryGetValue(PolicyType.LandingPlatformFamilies, out var choice) && choice != PolicyChoice.Second;

    /// <summary>Every text that suits the colony as it is now.</summary>
    public static List<LocalizedString> Pool() =>
    [
        .. General.Select(text => new LocalizedString(text)),
        .. OnTheWorld(),
        .. OnWork(Facilities.RandomFacility(isActive: true)),
        .. OnOutages([.. Facilities.facilities.Values.Where(facility => !facility.isActive && !facility.IsUnderConstruction)]),
        .. OnAmenities(),
        .. OnColonyLife(PopulationManager.instance.happinessScore),
    ];

    /// <summary>
    /// The three conditions compare the same value, so at most one of them holds: Mars adds two
    /// lines, Venus or the Moon one, and any other world none.
    /// </summary>
    private static LocalizedString[] OnTheWorld() =>
    [
        .. When(Site.world == World.Mars,
            "Keep Mars Red! Please refrain from leaving any biological material outside of the settlement!",
            "When sending messages to people on Earth, remember to account for Sol vs Day time differences!"),
        .. When(Site.world == World.Venus, "Can’t stand the heat? Cool off with a nice refreshing beverage in the Cafeteria."),
        .. When(Site.world == World.Moon,
            "Lunar dust is very harmful, and almost impossible to get rid of. Please rinse your suit --thoroughly-- after an EVA!"),
    ];

    /// <summary>
    /// The first two lines concern the same facility, and it can earn both: with three settlers
    /// assigned and a staffing modifier of 0.6, it is named in the spotlight and in the call for
    /// volunteers. The pattern in the second also rules out null. The third line makes a pick of
    /// its own among the facilities under construction, so it does not depend on the argument.
    /// </summary>
    private static LocalizedString[] OnWork(Facility? active) =>
    [
        .. About(Staffed(active),
            "The new employee spotlight is now live! Learn all about our fantastic team member in the {0}."),
        .. About(active is { staffingModifier: < 1 } ? active : null,
            "Anyone who wishes to work in the {0}, please sign the volunteer sheet in the Command Center."),
        .. About(Facilities.FacilitiesUnderConstruction().Random(),
            "For your own safety, please do not attempt to enter the {0} while it is still under construction."),
    ];

    /// <summary>
    /// Pool leaves facilities under construction out of this list, as OnWork has a line for them.
    /// The two random picks are separate, so the two lines may name different facilities. The last
    /// one tests only the facility it picked: if that has no settlers the line is left out, even
    /// when another offline facility has some.
    /// </summary>
    private static LocalizedString[] OnOutages(List<Facility> offline) =>
    [
        .. When(offline.Count > 0, "Please return unused Repair Kits to storage, so other people can use them!"),
        .. About(offline.Random(),
            "Just because the {0} is offline doesn't mean it's ok to move your bunk into it!"),
        .. About(Staffed(offline.Random()),
            "All settlers assigned to the {0}, please check-in at the Command Center each morning while it remains offline."),
    ];

    /// <summary>
    /// These texts name the facility outright, so each is offered only if HasActive finds one of
    /// that type. The Gym adds three lines and the others one each, which makes seven when all five
    /// types are found.
    /// </summary>
    private static LocalizedString[] OnAmenities() =>
    [
        .. When(HasActive(FacilityType.Arcade), "Game night in the Arcade tonight -- see you all there!"),
        .. When(HasActive(FacilityType.Gym),
            "Blast-off into fitness by joining our low-gravity spin class at the Gym!",
            "You haven't danced until you've done it in low-G. Sign up for dance classes today at the Gym!",
            "Basketball league sign-up sheet can be found in the Gym."),
        .. When(HasActive(FacilityType.WaterRecycler), "There will be NO POOL PARTIES in the Water Recycler."),
        .. When(HasActive(FacilityType.Laboratory),
            "We are now offering continuing education classes for all settlers, every weeknight in the Laboratory."),
        .. When(HasActive(FacilityType.Cafeteria),
            "Leftover birthday cake is available in the Cafeteria! Grab it now before it's-- Nevermind."),
    ];

    /// <summary>
    /// Both happiness limits are inclusive and cannot hold together: 0.75 adds the praise, 0.25 the
    /// complaint, and 0.5 neither. These two texts take arguments and so are built explicitly,
    /// while the plain strings convert to LocalizedString as they are passed.
    /// </summary>
    private static LocalizedString[] OnColonyLife(double happiness) =>
    [
        .. When(AllowsFamilies,
            "Please disregard the email suggesting that it would be remotely possible to have a Bring Your Kids To Work day."),
        .. When(GearManager.instance.HasGear(GearType.Ice, 1), "Ice-blocking is NEVER permitted! Ice is nice but water waste is not!"),
        .. When(RegionManager.instance.RoverTeamsOnMission(includeTraveling: true, includeArrived: true).Count > 0,
            "Please do not store anything in the Rover Garage while the rovers are out on missions."),
        .. When(happiness >= 0.75,
            new LocalizedString("We took a vote, and {0} has been declared the greatest city on {1}!", Site.name, Site.worldName)),
        .. When(happiness <= 0.25,
            new LocalizedString("We took a vote, and {0} has been declared the worst city on {1}.", Site.name, Site.worldName)),
    ];

    /// <summary>
    /// The texts are evaluated before the call, whatever the condition says: Site.name is read even
    /// at a happiness of 0.5. The condition therefore cannot guard an argument that might be null.
    /// For a facility use About, which reads the name only after its own null check.
    /// </summary>
    private static LocalizedString[] When(bool condition, params LocalizedString[] texts) => condition ? texts : [];

    /// <summary>
    /// The name goes in as an argument for {0} and is not joined to the text, so the format stays
    /// the same for every facility.
    /// </summary>
    private static LocalizedString[] About(Facility? facility, string format) => facility is null ? [] : [new(format, facility.name)];

    /// <summary>
    /// Passes the facility on or turns it into null, so that it can be nested in About. A null
    /// facility makes the comparison null &gt; 0, which is false, so it comes out as null just like
    /// one with no settlers.
    /// </summary>
    private static Facility? Staffed(Facility? facility) => facility?.settlersAssigned.totalSettlers > 0 ? facility : null;

    /// <summary>
    /// Keeps the two flags in one place, so that all the amenity lines apply the same test.
    /// </summary>
    private static bool HasActive(FacilityType type) => Facilities.HasFacilityOfType(type, mustBeActive: true, atLeastOperational: false);
}
