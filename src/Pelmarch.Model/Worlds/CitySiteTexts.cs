/*
 * Supplies the story of a site in three independent lookups: a description for the scenario, the
 * messages on arrival and the messages on victory. The CitySiteInfo constructor calls all three
 * with its own type and keeps the results, so records already built don't pick up a different
 * text. The class has no state, and the lookups need no order among themselves. Since the English
 * text is the translation key, changing a single space, quote mark or dash makes a different key,
 * and the translations have to be changed along with it. Unknown sites get empty results, not
 * null.
 */
using static Pelmarch.Model.Worlds.CitySite;

namespace Pelmarch.Model.Worlds;

/// <summary>The story told at each site, in the English that is also its translation key.</summary>
internal static class CitySiteTexts
{
    /// <summary>
    /// Returns a plain string, which becomes a LocalizedString when the CitySiteInfo constructor
    /// assigns it to scenarioDescription. The pieces joined by + are constants that form one
    /// string, so the key is the whole paragraph and not each source line. Moving a line break in
    /// the source is harmless as long as the joined text stays the same: each piece but the last
    /// ends in a space, as in "Establishing a " before "foothold", or two words would run together.
    /// A site without an arm reaches the discard and gets "" with no exception, so a forgotten
    /// entry shows only as a blank description.
    /// </summary>
    public static string ScenarioDescription(CitySite type) => type switch
    {
        Mars_KaseiValles =>
            "Mars: once the undefeatable god of war, now it draws its rust red blade against emissaries from Gaia. Establishing a "
            + "foothold here is more than just a mission -- it’s a battle against the inevitable entropy all Earthly species face.",
        Mars_XantheTerra =>
            "Mars has recognized humanity’s might; unfortunately, its bloodlust has yet to be quenched. Unleashing its silent battle cry "
            + "as a formidably powerful dust storm, Mars challenges us to survive; can we?",
        Mars_PavonisMons =>
            "Mars’s clever maneuvering in the heat of the fray turned the tides of war -- and our own kind -- against us. To gain the "
            + "higher ground against the Sword of Mars, we must send for reinforcements and truly elevate the battlefield.",
        Moon_TranquilityBase =>
            "The Moon: for eons it represented a sleepy jewel in the sky, a place where our dreams found eternal rest. As we cross its "
            + "silent seas to make camp, we come face to face with the remnants of our past; can we use them as the building blocks of "
            + "our future?",
        Moon_ShackletonCrater =>
            "The Moon has awoken from its gentle slumber to become the happiest place off-Earth. As the throngs of humanity race to "
            + "realize their greatest dreams, we must carefully cultivate their experience before it unfurls into a nightmare.",
        Venus_AphroditeTerra =>
            "Venus: Earth’s own twin, her allure too tantalizing to ignore for long. Her pearly clouds once seemed like a match made in "
            + "heaven to our own blue marble, but flying too close to the sun may leave us burned.",
        Venus_IshtarTerra =>
            "Venus is determined to test our fortitude, but we will not be dissuaded by her scorching disposition. Succumbing to the "
            + "intense pressure is out of the question -- as long as we keep our cool, we can withstand her fiery heart.",
        Mercury_CalorisBasin =>
            "Mercury: small in size but big in secrets. It’s no mystery why this quick-footed planet has been elusive thus far, but our "
            + "first steps on its surface will mark its first moments in the sun.",
        Mercury_LovecraftCrater =>
            "Mercury is teaching us about its many faces -- hot and cold, dead yet electric. To get a better understanding of the sun’s "
            + "closest companion will mean getting under the surface. What will digging deep into its dark secrets uncover?",
        _ => "",
    };

