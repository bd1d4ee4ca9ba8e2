/*
 * Supplies the launch screen with an icon, a header and a body, drawn at random from three pools
 * of text. `Draw` chooses the kind first and then an entry within it, so the size of a pool does
 * not change how often its kind comes up. The pools hold plain English, and translation happens at
 * each draw. No draw is remembered, so the same entry can come up twice in a row.
 */
namespace Pelmarch.Game.Screens.Launch;

/// <summary>What there is to read while the game loads.</summary>
internal static class LaunchTexts
{
    /// <summary>
    /// Each tip is one array element, and a longer one is joined with `+` across lines; a comma
    /// there would split it into two entries that could be drawn apart. Nothing else needs changing
    /// when a tip is added or removed, since `Pick` goes by the array's length. The launch screen
    /// gives the body a fixed height of 52 in a column 440 wide, so a new tip, and its
    /// translations, should fit there.
    /// </summary>
    private static readonly string[] GameTips =
    [
        "Venus is hard.",
        "Your game auto-syncs across multiple devices, so you can play whenever you want.",
        "Customer Support is accessible from the Settings popup, if you encounter any bugs.",
        "Incoming Transmissions are always optional, but they give big rewards if you accept them!",
        "After you master Mars, you'll be able to build cities on the Moon, Venus, and more!",
        "You can disable facilities whenever you want, for example to reduce their resource consumption.",
        "Each city in the game has its own unique challenges, facilities, and storyline.",
        "Tap on the Resource Rings to get details about that resource's status in your city.",
        "Solar panels don't work at night, so be sure you store enough power to last until dawn!",
        "Water is created by processing locally-mined ice. Make sure you always have a steady supply!",
        "Resources can only be distributed a certain distance from the facilities that produce them. Place them wisely!",
        "Be sure to position your Happiness facilities close to your Habs, for an extra boost.",
        "Happiness is the key to a thriving outpost. Don't let your settlers' morale drop too far!",
        "Tap on the status icons at the top of the Facility InfoPanel for more detailed information.",
        "Broken facilities block the flow of resources. Make sure you cross-connect your facilities to avoid cascades!",
        "Your Laboratory can only research one thing at a time, so always be sure to keep it busy!",
        "Running low on credits? Try doing some Commercial research at the Laboratory!",
        "Running low on credits? Try building an Export Hub and exporting some of your supplies!",
        "Running low on credits? Try completing some challenges to collect their rewards!",
        "Rockets can bring lots of vital supplies, so don't let them sit idle for long!",
        "Rocket launches consume water to make fuel, so keep your water tanks full!",
        "Running out of a particular type of gear? Call it in on a rocket, so you don't run out!",
        "Pelmarch is made by a small, independent studio. Thank you for playing!",
        "Enjoying Pelmarch? Look for our studio's other games on iOS and Android!",
        "We always want to hear your ideas, suggestions, bug reports, and thoughts. "
            + "Send Customer Support a message from the Settings popup!",
    ];

