/*
 * Lists the people that Bust can draw, each put together from a face, skin, expression, hairstyle,
 * hair colour, outfit, cloth colour and any number of extras. The static usings supply the part
 * names, and the constants here supply the colours. The outfits and extras are drawing methods,
 * passed by name and run only when the portrait is drawn. Position in a tier's list matters,
 * because it stands for the officer's number: inserting, removing or reordering an entry gives
 * other officers a new look.
 */
using static Pelmarch.Art.Pictures.Portraits.Accessories;
using static Pelmarch.Art.Pictures.Portraits.Expression;
using static Pelmarch.Art.Pictures.Portraits.Face;
using static Pelmarch.Art.Pictures.Portraits.Hairstyle;
using static Pelmarch.Art.Pictures.Portraits.Outfits;

namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>The looks of the advisors, and of the officers of each tier in the order of their numbers.</summary>
internal static class Cast
{
    // Skin
    private const int Pale = 0xFBDCC8, Fair = 0xF3C6A5, Golden = 0xEDC191, Olive = 0xDBA679;
    /// <summary>
    /// Shadows, lips, brows, freckles and wrinkles are mixed from the skin or hair colour when
    /// drawn, so a new tone needs only its one constant.
    /// </summary>
    private const int Tan = 0xC48B5E, Brown = 0xA96F48, Deep = 0x8B573A, Ebony = 0x70452F;

    // Hair
    private const int Jet = 0x261E26, Chestnut = 0x55331F, Auburn = 0x8E3A22, Ginger = 0xD1682C, Sandy = 0xB08850;
    /// <summary>
    /// These are plain integers, like the skin and cloth colours, so the compiler cannot notice one
    /// given in another's place. The order of the arguments has to be checked by eye.
    /// </summary>
    private const int Blond = 0xEBC566, Grey = 0x8C8F99, Silver = 0xE1E4EA, Rose = 0xE86A9A, Indigo = 0x333A85;

    // Cloth
    private const int Navy = 0x2B4580, Azure = 0x3B8FD9, Teal = 0x1F9C94, Moss = 0x58894A;
    /// <summary>
    /// A cloth colour may also stand in the hair's place: the Headscarf entry passes Teal there and
    /// the Turban entry Navy, and the hairstyle is filled with it.
    /// </summary>
    private const int Mustard = 0xD9A930, Amber = 0xE8782E, Crimson = 0xBF3A48, Charcoal = 0x3A4050;

    /// <summary>
    /// Reads as an oval face with olive skin, smiling, with wavy chestnut hair and an azure flight
    /// suit. Then come the extras, here a headset and lashes, drawn in that order.
    /// </summary>
    public static Person Layla { get; } = new(Oval, Olive, Smile, Wavy, Chestnut, FlightSuit, Azure, Headset, Lashes);
    public static Person Nubia { get; } = new(Heart, Deep, Grin, Afro, Jet, LabCoat, Teal, Earrings, Lashes);
    public static Person Keahi { get; } = new(Round, Tan, Smile, Long, Jet, PressureSuit, Amber, Flower, Lashes);

    /// <summary>
    /// A later extra covers an earlier one where they overlap. Goatee draws a moustache itself, so
    /// the entries that have it do not list Moustache. No one in this tier wears a pressure suit or
    /// a dress; those begin with Rare.
    /// </summary>
    public static IReadOnlyList<Person> Common { get; } =
    [
        new(Oval, Fair, Calm, Bob, Silver, Blazer, Navy, Spectacles, Wrinkles, Lashes),
        new(Round, Tan, Grin, Curly, Jet, Overalls, Amber, Stubble),
        new(Square, Brown, Smile, Cropped, Jet, Overalls, Teal, HardHat, Moustache),
        new(Round, Pale, Smile, Braids, Blond, RollNeck, Crimson, Beanie, Freckles),
        new(Oval, Golden, Calm, SidePart, Jet, FlightSuit, Charcoal, Headset),
        new(Square, Olive, Smile, Quiff, Chestnut, LabCoat, Teal, Stubble),
        new(Square, Ebony, Grin, Cropped, Jet, FlightSuit, Amber, Goggles, Goatee),
        new(Narrow, Tan, Wry, SidePart, Jet, LabCoat, Crimson, Glasses),
        new(Round, Deep, Smile, Afro, Jet, Blazer, Mustard, Earrings, Lashes),
        new(Narrow, Fair, Wry, Quiff, Sandy, RollNeck, Charcoal, Stubble),
        new(Heart, Pale, Wry, Bun, Auburn, LabCoat, Moss, Glasses, Lashes),
        new(Narrow, Pale, Smile, SidePart, Sandy, Suit, Moss, Moustache, Spectacles),
        new(Square, Tan, Calm, Long, Jet, Overalls, Crimson, Goggles),
        new(Oval, Olive, Grin, Ponytail, Chestnut, FlightSuit, Amber, HardHat, Lashes),
        new(Heart, Fair, Grin, Pixie, Rose, Overalls, Mustard, Earrings, Lashes),
        new(Oval, Tan, Smile, Long, Jet, FlightSuit, Mustard, Earrings, Lashes),
        new(Oval, Olive, Smile, Headscarf, Teal, LabCoat, Navy, Lashes),
        new(Round, Brown, Smile, Receding, Grey, LabCoat, Azure, Moustache, Glasses),
        new(Round, Fair, Grin, Receding, Silver, Overalls, Moss, Beard),
        new(Heart, Pale, Wry, Spiky, Silver, FlightSuit, Crimson, Visor),
        new(Square, Tan, Grin, Curly, Chestnut, RollNeck, Amber, Beard),
        new(Round, Deep, Smile, Cropped, Jet, RollNeck, Navy, Cap, Goatee),
        new(Heart, Tan, Calm, Bun, Jet, Blazer, Crimson, Earrings, Lashes),
        new(Narrow, Pale, Calm, Pixie, Blond, RollNeck, Teal, Headset, Stubble),
        new(Oval, Fair, Grin, Ponytail, Ginger, FlightSuit, Moss, Goggles, Freckles, Lashes),
        new(Square, Pale, Smile, Braids, Blond, Overalls, Crimson, HardHat, Lashes),
        new(Round, Golden, Smile, Spiky, Jet, Blazer, Moss, Spectacles),
        new(Square, Fair, Calm, FlatTop, Ginger, LabCoat, Mustard, Glasses, Freckles),
        new(Narrow, Golden, Smile, Cropped, Grey, RollNeck, Mustard, Beanie, Goatee),
    ];

