/*
 * Defines the colours of day, dusk and night for each world, with the look of its sun and shadows.
 * Palettes for airless places and for nights are copies of Starlight or AirlessDay with some
 * values replaced, so an edit to either spreads to several skies. Both must stay above the looks,
 * because static initialisers run in the order they are written. Moon alone is built when first
 * read and then kept, which puts off painting the Earth texture until it is needed. Space takes
 * Starlight's zenith colour for its horizon too, so its background is even.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Skies;

namespace Pelmarch.Art.Skies;

/// <summary>The skies of the four worlds, and of the space between them.</summary>
public static class WorldSkies
{
    /// <summary>
    /// The night of Moon and Mercury as it stands, and the base for that of Mars and Venus. Copies
    /// keep whatever they don't replace: Mars at night still has Stars = 1, while Venus must set 0
    /// to lose them under its cloud.
    /// </summary>
    private static readonly SkyPalette Starlight = new()
    {
        Zenith = Color.Hex(0x04060E),
        Horizon = Color.Hex(0x0B1020),
        Key = Color.Hex(0x52648E),
        SkyLight = Color.Hex(0x38446A),
        GroundLight = Color.Hex(0x2C3452),
        Stars = 1,
    };

    /// <summary>
    /// Replaces the light but not Zenith or Horizon, so the sky stays nearly black in full
    /// sunlight, as it does without air. Fewer stars show than at night, 0.6 against 1.
    /// </summary>
    private static readonly SkyPalette AirlessDay = Starlight with
    {
        Key = Color.Hex(0xFFFBF4) * 1.12f,
        SkyLight = Color.Hex(0x5C6680),
        GroundLight = Color.Hex(0x76726E),
        Stars = 0.6f,
    };

    /// <summary>Butterscotch by day, with a blue glow round the setting sun.</summary>
    public static SkyLook Mars { get; } = new(
        Day: new()
        {
            Zenith = Color.Hex(0xB48468),
            Horizon = Color.Hex(0xF2C093),
            Aureole = Color.Hex(0xC8C4C0),
            Key = Color.Hex(0xFFF1DE) * 1.08f,
            SkyLight = Color.Hex(0x8C8A9C),
            GroundLight = Color.Hex(0x936650),
            Clouds = 0.18f,
        },
        Dusk: new()
        {
            Zenith = Color.Hex(0x3E3E5E),
            Horizon = Color.Hex(0xB07F6E),
            Aureole = Color.Hex(0x78B4FF),
            Key = Color.Hex(0xFFC694) * 1.12f,
            SkyLight = Color.Hex(0x686C98),
            GroundLight = Color.Hex(0x664842),
            Stars = 0.1f,
            Clouds = 0.35f,
        },
        Night: Starlight with
        {
            Zenith = Color.Hex(0x0A1128),
            Horizon = Color.Hex(0x242E52),
            Key = Color.Hex(0x566CA4),
            SkyLight = Color.Hex(0x3A4A7C),
        })
    {
        // A slightly blue white, in keeping with the blue Aureole of the dusk palette.
        SunColor = Color.Hex(0xF4F6FF),
        SunSize = 1.6f,
    };

    /// <summary>Black, with stars and the Earth.</summary>
    public static SkyLook Moon => field ??= new SkyLook(AirlessDay, AirlessDay with { Stars = 0.85f }, Starlight)
    {
        // Stars rise from 0.6 by day through 0.85 at dusk to 1 at night, while the sky colours
        // stay the same.
        SunSize = 2,
        ShadowSoftness = 0,
        Planet = EarthMap.Paint(),
        PlanetDirection = new Vector3(0.35f, 0.23f, 1),
        PlanetSize = 8,
    };

    /// <summary>Amber cloud that the sun only smears.</summary>
    public static SkyLook Venus { get; } = new(
        Day: new()
        {
            Zenith = Color.Hex(0x9C6628),
            Horizon = Color.Hex(0xDC9A52),
            Aureole = Color.Hex(0xE0BC70),
            Key = Color.Hex(0xFFE8C4),
            SkyLight = Color.Hex(0x9C9690),
            GroundLight = Color.Hex(0x806038),
            Clouds = 0.9f,
        },
        Dusk: new()
        {
            Zenith = Color.Hex(0x4A2C1C),
            Horizon = Color.Hex(0xA45A26),
            Aureole = Color.Hex(0xE08838),
            Key = Color.Hex(0xFFB070) * 0.9f,
            SkyLight = Color.Hex(0x86706C),
            GroundLight = Color.Hex(0x5C3C28),
            Clouds = 1,
        },
        Night: Starlight with
        {
            Zenith = Color.Hex(0x17162A),
            Horizon = Color.Hex(0x352A3A),
            Key = Color.Hex(0x626C9C),
            SkyLight = Color.Hex(0x50557E),
            GroundLight = Color.Hex(0x4A3030),
            Stars = 0,
            Clouds = 1,
        })
    {
        // The softest shadows of the worlds, to suit light spread by thick cloud; the Moon has 0
        // and Mercury 0.1.
        SunColor = Color.Black,
        ShadowSoftness = 1,
    };

    /// <summary>Black, with a huge white sun.</summary>
    public static SkyLook Mercury { get; } = new(
        Day: AirlessDay with { Key = Color.Hex(0xFFF8EA) * 1.25f, GroundLight = Color.Hex(0x86766A), Aureole = Color.Hex(0x3C3830), Stars = 0.35f },
        Dusk: AirlessDay with { Key = Color.Hex(0xFFEED6) * 1.25f, Aureole = Color.Hex(0x50463A) },
        Night: Starlight)
    {
        // The sun is 7 across here, against 2 on the Moon and 1.6 on Mars, and the key light is
        // raised by 1.25 by day and dusk. Dusk sets no Stars and so keeps AirlessDay's 0.6,
        // between the day's 0.35 and the night's 1.
        SunColor = Color.Hex(0xFFF6E4),
        SunSize = 7,
        ShadowSoftness = 0.1f,
    };

    /// <summary>Stars all round, for globes. Give its <see cref="Sky"/> a fixed sun.</summary>
    public static SkyLook Space { get; } =
        SkyLook.Constant(AirlessDay with { Horizon = Starlight.Zenith, SkyLight = Color.Hex(0x46527A), Stars = 1 });
}