    /// <summary>
    /// The headings inside only help the reader: `Pick` sees one flat list, so a group weighs as
    /// much as it has entries. The outer moons, with 11 of the 47 facts, come up in nearly a
    /// quarter of the facts drawn. Because the kind is chosen first, a single fact is rarer than a
    /// single tip: with even draws it is 1 in 141 (3 times 47) against 1 in 75 (3 times 25).
    /// </summary>
    private static readonly string[] FunFacts =
    [
        // Mars
        "The tallest mountain in the known universe is Olympus Mons, on Mars.",
        "A Martian day (known as a 'sol') is 24 hours and 37 minutes long.",
        "A year on Mars lasts 687 Earth days.",
        "Sunsets on Mars are blue.",
        "Mars is red because its dust is rich in iron oxide: the planet has rusted.",
        "Valles Marineris, on Mars, is a canyon about as long as the United States is wide.",
        "On Mars you would weigh only 38% of what you weigh on Earth.",
        "Dust storms on Mars can cover the entire planet for weeks.",
        "Phobos, the larger moon of Mars, rises in the west and sets in the east.",
        "Mars has about as much dry land as the Earth does.",

        // Venus
        "Venus rotates backwards.",
        "Venus takes longer to spin once on its axis than to orbit the Sun.",
        "The surface of Venus is hot enough to melt lead.",
        "The air on Venus presses down about 90 times as hard as the air on Earth.",
        "The clouds of Venus are made of sulfuric acid.",
        "Venus is hotter than Mercury, although it is nearly twice as far from the Sun.",
        "In 1970, Venera 7 sent the first signal from the surface of another planet: Venus.",
        "After the Moon, Venus is the brightest natural object in Earth's night sky.",

        // The Moon
        "According to Apollo astronauts, lunar dust smells like gunpowder.",
        "The Moon drifts almost 4 centimeters further from the Earth every year.",
        "Twelve astronauts walked on the Moon during the Apollo program.",
        "With no wind to erase them, footprints on the Moon can last for a million years.",
        "Some craters at the Moon's poles never see sunlight, and hold water ice.",
        "The Moon always turns the same face to the Earth, but its far side gets just as much sun.",

        // The Sun
        "The Sun holds more than 99.8% of all the mass in the solar system.",
        "Sunlight takes about 8 minutes to reach the Earth, and more than 4 hours to reach Neptune.",

        // Names on the outer moons
        "Many volcanoes on Jupiter's moon Io are named after gods of fire, sun and thunder.",
        "Craters on Jupiter's moon Europa are named after Celtic gods and heroes.",
        "Craters on Jupiter's moon Ganymede are named after gods and heroes of the ancient Fertile Crescent.",
        "Features on Jupiter's moon Callisto are named after myths of the far north.",
        "Mountains on Saturn's moon Titan are named after the mountains of Tolkien's Middle-earth.",
        "Features on Saturn's moon Enceladus are named after people and places from the Arabian Nights.",
        "Most features on Saturn's moon Mimas are named after the legends of King Arthur.",
        "Features on Saturn's moon Tethys are named after people and places from Homer's Odyssey.",
        "Features on Saturn's moon Iapetus are named after people and places from the Song of Roland.",
        "Features on Uranus's moon Miranda are named after people and places from Shakespeare's plays.",
        "Craters on Uranus's moon Umbriel are named after dark spirits from around the world.",

        // Names of the planets
        "Mercury, the fastest planet, is named after the Roman messenger of the gods.",
        "Venus is the only planet named after a goddess.",
        "Uranus is the only planet whose English name comes from a Greek god rather than a Roman one.",
        "William Herschel, who discovered Uranus, wanted to name it after King George III.",

        // Everything else
        "The Earth is round. Always has been.",
        "Hydrogen makes up about three quarters of all the ordinary matter in the universe.",
        "Nearly all the hydrogen in your body was made in the first moments of the universe.",
        "The Meridell Corporation is the leading force for private spaceflight and interplanetary exporation.",
        "The Joint Worlds Space Authority (JWSA) is an international body dedicated to spreading humanity's influence to the stars.",
        "In science, extraordinary claims require extraordinary evidence.",
    ];