    /// <summary>
    /// Each list element is one message, in reading order, and has its own translation key. A comma
    /// ends a message, while + only continues it, so swapping the two would split or merge messages
    /// and change their keys. Mars_XantheTerra has six string literals but returns two messages,
    /// each joined from three. A \n\n within a literal is a paragraph break inside the same
    /// message. Mars_KaseiValles has no arm here, so it gets the empty list just as None does; code
    /// that shows these messages must cope with a count of zero.
    /// </summary>
    public static IReadOnlyList<LocalizedString> WelcomeMessages(CitySite type) => type switch
    {
        Mars_XantheTerra =>
        [
            "Xanthe Terra.\n\nEons ago, ancient floods completely inundated the area; now the only storms we’ll experience are dust "
                + "storms -- and massive ones, too. Mars’ atmosphere may be over 100 times thinner than Earth’s, but that doesn’t stop "
                + "this planet from conjuring up dust storms that can last for years.\n\nNow THAT’S what I call a dust bowl.",
            "Your task is simple: find a way to thrive in spite of the storm.\n\nIt won’t be easy -- the dust will most certainly gum up "
                + "the machines, block out what little sunlight we have, and cause facilities to break down quicker.\n\nBut if we’re "
                + "going to survive off Earth, a little dirt can’t stop us.",
        ],
        Mars_PavonisMons =>
        [
            "This next assignment is the most mission critical yet: Pavonis Mons.",
            "It cannot be overstated how perfect Pavonis Mons is for a space elevator -- a massive shield volcano a lava rock’s throw "
                + "north of the planet’s equator? Outstanding. In theory, constructing the space elevator here is fairly straightforward.",
            "Unfortunately, a rogue terrorist group calling themselves ''The Sword of Mars'' doesn’t agree with our vision. Militant "
                + "conservationists who believe Mars should be kept as pristine as possible, they’re going to attempt to thwart the "
                + "space elevator’s construction at every turn.",
            "Your task, should you choose to accept it: do not let them succeed.",
        ],
        Moon_TranquilityBase =>
        [
            "The Sea of Tranquility.\n\nOur ancestors would spend months traversing Earth’s oceans to land on another continent; in that "
                + "same time, we’ve reached another celestial body. Although this figurative sea is as serene as its name indicates, our "
                + "existence here will be anything but.",
            "Our mission here is probably the most interesting one yet -- collect  the fragments of our past on this world in an effort "
                + "to preserve them. Why, you ask?\n\nWe’ll cross that sea when we get there.",
        ],
        Moon_ShackletonCrater =>
        [
            "It’s funny.\n\nFor the entirety of human history, the moon has been a revered, even worshiped figure as it cut a bright "
                + "path across dark skies. Even when we first landed on the moon all those years ago, there was still a sense of its "
                + "cratered surface being hallowed ground.",
            "But as the Moon becomes highly accessible, the people who come here demand more than just an endlessly quiet landscape. "
                + "They want excitement. They want thrills. They want adventure.\n\nThey want an amusement park.",
            "How else will we safely handle the countless crowds that push their way through to the Moon while ensuring they’re having "
                + "the time of their lives?\n\nIt’s time to build the happiest place off-Earth.",
        ],
        Venus_AphroditeTerra =>
        [
            "Incredible. Simply incredible! We’re the first people to truly see Venus, and Aphrodite Terra being our inaugural citysite "
                + "could not be more poetically perfect.\n\nWe’re literally breaking ground here!",
            "Oh sure, landing on Mars was a big deal too, but we had plenty of photos beforehand. But this? This is completely uncharted "
                + "territory in every sense of the phrase.\n\nAnd the honor is all ours.",
            "I don’t know about you, but I’m eager to get started with our mission: establishing the very first city on Venus.\n\nThis "
                + "is going to be great!",
        ],
        Venus_IshtarTerra =>
        [
            "Welcome to Hell.\n\nMythology would have you believe Venus to be gorgeous, but the truth is, it stinks here -- literally. "
                + "The air reeks of sulfur, the heat is unbearable, and the atmosphere is so oppressive it practically chokes out the "
                + "sun.",
            "I’m sorry, I’m being so negative; it’s just that... you know, establishing a base on Venus is a lot harder than my "
                + "grandfather made it out to be. I know I’m not the only one feeling this way either -- everyone in the city is "
                + "suffering.\n\nBut failure here is absolutely not an option; we have to grow this outpost into a fully-fledged city no "
                + "matter what the cost.",
            "I need your help. Please.",
        ],
        Mercury_CalorisBasin =>
        [
            "You know what they say about flying too close to the sun? That’s just a myth.\n\nI’ve concluded this because here we are on "
                + "sweltering hot Mercury, yet our figurative wings have yet to melt. Isn’t science great?",
            "Now that we’ve proven that fun fact, it’s time to really get our hands dirty (again, figuratively). For too long Mercury "
                + "has been neglected, yet it is potentially the key to understanding the majority of rocky planets found outside our "
                + "solar system.\n\nIf we can unlock its secrets, we can unlock the universe as we know it.",
            "The excitement in the non-air is exciting -- even electrifying! Let’s get experimenting!",
        ],
        Mercury_LovecraftCrater =>
        [
            "First intense heat, now intense cold. Coupled with geomagnetic storms and coronal mass ejections to contend with, Mercury’s "
                + "many faces continue to amaze.",
            "But it’s what under the surface that still proves tantalizing. Drilling into Mercury’s crust could yield answers to our "
                + "burning questions about not only this planet’s magnetic field but our own.",
            "What will we uncover as we tunnel into the planet’s regolith? Will our previous findings be confirmed or debunked? Whatever "
                + "the case may be, I hypothesize this will be the opportunity of a lifetime!",
        ],
        _ => [],
    };

