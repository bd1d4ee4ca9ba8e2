/*
 * Supplies the prose for the missions, keyed by the same RoverNodeType as the catalogue. The
 * RoverNodeInfo constructor calls For once and splits the pair into its two descriptions, from
 * which RegionMission takes its own; DepositInvite builds the shared opening for the ore, ice and
 * glass sites. The two Pathfinder constants stand apart because they're shown after a choice,
 * through RoverNodeInfo.MakeChoice, rather than with a mission. Nothing here grants a reward:
 * amounts and people named in a story only echo the catalogue, so the two must be edited together.
 */
using static Pelmarch.Model.Region.RoverNodeType;

namespace Pelmarch.Model.Region;

/// <summary>The stories of the surface missions: what invites a rover team out, and what it finds.</summary>
internal static class RoverNodeTexts
{
    /// <summary>
    /// Shown after "Turn the site into a memorial" is chosen. AddPathfinderFeature fills {0} from
    /// shownAmount, which is 15 here and equals the Happiness value of the feature, so the slot
    /// must stay in any rewrite. The unit and the facility are plain words in the text and don't
    /// follow changes to the feature's effect type or to the facility that receives it.
    /// </summary>
    public const string PathfinderMemorial =
        "We raised a small dome over the two machines and left them as they were. Settlers drive out on their days off, and come back "
        + "walking a little taller.\n\n{0} happiness from Command Center";

    /// <summary>
    /// Shown after "Use it to accelerate our research" is chosen. The {0} slot receives 60, the
    /// amount per minute, and not the value 1 that the feature carries. Rewording this to another
    /// unit of time therefore means changing shownAmount in MakeChoice too.
    /// </summary>
    public const string PathfinderResearch =
        "The little rover had kept watching the weather long after Earth stopped listening. Its mission is complete at last, and our "
        + "scientists are years ahead.\n\n{0} research/min from Laboratory";

