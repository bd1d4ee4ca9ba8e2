/*
 * Describes each tutorial step as a record holding the advisor's text, any buttons, the conditions
 * for showing it and the effects to run. TutorialStepInfo.InfoForStep looks steps up through Find,
 * and the effects are delegates, mostly from TutorialEffects, that do not run when the record is
 * built. The script advances in two ways: TutorialTriggers asks for a step when something happens
 * in the colony, or a step leads straight to another, as the Welcome buttons and the dismissal of
 * ResearchComplete do. Lesson supplies the shared settings for the steps that teach a single topic
 * outside the core sequence.
 */
using static Pelmarch.Model.Tutorial.TutorialEffects;
using static Pelmarch.Model.Tutorial.TutorialStep;

namespace Pelmarch.Model.Tutorial;

/// <summary>The tutorial's script.</summary>
internal static class TutorialStepCatalogue
{
    /// <summary>
    /// Each call builds a new record and evaluates only the matching arm, so IntroToMissionControl
    /// reads the current city's world name at lookup and needs a current city by then. An arm that
    /// names no prerequisite or obsolete facility keeps None for it. Lesson arms override through
    /// "with": RepairingFacilities keeps EndStep as its onDismiss and adds a prerequisite and a
    /// repair kit. A lesson given its own onDismiss would lose EndStep and have to call it itself,
    /// as RevealIceSite and FinishTutorial do for core steps. Steps without an arm give null, which
    /// InfoForStep logs as an error unless the step is None.
    /// </summary>
    public static TutorialStepInfo? Find(TutorialStep step) => step switch
    {
        Welcome => new(step)
        {
            obsoleteFacilityType = FacilityType.CommandCenter,
            messages =
            [
                "Welcome to Mars! You have just led the first humans to set foot on another planet, here in Kasei Valles.\n\nWhat "
                    + "are your first words?",
            ],
            actionButtons =
            [
                FirstWords("''The next era of our species begins now.''", "Pioneer"),
                FirstWords("''The Red Planet conquered, the warrior brought to his knees.''", "Conqueror"),
                FirstWords("''We come in peace for all of humanity.''", "JWSA"),
                FirstWords("''Ok, let's get to work.''", "Meridell"),
            ],
        },
        BuildCommandCenter => new(step)
        {
            obsoleteFacilityType = FacilityType.CommandCenter,
            onDisplay = () => Commission(FacilityType.CommandCenter),
            messages =
            [
                "Very well said.\n\nBut don't celebrate too long: our work is just beginning! We have to move quickly to establish a "
                    + "self-sustaining outpost.",
                "Begin by establishing a Command Center, which will provide a base amount of life support for our city.",
            ],
        },
        BuildLab => new(step)
        {
            obsoleteFacilityType = FacilityType.Laboratory,
            onDisplay = CommissionLaboratory,
            messages =
            [
                "Next, build a Laboratory. This is where your settlers will research new technologies, unlocking new construction "
                    + "options as well as providing your city with revenue.",
            ],
        },
        HurryLab => new(step)
        {
            messages =
            [
                "Well done! Our lab is now under construction.\n\nBut right now, we're in a hurry. Let's examine the lab and hurry "
                    + "it to completion. (Don't worry, it won't actually cost any KP during the tutorial.)",
            ],
        },
        AssignSettlersToLab => new(step)
        {
            messages =
            [
                "Our Lab has finished construction, but before we can use it, we need to assign some settlers to work in it.",
                "Most facilities need to be staffed to remain operational, and the only way to get new settlers is to bring them in "
                    + "on rockets.",
            ],
        },
        OpenResearchMenu => new(step)
        {
            onDisplay = AskForLifeSupportResearch,
            messages =
            [
                "Excellent job. Now that our Laboratory is fully up and running, let's get started with some research!\n\nTap on the "
                    + "Research button toward the right of the screen to open the Research menu.",
            ],
        },
        ResearchMenu => new(step)
        {
            messages =
            [
                "Welcome to the Research menu. From here, you'll be able to guide your outpost's scientific efforts and build your "
                    + "economy.",
                "Let's start by researching Basic Life Support systems.",
            ],
        },
        ResearchComplete => new(step)
        {
            onDismiss = () => TutorialController.instance.ShowStep(BuildResourceFacilities),
            messages =
            [
                "Congratulations, you just made the first scientific breakthrough on Mars!",
                "Be sure to keep your labs busy, as you can only research one tech at a time.",
            ],
        },
        BuildResourceFacilities => new(step)
        {
            onDisplay = CommissionLifeSupport,
            messages =
            [
                "Now that we have our Basic Life Support systems researched, let's start building a sustainable settlement.\n\nCheck "
                    + "the left side of the screen for your next priorities: right now we should secure our supplies of power, oxygen, "
                    + "water, food, and shelter.",
            ],
        },
        BuildCafeteria => new(step)
        {
            obsoleteFacilityType = FacilityType.Cafeteria,
            onDisplay = CommissionCafeteria,
            messages =
            [
                "The Algae Farm produces Crops, but in order to feed our people, we need a place to convert the crops into food.\n\n"
                    + "Build a Cafeteria now, so our settlers can finally have a decent meal. They've earned it.",
            ],
        },
        RotateCafeteria => new(step)
        {
            messages =
            [
                "The Cafeteria is an unusual shape: its doors are set every 120° around its circumference.\n\nWe may need to rotate "
                    + "it to connect its doors to our existing base.",
                "Use the Rotation slider to rotate the facility in either direction, until one of its doors connects to an existing "
                    + "facility.",
            ],
        },
        BuildFirstFactory => new(step)
        {
            obsoleteFacilityType = FacilityType.OreRefinery,
            onDisplay = () => Commission(FacilityType.OreRefinery),
            messages =
            [
                "Excellent!  Now our city is able to sustain its population.\n\nSo far we've used the Steel that we brought to "
                    + "create our city, continuing to send Steel from Earth will be expensive, so let's construct an Ore Refinery to start "
                    + "taking advantage of Mars' natural resources.",
            ],
        },
        GearProduction => new(step)
        {
            onDisplay = GatherStrayOre,
            messages =
            [
                "We've gathered the stray Iron Ore from around the settlement, let's use the Ore Refinery to convert that into "
                    + "usable Steel.\n\nTap on the Factory button the right of the screen to open the Gear Production menu.",
            ],
        },
        ShowOffGearPopup => new(step)
        {
            messages =
            [
                "Welcome to the Gear Production menu! This is where we control the settlement's manufacturing operations.",
                "From here you can see what is being produced, check for any warnings or problems, and hurry production when "
                    + "necessary.",
            ],
        },
        BuildLandingPad => new(step)
        {
            obsoleteFacilityType = FacilityType.LandingPlatform,
            onDisplay = () => Commission(FacilityType.LandingPlatform),
            messages =
            [
                "In order to maintain our steel production, we will need to start utilizing Mars's natural resources.\n\nLet's build "
                    + "a Landing Pad so we can call in some Engineers to find and setup a mine.",
            ],
        },
        OpenRocketPopup => new(step)
        {
            onDisplay = ReadyRocketOnEarth,
            onDismiss = AskForEngineers,
            messages =
            [
                "Great, now let’s use our rocket on Earth to bring us the Engineers we need.\n\nTap on the Rocket button on the "
                    + "right side of the screen to open the Rocket Management menu.",
            ],
        },
        CallRocket => new(step)
        {
            messages = ["We have a rocket on Earth that is ready to go. Load it up with 10 Engineers, and launch it toward Mars!"],
        },
        HurryRocket => new(step)
        {
            messages = ["Let's speed up the rocket to get the Engineers immediately."],
        },
        VisitRegionScene => new(step)
        {
            prerequisite = HurryRocket,
            onDisplay = OpenRegion,
            onDismiss = SendRocketsHome,
            messages = ["Now that we are properly staffed, let's setup a rover and explore the Region Map."],
        },
        WelcomeToRegionScene => new(step)
        {
            messages =
            [
                "Welcome to the Region map! Our satellites have already identified one site worthy of investigation: a potential "
                    + "source of Iron Ore.",
                "Select your Rover Team, assign some settlers to operate it, and deploy them to the potential Iron Ore location now.",
            ],
        },
        HurryRover => new(step)
        {
            messages =
            [
                "Ok, our rover team is on the way! Unfortunately, a planet is a big place, so it will take some time for them to "
                    + "arrive.\n\nLet's spend some Kordal Points to speed that up.",
            ],
        },
        EstablishMine => new(step)
        {
            messages =
            [
                "Our rover has officially arrived!\n\nNow that they're within the search radius, tap on the circle to begin the "
                    + "searching the area.",
            ],
        },
        OreMineEstablished => new(step)
        {
            messages =
            [
                "Congratulations! We have established our first mine on Mars!\n\nThis mine will produce Iron Ore for us, but first "
                    + "we need to setup a Mining Shuttle to deliver the Ore back to the city.",
                "You have two Mining Shuttles ready to go. Tap on one, assign some settlers to operate it, and assign it to this "
                    + "mine.",
            ],
        },
        MiningShuttleAssigned => new(step)
        {
            onDismiss = RevealIceSite,
            messages =
            [
                "Now that our first mine is operational, you can order more ore from the crafting menu, and set a baseline for the "
                    + "amount of Iron you wish to keep on hand at all times.",
                "Be sure to check the Exploration map regularly to see if there are more missions for you to send rovers on!  We "
                    + "will likely need to set up an Ice mine in the near future to supply our city with the water it needs to survive.",
                "Tap the City button in the top-left corner to return to your city.",
            ],
        },
        GoodLuck => new(step)
        {
            prerequisite = MiningShuttleAssigned,
            onDismiss = FinishTutorial,
            messages =
            [
                "Now that you have established a baseline of survival, be warned... Mars is not an easily habitable planet.",
                "I wish you the best of luck in completing research, objectives, and exploration missions in growing your city’s "
                    + "population! But don’t be surprised by a few bumps along the way!",
            ],
        },
        RepairingFacilities => Lesson(step) with
        {
            prerequisite = GoodLuck,
            onDisplay = EnsureRepairKit,
            messages =
            [
                "Our facility has broken down! It will remain totally non-functional until we fix it, and it will block the flow of "
                    + "resources (such as power) to other facilities.",
                "Luckily, we can fix it with a Repair Kit. Go ahead and use one now, and be sure to always keep some on-hand for "
                    + "emergencies!",
            ],
        },
        FacilityStatusIcons => Lesson(step) with
        {
            prerequisite = GoodLuck,
            messages =
            [
                "Something is wrong with our facility! A series of icons at the top of the infopanel can tell you what the problem "
                    + "is at a glance.",
                "Tap on any icon to get more information about what it represents, and how to fix it.",
            ],
        },
        NextSitePlanetScene => Lesson(step),
        IntroToMissionControl => Lesson(step) with
        {
            prerequisite = GoodLuck,
            onDisplay = RecruitFirstOfficer,
            messages =
            [
                "Running a city on another world is a complex operation, and to do it well, we'll need help.",
                new("The Mission Control menu allows us to recruit officers back on Earth to help guide our operations here on {0}.",
                    City.Current.citySite.Info.worldName),
                "They'll need to be recruited, leveled up, and assigned, but for now let's get our first officer to work.",
            ],
        },
        OfficerAssignment => Lesson(step) with
        {
            prerequisite = IntroToMissionControl,
            messages =
            [
                "Here you'll find a list of the officers who are available and of the proper type to fill that slot.\n\nWe don't "
                    + "have many now, but more will become available as we collect their cards.",
                "Select the officer you want to fill the slot.",
            ],
        },
        OfficerRoster => Lesson(step) with
        {
            prerequisite = OfficerAssignment,
            messages =
            [
                "Mission Control Officers can offer many powerful bonuses, especially once they're leveled up.",
                "You can also assign additional officers to the Minor Slots in each block, for reduced effects.\n\nThe cumulative "
                    + "effects of your officers are listed below their slots.",
                "For now, let's check out the full roster of potential officers we have access to.\n\nTap on the Officer Roster "
                    + "button in the sidebar to open the full list.",
            ],
        },
        OfficerDetail => Lesson(step) with
        {
            prerequisite = OfficerRoster,
            messages =
            [
                "This is the Officer Roster, where you can view and level up all your officers. Tap on any unlocked officer to learn "
                    + "more about them.",
            ],
        },
        _ => null,
    };

    /// <summary>A lesson comes after the core tutorial, on any site, and is over once the advisor has spoken.</summary>
    private static TutorialStepInfo Lesson(TutorialStep step) =>
        new(step) { canAppearOnAnyCitySite = true, shouldResumeOnRelaunch = false, onDismiss = EndStep };

    /// <summary>
    /// Makes one answer to the Welcome message: the first argument is the text on the button, the
    /// second goes to the log. The body is a callback handed to the button, so building the Welcome
    /// record neither logs nor moves the tutorial on.
    /// </summary>
    private static PopupButton FirstWords(string words, string temperament) => new(words, () =>
    {
        // The choice is written to the log and kept nowhere else here, so the four answers lead to
        // the same script.
        Log.Info(temperament);
        // Welcome has no onDismiss and TutorialTriggers does not ask for BuildCommandCenter, so
        // this call is what carries the script from the greeting to the first building. That
        // step's onDisplay then unlocks the Command Center and asks for it.
        TutorialController.instance.ShowStep(BuildCommandCenter);
    });
}