    /// <summary>
    /// The Bald entry still needs a hair colour, since the brows are mixed from it and the beard is
    /// painted with it. The Turban entry takes DarkBeard in place of Beard, and lists Spectacles
    /// after it so that they lie on top.
    /// </summary>
    public static IReadOnlyList<Person> Rare { get; } =
    [
        new(Heart, Olive, Wry, Wavy, Chestnut, Blazer, Teal, Earrings, Lashes),
        new(Square, Tan, Grin, Quiff, Jet, Suit, Navy, Stubble),
        new(Heart, Golden, Smile, Fringe, Jet, RollNeck, Crimson, Lashes),
        new(Oval, Olive, Grin, Afro, Chestnut, FlightSuit, Azure, Spectacles, Lashes),
        new(Narrow, Fair, Smile, Long, Sandy, LabCoat, Moss, Beard),
        new(Round, Tan, Wry, Ponytail, Jet, PressureSuit, Teal, Headset, Lashes),
        new(Square, Fair, Calm, Pixie, Grey, Overalls, Amber, Goggles, Wrinkles, Lashes),
        new(Oval, Deep, Smile, Braids, Jet, FlightSuit, Amber, HardHat, Lashes),
        new(Heart, Brown, Grin, Puffs, Jet, LabCoat, Crimson, Glasses, Lashes),
        new(Narrow, Pale, Calm, FlatTop, Silver, Dress, Navy, Wrinkles, Headset),
        new(Square, Fair, Grin, Quiff, Ginger, PressureSuit, Amber, Beard),
        new(Heart, Pale, Calm, Long, Blond, Dress, Teal, Lashes),
        new(Round, Ebony, Grin, Bald, Jet, Blazer, Crimson, Beard, Earrings),
        new(Oval, Fair, Wry, Curly, Auburn, PressureSuit, Crimson, Freckles),
        new(Oval, Golden, Calm, Bun, Jet, Dress, Crimson, Lashes),
        new(Square, Olive, Smile, Cropped, Grey, FlightSuit, Mustard, Cap, Moustache),
        new(Narrow, Tan, Smile, Turban, Navy, LabCoat, Amber, DarkBeard, Spectacles),
        new(Round, Golden, Grin, Braids, Jet, PressureSuit, Azure, Lashes),
    ];

    /// <summary>
    /// Overalls and lab coats, found in both lower tiers, do not occur here. Extras add up freely:
    /// the first entry has four, and its glasses are drawn before the wrinkles, earrings and
    /// lashes.
    /// </summary>
    public static IReadOnlyList<Person> Epic { get; } =
    [
        new(Heart, Fair, Wry, Pixie, Silver, Blazer, Crimson, Glasses, Wrinkles, Earrings, Lashes),
        new(Square, Deep, Calm, Cropped, Silver, PressureSuit, Azure, Beard),
        new(Narrow, Fair, Grin, Curly, Grey, PressureSuit, Amber, Goggles, Moustache),
        new(Oval, Golden, Wry, Quiff, Jet, RollNeck, Charcoal, Visor),
        new(Round, Pale, Grin, Receding, Silver, Suit, Charcoal, Wrinkles, Spectacles),
        new(Square, Olive, Smile, SidePart, Grey, Dress, Moss, Goatee),
        new(Oval, Brown, Smile, Wavy, Jet, Dress, Teal, Earrings, Lashes),
        new(Heart, Golden, Wry, Fringe, Indigo, PressureSuit, Crimson, Headset, Lashes),
        new(Oval, Pale, Grin, Wavy, Ginger, FlightSuit, Navy, Cap, Freckles, Lashes),
        new(Heart, Ebony, Calm, Bun, Silver, Dress, Navy, Earrings, Lashes),
    ];

    /// <summary>For someone whose hair colour is that of a head covering.</summary>
    private static void DarkBeard(Pen pen, Person person) => Beard(pen, person with { Hair = Jet });
}