    /// <summary>
    /// Returns two empty strings, not null, for a type without a story, so the constructor can
    /// split the result without a check. Arrival texts repeat what the catalogue pays:
    /// MayDay_ThatWay speaks of twelve people, and its reward is 4 + 4 + 4 settlers; the six
    /// pilgrims of PraiseTheSun_Invite are the one Tourist of the Loner chapter plus the five of
    /// the Alive chapter. Where an entry has choices, the arrival text sets up the decision, so its
    /// directions must agree with the button labels. Words in brackets, such as [relic], are keys
    /// rather than prose and must keep their spelling.
    /// </summary>
    public static (string Invite, string Arrival) For(RoverNodeType type) => type switch
    {
        IronOreMineSite => (
            DepositInvite("ironore"),
            "The ground rings under the hammer and the magnet comes away furred. There is enough [ironore] here to keep a refinery fed "
                + "for a long while."),
        CopperOreMineSite => (
            DepositInvite("copperore"),
            "The core samples came up streaked with green. It's [copperore], shallow and easy to dig."),
        UraniumOreMineSite => (
            DepositInvite("uraniumore"),
            "The counter started ticking a kilometer out and hasn't stopped since. We've found [uraniumore]; the crew would like to "
                + "park a little farther off."),
        IceMineSite => (
            DepositInvite("ice"),
            "Half a meter down, the drill started throwing up white chips. It's [ice], clean enough to melt and drink."),
        VenusianGlassMineSite => (
            DepositInvite("venusianglass"),
            "Lightning has struck this ridge so often that it glitters. The [venusianglass] lies in branching roots, just under the "
                + "crust."),
        RelicSite => (
            "Our scans show straight edges and bright foil where there should be only rock. Send a rover team to see whether an old "
                + "mission left a [relic] behind.",
            "It stands exactly as it was left, bootprints and all. Lifting a [relic] out unharmed will take an outpost and a very "
                + "gentle shuttle."),
        RocketCrashAndRecovery => (
            "The rocket's beacon is still calling from the end of a long furrow. Send a rover team to salvage what it can.",
            "The hull will never fly again, but it sheltered part of the cargo. The crew cut loose everything that the rover could "
                + "carry."),
        UnusualFormationSpotted => (
            "A pass overhead caught a ring of stone pillars, too evenly spaced for comfort. Send a rover team for a closer look.",
            "They're columns of cooled lava, and perfectly natural. The photographs sold on Earth before anyone thought to mention that."),
        InterestingRockSample => (
            "A survey drone brought home a pebble that matches nothing in our library. The geologists are begging for the rest of the "
                + "rock.",
            "It's a meteorite, and older than the world it fell on. Three universities bid for a slice before the rover was home."),
        StrandedSettler => (
            "A suit radio is tapping out a distress call, and it isn't one of ours. Whoever it is can't have much air left.",
            "We found a field researcher in an emergency tent, calmly labeling samples. Her employer went bankrupt last week, so she "
                + "asked if we were hiring."),
        EngineFailure => (
            "An uncrewed freighter lost an engine on descent and came down hard. Its owners say that it's ours if we'll tidy it away.",
            "The cause was a single valve, fitted backwards. The rest of the ship was built rather well, and came apart into useful "
                + "pieces."),
        PompeiiAndCircumstance => (
            "A landslide has uncovered an old robot camp, buried in ash in the middle of its working day. Something there is faintly "
                + "radioactive.",
            "The machines stand frozen in a line, scoops still raised. Their last load was waiting in the hopper, and we finished the "
                + "delivery for them."),
        RedRoverRedRover => (
            "A bright red rover has been circling the same boulder for three days. It doesn't answer when we call it over.",
            "Its driver was a program, and its map had one waypoint. We cleared the route and it followed us home."),
        GoneRogue => (
            "A mining shuttle from some other outfit has stopped taking orders and keeps landing on the same hilltop. Its owners have "
                + "written it off.",
            "It wasn't rebelling: the hilltop is the only place where it could still hear a navigation beacon. We gave it ours, and "
                + "it's eager to work."),
        GhostTown => (
            "There are lights on at a prospecting camp that was evacuated years ago. Nobody wants to go, so the rover crews drew straws.",
            "A timer has been switching the lamps on every evening for no one. We took the spares from the workshop, and left one light "
                + "burning."),
        IceinTheseVeins => (
            "Pale streaks have appeared in the wall of a fresh crack. If they're what we think, they won't last long in the sun.",
            "Veins of ice, thin as fingers and too few for a mine. The crew chipped out all that they could reach."),
        BrokeontheRange => (
            "A lone prospector has snapped an axle far from anywhere. She says that she's fine, but she has now said so four times.",
            "We had her rolling in an hour. She swore that she hadn't a credit to her name, then paid us with a nugget the size of a "
                + "fist."),
        SeeYouSpaceCowboy => (
            "An old freight pilot is retiring to Earth, and has left coordinates \"for whoever comes next.\"",
            "Under a cairn we found a locker of lovingly kept tools and a wide-brimmed hat, sized to fit over a helmet. The crew takes "
                + "turns wearing it."),
        CrateJustCrate => (
            "A supply drop meant for another base has missed by six hundred kilometers. They say that it isn't worth the drive.",
            "It took two hours to get through the packaging. Inside were reactor fuel, processors, and a form asking us to rate the "
                + "delivery."),
        Oreally => (
            "An intern insists that one small hill holds iron, copper and uranium all at once. The senior geologists have bet their "
                + "desserts against it.",
            "The hill is the spoil heap of a forgotten test dig, and it holds all three. The intern will be eating well this month."),
        SecretsSecrets => (
            "One patch of ground is blurred on every map that we've been sent. Mission control says that there's nothing there, and not "
                + "to look.",
            "We found a bare concrete pad, freshly swept, and some repair kits with the labels scraped off. Officially, the rover went "
                + "out for a wash."),
        SpaceIsVeryAwesome => (
            "Someone is broadcasting a children's science show from a trailer in the wilderness. Today's episode was about running low "
                + "on oxygen.",
            "The host turned out to be a first-rate engineer with a failing scrubber. He'll join us, provided that he can keep doing "
                + "the show."),
        LostEquipment_CheckFirstPlace => (
            "A survey team came home one tool chest short. They're fairly sure that they had it at lunch.",
            "No chest at the lunch stop, only a rectangle in the dust. From here they went on to dig for samples, and later stopped to "
                + "recharge. Where should we look?"),
        LostEquipment_CheckSecondPlaceDigSite => (
            "The survey team does remember needing something to stand on at the dig site.",
            "There it was, at the bottom of the trench, with a bag of valuable samples that nobody had even missed."),
        LostEquipment_CheckSecondPlaceRechargeSite => (
            "The survey team unloaded half the rover at the recharge site to reach the cable.",
            "Nothing here but tire tracks, and the wind has since filled in the dig site. Some future archaeologist will be delighted."),
        PathfinderRecovery => (
            "The storm has uncovered a glint on the old flood plain, just where Pathfinder and its little rover landed in 1997.",
            "The rover is parked beside its lander, as if it had come back to wait. Its memory holds readings that never reached Earth, "
                + "but getting at them means taking it apart. What shall we do?"),
        TrillionaireCanyoning => (
            "A visiting trillionaire set out to descend a canyon in a dust storm, against all advice. His assistant would like him back.",
            "He was dangling two meters above the canyon floor and couldn't see it. He has paid handsomely for the rescue, and for our "
                + "silence."),
        DustBuddies_Pin1 => (
            "Five scientists drove out to study the storm from the inside. The storm is still there, but their signal isn't.",
            "Their tracks end at a fork. The left branch runs smoothly downwind; on the right, a strip of orange tape flutters from a "
                + "rock. Which way?"),
        DustBuddies_Pin2 => (
            "We're following the left branch. Their air won't last forever.",
            "A dead end, and hours lost. From the rise, though, the crew saw a flare go up far to the west."),
        DustBuddies_Pin3 => (
            "More orange tape leads along the right branch. Somebody wanted to be followed.",
            "All five were playing cards in their half-buried rover. We dug it out, and they've decided to study dust from indoors, "
                + "with us."),
        DustBuddies_Pin4 => (
            "The flare came from the far side of the ridge. There hasn't been a second one.",
            "We reached the rover too late for four of them. They had given their last air to the youngest, who means to finish their "
                + "work here."),
        DustyTrails_1_RecoverShuttle => (
            "Two shuttles of a failed mining venture went down in the storm. One has just started to ping.",
            "It needed only its intakes brushed out. The cargo bay is wet, and the log shows where it last loaded."),
        DustyTrails_2_EstablishMine => (
            "The recovered shuttle's log points to a dig that appears on no claim map.",
            "They had struck ice and told no one. The pit is ready to work, and a pair of skid marks shows which way the second shuttle "
                + "went."),
        DustyTrails_3_RecoverSecondShuttle => (
            "The skid marks from the ice pit lead toward a dune that wasn't there last year.",
            "The dune was the shuttle. After an afternoon of shoveling, it started on the first try."),
        TrillionaireMountainClimbing => (
            "Our trillionaire is back, and climbing Pavonis Mons alone. The slope is so gentle that he has lost track of which way is up.",
            "We found him planting his flag forty kilometers from the summit. We agreed that it was the summit, and he was very "
                + "generous."),
        RescueRangers_Debris => (
            "A convoy bound for the elevator site was ambushed, and its three drivers haven't reported in.",
            "The wreckage is worth salvaging, but nobody is in it. Drag marks lead this way; bootprints, close together, lead that way."),
        RescueRangers_ThisWay => (
            "Something heavy was dragged away from the ambush. It might have been a stretcher.",
            "It was only loot, dumped when the raiders tired of it. That leaves the bootprints."),
        RescueRangers_ThatWay => (
            "The bootprints head for a lava tube, and one of the walkers is limping.",
            "All three drivers were sheltering inside, sharing one heater. They'd like jobs that involve less driving."),
        SecretBase_Pin1 => (
            "An unmarked rover has been watching the elevator site from a ridge. Today it hasn't moved.",
            "Its battery is flat and its driver has walked off. The Sword of Mars should really clear their navigation history."),
        SecretBase_Pin2 => (
            "The captured rover made the same stop every night, at a spot where our maps show nothing.",
            "It's a listening post, tuned to our own channels. We pulled its processors, and found a cable running off under the sand."),
        SecretBase_Pin3 => (
            "The cable from the listening post runs toward a collapsed crater. Go carefully.",
            "They left in a hurry, and the tea was still warm. So this is where all our missing girders went."),
        TheCult_Wall => (
            "Someone has built a wall on the mountainside. It's a kilometer long and encloses nothing.",
            "Every stone is carved with the same words: \"The mountain listens.\" At one end, a path of raked gravel leads upward."),
        TheCult_Switchback => (
            "The raked path climbs in switchbacks, with a small heap of something at every turn.",
            "The heaps are offerings of iron ore, returned to the mountain by people who are sorry that it was dug. A note invites us "
                + "to take the burden, and come up."),
        TheCult_Conclusion => (
            "There's singing on the suit channel, and it's coming from the caldera's rim.",
            "They're former miners who have sworn off engines, and they seem very happy. They asked us to take their vehicles away "
                + "before anyone is tempted."),
        ChasingHeatfalls => (
            "Radar shows something pouring over a cliff, on a world with nothing to pour. The crews are calling it a heatfall.",
            "It's dense, scorching air, spilling off the plateau like a river. In the calm behind it sat a lost supply pod, its cooler "
                + "still running."),
        TrillionaireChasmaScaling => (
            "A trillionaire is scaling Diana Chasma in a suit of his own design. It's rated for an hour, and he left fifty minutes ago.",
            "We winched him out, lightly poached. He calls the test a success, and has paid us as consultants."),
        TerroirTerror_Mid => (
            "A vintner on Earth will pay well for the soil that best ages a wine on Venus. She has buried three casks; the first is "
                + "halfway up the slope.",
            "The cask has burst, and the wine is now a stain with notes of sulfur. Perhaps the one in the lowlands did better."),
        TerroirTerror_Low => (
            "The second cask lies in the lowlands, where it's hotter still. The vintner remains hopeful.",
            "We found the hoops. That leaves the cask on the summit."),
        TerroirTerror_High => (
            "The last cask is on the highest peak around, where it's merely hot enough to melt lead.",
            "It held! The contents are black, solid and faintly smoking. The vintner has declared it a triumph, and sold it by the gram."),
        TrillionaireVolcanoClimbing => (
            "The trillionaire has returned to climb a volcano. He was assured that it's extinct, by someone he pays to agree with him.",
            "We took him off a shrinking island of cool rock. He tipped the crew, and asked whether the volcano was for sale."),
        MayDay_RecoverCloudSettlement => (
            "\"Mayday, mayday.\" A floating research station has lost its lift and is sinking through the clouds toward us.",
            "The gondola is crushed, but empty: both escape pods got away. One parachute drifted this way, the other that way."),
        MayDay_ThisWay => (
            "One of the station's pods came down beyond the ridge. Its beacon is silent.",
            "This pod carried only equipment. Everyone must be in the other one, and it can't stay cool for long."),
        MayDay_ThatWay => (
            "Someone is banging on the wall of the far pod, and our seismometers can hear it.",
            "Twelve people were packed into a pod for six, and all of them are alive. They've had enough of heights, and would like to "
                + "stay."),
        Getaway_Pin1 => (
            "Thieves have raided a neighboring depot and fled in three rovers. One of the three has already stopped.",
            "It overheated, so they crowded into the other two. Their tracks are easy to follow."),
        Getaway_Pin2 => (
            "The thieves are slowing down, and have begun to throw things overboard.",
            "We gathered up a trail of stolen metal. At this rate they'll have nothing left by the next ridge."),
        Getaway_Pin3 => (
            "The thieves are calling on the open channel. They ask whether our jail is air-conditioned.",
            "They gave themselves up with real gratitude. The depot says that we may keep the rovers for our trouble."),
        NewCraterWhoDis => (
            "There's a crater on this morning's map that wasn't on last night's. Let's go and meet the new neighbor.",
            "The visitor was solid iron, and broke into handy pieces on arrival. The crew has named the crater Kevin."),
        TrillionaireSeafaring => (
            "A trillionaire is crossing the Sea of Tranquility in a yacht on wheels. It seems that nobody told him about the wind.",
            "We found him becalmed, a few meters from where he was unloaded. He paid for a tow, and stood at the helm the whole way."),
        PastPresence_Flag => (
            "An astronaut's diary, newly found, lists three keepsakes left on the Moon without permission. The first is a flag.",
            "It's a child's crayon drawing of a flag, bleached white by the sun. Bootprints lead on to the second keepsake."),
        PastPresence_Coin => (
            "The diary says that the second keepsake was \"flipped for luck, and took forever to come down.\"",
            "A silver coin, standing on its edge in the dust after all these years. One keepsake remains."),
        PastPresence_Patch => (
            "Of the last keepsake, the diary says only: \"For the ones who should have been here.\"",
            "It's the mission patch of a crew that never flew. We stood there a while. Their families have endowed its place in our "
                + "collection."),
        ShakeRattleRoll_Meteor => (
            "Something hit hard enough to rattle our cups, and an old seismic station has gone quiet.",
            "The meteor missed the station by meters, and we saved its instruments. A fresh crack runs from the crater to the horizon."),
        ShakeRattleRoll_Crack => (
            "The crack from the impact is still growing, and it's heading for a disused radio mast.",
            "The mast was down when we arrived, so we loaded up its girders. Its cable drum was last seen rolling downhill."),
        ShakeRattleRoll_Conclusion => (
            "A runaway cable drum has left a perfectly straight track across the plain.",
            "It rolled for eleven kilometers and settled gently in a hollow. The wire hasn't a scratch on it."),
        TrillionaireCraterDiving => (
            "The trillionaire has dived into Shackleton Crater, to be the first to touch its floor. He didn't bring a light.",
            "We found him by the glow of his watch. He had made no plans for getting out, and paid what we asked."),
        OffRoading_Pin1 => (
            "Some tourists have taken two rental rovers for a race, and neither has crossed the finish line.",
            "We found the starting line, and the repair kits that they left there to save weight. One set of tracks goes around the "
                + "crater; the other goes straight in."),
        OffRoading_Pin2 => (
            "The tracks along the rim are swerving more and more.",
            "They clipped an outcrop, and knocked loose a fine heap of iron ore. A trail of small parts leads onward."),
        OffRoading_Pin3 => (
            "The parts along the trail are getting bigger.",
            "The tourists were sitting on what remained, delighted with their holiday. Their deposit is forfeit, and the scrap is ours."),
        OffRoading_Pin4 => (
            "The tracks go over the crater's edge, and resume a surprisingly long way down.",
            "The rover landed on its wheels, without a dent. Its driver has sworn never to touch it again, and handed us the keys."),
        TrillionaireMontesScaling => (
            "A trillionaire wants to watch the sunrise from the Caloris Montes. On Mercury, that's something you can do only once.",
            "We got him into the shade with minutes to spare, and his boots will be part of the mountain forever. He paid extra for the "
                + "photograph."),
        TheFaultInOurScars_1 => (
            "Mercury is still shrinking, and last night it opened a new scarp. Something in there is tapping, very regularly.",
            "We found loose ore and a freshly dropped pick. The tapping has moved farther along the fault."),
        TheFaultInOurScars_2 => (
            "",
            "More ore, this time laid out in the shape of an arrow. The tapping is louder here, and it's keeping time to a song."),
        TheFaultInOurScars_3 => (
            "The arrow points to a cleft where the fault has closed over an old mine shaft.",
            "We dug out a hoarse and cheerful miner, who had been pushing ore up through the cracks to mark his way. He starts with us "
                + "on Monday."),
        PraiseTheSun_Invite => (
            "Six pilgrims have walked out to greet the dawn, which will be four hundred degrees. We have until sunrise to change their "
                + "minds.",
            "They left their rover here and went on by foot. Many prints lead out onto the plain; a single set climbs the scarp. Whom "
                + "do we follow?"),
        PraiseTheSun_Loner => (
            "One pilgrim went up the scarp alone, and the light is already touching its top.",
            "She had lost her nerve, and was hiding in the shadow of a second rover. She says that the others are waiting at a shrine "
                + "on the plain."),
        PraiseTheSun_Alive => (
            "The pilgrims are out on the open plain, and the horizon is starting to glow.",
            "We reached their steel shrine just ahead of the dawn. Five pilgrims agreed that the sun can be admired just as well "
                + "through a window."),
        PraiseTheSun_Dead => (
            "The sun has risen on the plain. We should go to the shrine all the same.",
            "We were too late. The five were sitting in a row, facing east. We took down the shrine, so that no one else will come."),
        TrillionaireCraterJumping => (
            "The trillionaire plans to jump Lovecraft Crater on a rocket bike. It's fifty kilometers wide, and he has fuel for thirty.",
            "He landed in a drift of ancient frost, unhurt and already planning another try. We've been paid to say that he made it."),
        _ => ("", ""),
    };

    /// <summary>
    /// Gives the five mineral, ice and glass sites the same invitation, so that only the bracketed
    /// key differs: "ironore" yields "valuable [ironore] deposits". The outer brackets are literal
    /// characters that stay in the result, while the braces are replaced. Keys are passed in lower
    /// case without spaces, as in "venusianglass", matching the bracketed words in the arrival
    /// texts. The relic site has an invitation of its own, because this wording speaks of deposits
    /// and readings.
    /// </summary>
    private static string DepositInvite(string iconKey) =>
        $"Satellites have indicated that there might be valuable [{iconKey}] deposits in this area. "
        + "Send a rover team to investigate, and establish a mining outpost if the readings are correct.";
}