    /// <summary>
    /// Only looks up the text; whether the site has been won is decided by
    /// CitySiteInfo.CanDeclareVictory. Each named site has an arm with two or three messages, and
    /// None or an undefined value gives an empty list. The wording assumes the order of the
    /// campaign, yet nothing ties it to the catalogue: Mars_KaseiValles announces a next
    /// settlement, which fits its nextSite of Mars_XantheTerra, while Mars_PavonisMons, which names
    /// no nextSite, says farewell. Anyone who changes nextSite in CitySiteCatalogue should reread
    /// the closing messages here, because they won't adapt by themselves.
    /// </summary>
    public static IReadOnlyList<LocalizedString> VictoryMessages(CitySite type) => type switch
    {
        Mars_KaseiValles =>
        [
            "Well done -- you’ve successfully achieved our population target!",
            "This proves that we can settle other worlds in the solar system. Your hard work here will be used as a blueprint for every "
                + "off-Earth city going forward.",
            "In fact, I’ve just received word from mission control that you’ve been selected to get the next settlement up and running. "
                + "I’ll begin the preparations now.",
        ],
        Mars_XantheTerra =>
        [
            "Good work! The city has not only survived but thrived under your direct supervision, despite the harsh conditions. I "
                + "shudder to think what would have happened without your guidance.",
            "There’s one last mission to establish humanity’s presence here on Mars, and it’s a big one.\n\nReady for your next "
                + "objective?",
        ],
        Mars_PavonisMons =>
        [
            "In all my years of service, I’ve never seen anyone go so far above and beyond the call of duty like you have.",
            "The Space Elevator anchors humanity to an entirely new world, propelling us into a new age.",
            "The JWSA thanks you for your service, and we hope you’ll consider helping other organizations continue to settle the stars.",
        ],
        Moon_TranquilityBase =>
        [
            "This magnificent desolation has become more magnificent and less desolate thanks to your hard work. Those moonquakes were "
                + "no match for your ingenuity, and we managed to preserve priceless relics without any damage or delay.",
            "Speaking of those relics, it’s time to execute the next phase of our moon campaign. Can I count on you again?",
        ],
        Moon_ShackletonCrater =>
        [
            "I’m speechless -- this themepark on the moon is my wildest childhood dream come true.",
            "Now when people look up in the night sky, they’ll see more than just a guiding light -- they’ll see a destination.",
            "There’s a lot of paperwork to finish up, but I’ll take care of it -- we’ll be sure to give you a call when our next "
                + "campaign is greenlit!",
        ],
        Venus_AphroditeTerra =>
        [
            "Wow, you really did it! You really established the first successful settlement of Venus!",
            "...I mean, of course you did. We wouldn’t hire just anyone to lead the hottest, most ambitious project our company has ever "
                + "launched.",
            "On that note, we have the next phase of the project ready to launch -- another city to lead in this literal hellscape. Care "
                + "to lend a hand?",
        ],
        Venus_IshtarTerra =>
        [
            "Once again, I’m speechless.\n\nThe immense pressure we’ve been under to make this settlement happen... and you make it seem "
                + "like a simple task. This objective really tested our mental fortitude in addition to our mettle, and you took it in "
                + "stride.",
            "I know I speak for our settlers (and, as my grandfather likes to say, our shareholders) when I say that you’re a good "
                + "person to have in our corner.",
        ],
        Mercury_CalorisBasin =>
        [
            "My hypothesis was correct: you were indeed the perfect candidate to found the first settlement on Mercury. Overcoming the "
                + "challenges radiation posed certainly wasn’t easy, but we couldn’t hope to settle the outer solar system without this "
                + "technology.",
            "Of course, we’re not done here -- we require more data before we can truly expand across the universe. Shall we proceed?",
        ],
        Mercury_LovecraftCrater =>
        [
            "Your contribution to humanity’s collective knowledge is immeasurable.\n\nWe can conclude that this experiment, while "
                + "dangerous, was a success. Learning about Mercury’s crust tells us more about future settlement sites -- as well as "
                + "our original home.",
            "Now, if you’ll excuse me, there’s a lot of data to review. Your impressive resume is sure to attract other organizations "
                + "who require your assistance.",
        ],
        _ => [],
    };
}
