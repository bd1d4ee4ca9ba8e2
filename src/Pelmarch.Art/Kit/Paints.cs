/*
 * Holds the shared finishes for painting shapes. Each is built once and handed out as an immutable
 * value, so calling Shade or Lit on one gives a changed copy and leaves the palette alone. The
 * second argument of Hex is gloss, and without it the finish is matt; Lit sets the emission, which
 * is otherwise 0.
 */
namespace Pelmarch.Art.Kit;

/// <summary>The agency's livery, which makes everything look built by the same hands.</summary>
public static class Paints
{
    public static Paint Hull { get; } = Paint.Hex(0xDCE0E3, 0.15f);
    public static Paint Plating { get; } = Paint.Hex(0xAFB9C3, 0.15f);
    public static Paint Steel { get; } = Paint.Hex(0x7F8A97, 0.35f);
    public static Paint Slate { get; } = Paint.Hex(0x4B5565, 0.1f);
    public static Paint Soot { get; } = Paint.Hex(0x272C36);
    public static Paint Concrete { get; } = Paint.Hex(0x8F8D8C);
    public static Paint Copper { get; } = Paint.Hex(0xC2743F, 0.5f);
    public static Paint Gold { get; } = Paint.Hex(0xDBAE45, 0.6f);

    /// <summary>The accent of power.</summary>
    public static Paint Yellow { get; } = Paint.Hex(0xF0BE32, 0.1f);

    /// <summary>The accent of oxygen.</summary>
    public static Paint White { get; } = Paint.Hex(0xEEF2F4, 0.3f);

    /// <summary>The accent of water.</summary>
    public static Paint Blue { get; } = Paint.Hex(0x3583D6, 0.1f);

    /// <summary>The accent of food.</summary>
    public static Paint Green { get; } = Paint.Hex(0x58B24C, 0.1f);

    /// <summary>The accent of homes.</summary>
    public static Paint Pink { get; } = Paint.Hex(0xE66E9C, 0.1f);

    /// <summary>The accent of research.</summary>
    public static Paint Cyan { get; } = Paint.Hex(0x36C2D6, 0.1f);

    /// <summary>The accent of industry.</summary>
    public static Paint Orange { get; } = Paint.Hex(0xEA7F2C, 0.1f);

    /// <summary>The accent of leisure.</summary>
    public static Paint Violet { get; } = Paint.Hex(0x8E62D9, 0.1f);

    /// <summary>The accent of the agency itself.</summary>
    public static Paint Navy { get; } = Paint.Hex(0x2F5590, 0.1f);

    public static Paint Red { get; } = Paint.Hex(0xD5443A, 0.1f);
    /// <summary>
    /// A faint glow, about an eighth of a lit window's, so the colour does not depend on light
    /// alone.
    /// </summary>
    public static Paint Leaf { get; } = Paint.Hex(0x3C9147).Lit(0.12f);
    public static Paint Grass { get; } = Paint.Hex(0x78B74E).Lit(0.12f);
    public static Paint Soil { get; } = Paint.Hex(0x5E4330);
    /// <summary>
    /// Lit replaces the emission only, so the gloss of 0.6 is kept.
    /// </summary>
    public static Paint Water { get; } = Paint.Hex(0x1C78C4, 0.6f).Lit(0.25f);
    public static Paint Ice { get; } = Paint.Hex(0xBFE6F5, 0.7f);
    public static Paint SolarCell { get; } = Paint.Hex(0x1B3788, 0.4f);
    /// <summary>
    /// Opaque in spite of its name: IsGlass stays false, which keeps it out of the see-through
    /// mesh.
    /// </summary>
    public static Paint DarkGlass { get; } = Paint.Hex(0x21405C, 0.8f);
    public static Paint Windscreen { get; } = Paint.Hex(0x245C88, 0.5f).Lit(0.5f);
    /// <summary>
    /// The one finish here for the see-through mesh. It calls the constructor because Hex has no
    /// parameter for IsGlass; gloss and emission stay 0.
    /// </summary>
    public static Paint Glass { get; } = new(Color.Hex(0x9CCBE6), IsGlass: true);

    /// <summary>
    /// The 1 has to be given, as Lit without an argument would set 1.5.
    /// </summary>
    public static Paint Window { get; } = Paint.Hex(0xF2A23C, 0.3f).Lit(1);
    public static Paint CoolWindow { get; } = Paint.Hex(0x359FE0, 0.3f).Lit(1);
    public static Paint Floodlight { get; } = Paint.Hex(0xFFF0D0).Lit(2.5f);
    public static Paint RedLight { get; } = Paint.Hex(0xE01408).Lit(3);
    public static Paint GreenLight { get; } = Paint.Hex(0x14C040).Lit(2);
    public static Paint Ember { get; } = Paint.Hex(0xE8480A).Lit(2.5f);
}
