/*
 * Builds the text of an export contract from random parts; ExportContract.Randomize stores it as
 * the description once the order is drawn and priced. The sentence templates are functions:
 * RandomDescription draws one and runs it, and only then are the names for its placeholders drawn.
 * The text knows nothing of the gear or the price, so no template can state either, and a contract
 * that is drawn again gets a new text too.
 */
namespace Pelmarch.Model.Gear;

/// <summary>Makes up who wants an export contract filled, and why.</summary>
internal static class ContractStory
{
    /// <summary>
    /// The lambdas put off the inner draws to each call, so one template can name different
    /// companies each time, and the name lists further down are filled by then although static
    /// fields are initialised from top to bottom. Arguments go by placeholder number: "here on {0}
    /// is leading {1}" takes ThisWorld first, then Company.
    /// </summary>
    private static readonly Func<LocalizedString>[] Openings =
    [
        () => new("{0} is experiencing a shortage that they think we can alleviate.", Company()),
        () => new("A nearby outpost on {0} is seeking to supplement their own industrial base.", OtherPlanet()),
        () => new("Representatives of {0} are wondering if we'd be willing to provide them with some supplies.", Company()),
        () => new(
            "Representatives of {0} on {1} are wondering if we'd be willing to provide them with some supplies.", Company(), OtherPlanet()),
        () => new("Settlers in a struggling outpost on {0} are asking for our help!", OtherPlanet()),
        () => new("After their existing contracts fell through, {0} is accepting bids for future trade deals.", Company()),
        () => new("An industrial complex owned by {0} on {1} is looking to make a large purchase of materials.", Company(), OtherPlanet()),
        () => new("A global shortage here on {0} is leading {1} to seek new sources of key production resources.", ThisWorld(), Company()),
        () => new("A local resource depot orbiting {0} was just cleared out, and they're hoping to restock.", ThisWorld()),
        () => new("Revolutionaries on {0} are in need of supplies!", OtherPlanet()),
        () => new("Terrible decisions by management at {0} have led to a critical shortage of supplies.", Company()),
        () => new("A particularly {0} representative from {1} has made an offer to buy some supplies from us.", Attitudes(), Company()),
    ];

    /// <summary>
    /// Opening and closing are drawn independently, so each closing has to read on from any
    /// opening; "they" and "them" point back to whoever that one named.
    /// </summary>
    private static readonly Func<LocalizedString>[] Closings =
    [
        () => new("Do you think we can help them out?"),
        () => new("They're offering us a generous price, if we can meet their requirements."),
        () => new("If we can part with it, this inventory could provide us with much-needed revenue."),
        () => new("Fulfilling this request could open the door to more trade opportunities in the future!"),
        () => new("If we can ramp up production to match it, we could turn a nice profit on the deal!"),
        () => new("Being the ones to supply them could help grow our export economy."),
        () => new("If we can spare the supplies, it would be a good idea to help."),
        () => new("And after all, strong exports are the key to building the local economy of {0}.", ThisWorld()),
    ];

    /// <summary>
    /// Names are inserted as they stand, at the start of a sentence or within it, so an article is
    /// part of the entry.
    /// </summary>
    private static readonly string[] Companies =
    [
        "The Meridell Corporation", "Meridell", "MegaCorp", "Veridian Dynamics", "Halvorn Biotech", "The Long Dawn Institute",
        "The Joint Worlds Space Authority", "The JWSA",
    ];

    private static readonly string[] Planets =
    [
        "Mercury", "Venus", "Earth", "Luna", "Mars", "Phobos", "Deimos", "Ceres",
    ];

    /// <summary>
    /// The words follow "A particularly", so one that starts with a vowel, such as "arrogant",
    /// needs no other article.
    /// </summary>
    private static readonly string[] Manners =
    [
        "charming", "arrogant", "persuasive", "clever", "desperate", "wealthy", "ambitious",
    ];

    /// <summary>An opening that three times in four is followed by a closing sentence.</summary>
    public static LocalizedString RandomDescription() =>
        Rng.Range(0, 4) == 0 ? DescriptionStart() : new LocalizedString("{0} {1}", DescriptionStart(), CallToAction());

    private static LocalizedString DescriptionStart() => Draw(Openings)();

    private static LocalizedString CallToAction() => Draw(Closings)();

    private static LocalizedString Company() => Draw(Companies);

    private static LocalizedString OtherPlanet() => Draw(Planets);

    private static LocalizedString Attitudes() => Draw(Manners);

    /// <summary>
    /// Read from the current colony at the moment of drawing, so a contract has to be drawn while
    /// its own colony is current.
    /// </summary>
    private static LocalizedString ThisWorld() => City.Current.citySite.Info.worldName;

    /// <summary>
    /// The upper bound is exclusive: the 8 closings give indexes 0 to 7, and a longer list needs no
    /// change here. An empty list would fail, as it has no valid index.
    /// </summary>
    private static T Draw<T>(T[] options) => options[Rng.Range(0, options.Length)];
}