    /// <summary>
    /// The speaker takes the place of the header, where the other kinds show a fixed title, so each
    /// entry needs both parts. A speaker may appear more than once, as Neil Armstrong does, and
    /// then comes up more often, since each quotation is drawn on its own. With 22 entries and even
    /// draws, a given quotation has a chance of 1 in 66.
    /// </summary>
    private static readonly (string Speaker, string Words)[] Quotes =
    [
        ("Neil Armstrong", "That's one small step for man, one giant leap for mankind."),
        ("Neil Armstrong", "Houston, Tranquility Base here. The Eagle has landed."),
        ("Buzz Aldrin", "Beautiful, beautiful. Magnificent desolation."),
        ("Konstantin Tsiolkovsky", "Earth is the cradle of humanity, but one cannot live in a cradle forever."),
        ("Carl Sagan", "We are a way for the cosmos to know itself."),
        ("John F. Kennedy",
            "We choose to go to the Moon in this decade and do the other things, not because they are easy, but because they are hard."),
        ("Yuri Gagarin", "Let's go!"),
        ("Robert Goddard",
            "It is difficult to say what is impossible, for the dream of yesterday is the hope of today and the reality of tomorrow."),
        ("Arthur C. Clarke",
            "The only way of discovering the limits of the possible is to venture a little way past them into the impossible."),
        ("Stephen Hawking", "Remember to look up at the stars and not down at your feet."),
        ("Eugene Cernan", "We leave as we came and, God willing, as we shall return, with peace and hope for all mankind."),
        ("William Anders", "We came all this way to explore the Moon, and the most important thing is that we discovered the Earth."),
        ("Jim Lovell", "The vast loneliness is awe-inspiring and it makes you realize just what you have back there on Earth."),
        ("Pete Conrad", "Whoopie! Man, that may have been a small one for Neil, but that's a long one for me."),
        ("Alan Shepard", "It's been a long way, but we're here."),
        ("David Scott", "Man must explore. And this is exploration at its greatest."),
        ("Sally Ride", "The stars don't look bigger, but they do look brighter."),
        ("Mae Jemison", "Never be limited by other people's limited imaginations."),
        ("Edwin Hubble", "Equipped with his five senses, man explores the universe around him and calls the adventure Science."),
        ("T. S. Eliot", "The end of all our exploring will be to arrive where we started and know the place for the first time."),
        ("Oscar Wilde", "We are all in the gutter, but some of us are looking at the stars."),
        ("Sarah Williams", "I have loved the stars too truly to be fearful of the night."),
    ];

    /// <summary>
    /// The members are the lots that `Draw` chooses between, so adding one changes the odds of all:
    /// a fourth would take each kind from a third to a quarter. It would also need its own arm in
    /// the switch.
    /// </summary>
    private enum DescriptionType
    {
        FunFact,
        GameTip,
        /// <summary>
        /// Has no arm of its own in `Draw` but falls to the discard, as would any new member left
        /// without an arm: it would show up as a quotation and not as an error.
        /// </summary>
        Quote,
    }

    /// <summary>A tip, a fact or a quotation, each kind as likely as the others.</summary>
    public static (Sprite Icon, string Header, string Body) Draw() => EnumUtils.Randomize<DescriptionType>() switch
    {
        DescriptionType.FunFact => (Glyph.Telescope, Translate("Fun Fact"), Translate(Pick(FunFacts))),
        DescriptionType.GameTip => (Glyph.LightbulbOn, Translate("Game Tip"), Translate(Pick(GameTips))),
        _ => Cite(Pick(Quotes)),
    };

    /// <summary>
    /// Takes the whole pair, so that the words stay with their speaker. Only the words are
    /// translated; the name is shown as it is written in the array. The tuple has the order of
    /// `Draw`, icon, header and body, which the launch screen takes apart by position.
    /// </summary>
    private static (Sprite, string, string) Cite((string Speaker, string Words) quote) =>
        (Glyph.FormatQuoteOpen, quote.Speaker, Translate(quote.Words));

    /// <summary>
    /// The length is passed as the upper bound, which is one past the last index: for the 25 tips
    /// the valid indices run from 0 to 24. The array must not be empty, because no index would then
    /// be valid and the access would throw.
    /// </summary>
    private static T Pick<T>(T[] entries) => entries[Rng.Range(0, entries.Length)];

    /// <summary>
    /// Does its work through two implicit conversions: the caller's string becomes a
    /// `LocalizedString` on the way in, and that becomes a string again on the way out. It looks
    /// redundant, but without it the English text would go straight to the label. Since it runs at
    /// each draw, the static arrays never hold translated text.
    /// </summary>
    private static string Translate(LocalizedString text) => text;
}
