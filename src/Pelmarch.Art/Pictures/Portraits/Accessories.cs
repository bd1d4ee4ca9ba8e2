/*
 * Draws the extras that a Person lists. Each method takes the pen and the person, so Cast can pass
 * it by name, and Bust.Draw runs the extras in their listed order, after the hair and at the
 * head's scale. The coordinates belong to a head centred on x 50 with its eyes at y 45. Paired
 * parts are drawn on the left and repeated by Mirrored, and colours come from the person where the
 * extra has to match hair, skin or cloth.
 */
using static Pelmarch.Art.Pictures.Hues;

namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>What is worn on the head, or has grown there.</summary>
internal static class Accessories
{
    /// <summary>
    /// Runs clockwise, against the beard outlines it is appended to, so that the nonzero fill rule
    /// leaves a hole. Turned the other way, it would be filled in.
    /// </summary>
    private const string GapForMouth = "M42.5 58Q50 56 57.5 58Q57 65 50 65T42.5 58Z";

    /// <summary>
    /// The left lens spans 35.5 to 48 and its reflection 52 to 64.5; the bridge fills the 4 units
    /// between them.
    /// </summary>
    public static void Glasses(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Box(Ink.White.Faint(0.18f), 35.5f, 40.5f, 12.5f, 9, 3).Frame(Night, 1.3f, 35.5f, 40.5f, 12.5f, 9, 3))
        .Line(Night, 1.3f, "M48 44h4M32 43h3M65 43h3");

    public static void Spectacles(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Disc(Ink.White.Faint(0.18f), 42, 45, 5.8f).Ring(Gold.Darker(0.2f), 1.1f, 42, 45, 5.8f))
        .Line(Gold.Darker(0.2f), 1.1f, "M48 44q2-1.5 4 0M32 43l4 1M68 43l-4 1");

    public static void Visor(Pen pen, Person person) => pen
        .Fill(Sky.Faint(0.45f), "M31 40H69L67 50H54L50 47L46 50H33Z").Line(Hull, 1.4f, "M31 40H69")
        .Mirrored(50, p => p.Box(Hull, 28.5f, 39, 4, 9, 2));

    public static void Goggles(Pen pen, Person person) => pen
        .Line(Night, 4, "M31 31q19-7 38 0").Mirrored(50, p => p.Disc(Steel, 42.5f, 27, 6.5f).Disc(Sky.Lit(), 42.5f, 27, 4.5f));

    /// <summary>
    /// The microphone is on one side only, so it stays outside Mirrored.
    /// </summary>
    public static void Headset(Pen pen, Person person) => pen
        .Line(Hull, 2.2f, "M29.5 42Q27 15 50 15T70.5 42")
        .Mirrored(50, p => p.Box(Hull, 26.5f, 39, 6.5f, 13, 3).Box(Sky, 27.8f, 42, 2, 7, 1))
        .Line(Hull, 1.3f, "M70 51q-1 9-9 10").Oval(Night, 60.5f, 61, 2.4f, 1.7f);

    public static void HardHat(Pen pen, Person person) => pen
        .Fill(Gold.Lit(), "M29 33Q29 11 50 11T71 33Z").Box(Gold.Lighter(0.35f), 46, 9, 8, 22, 3)
        .Box(Gold.Darker(0.18f), 26, 30, 48, 5, 2.5f);

    public static void Cap(Pen pen, Person person) => pen
        .Fill(person.Cloth.Lit(), "M30 32Q29 12 50 12T70 32Z").Fill(person.Cloth.Darker(0.35f), "M27 36Q30 28 50 28T73 36Q50 31 27 36Z")
        .Mark(Hull, Glyph.Star, 50, 21, 9);

    public static void Beanie(Pen pen, Person person) => pen
        .Disc(Hull, 50, 10, 4.5f).Fill(person.Cloth.Lit(), "M30 30Q30 11 50 11T70 30Z")
        .Fill(person.Cloth.Lighter(0.35f), "M29 28Q50 22 71 28V37Q50 31 29 37Z");

    public static void Earrings(Pen pen, Person person) => pen.Mirrored(50, p => p.Ring(Gold, 1.3f, 31, 54, 3));

    /// <summary>
    /// Five petals at steps of 72 degrees. Each is centred 4 units from the middle and 4 long to
    /// either side, so they meet under the gold disc.
    /// </summary>
    public static void Flower(Pen pen, Person person) => pen
        .Each([0, 72, 144, 216, 288], (p, angle) => p.At(68, 29, 1, petal => petal.Oval(0xFFF0F3, 0, -4, 3, 4), angle))
        .Disc(Gold, 68, 29, 2.3f);

    /// <summary>
    /// Placed by EyeGap, as the eyes are in Bust, so the lashes follow them on every face.
    /// </summary>
    public static void Lashes(Pen pen, Person person) =>
        pen.Mirrored(50, p => p.At(50 - person.Face.EyeGap, 45, 1, eye => eye.Line(Night, 1.1f, "M-4.4-2.2L-3-1.2Q0-3.6 3-1")));

    /// <summary>
    /// Strokes of length .01 show up as dots, through their round caps.
    /// </summary>
    public static void Freckles(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Line(person.Skin.Toward(Color.Hex(0x8A3B12), 0.5f), 1, "M38 52h.01M41 53.5h.01M43.5 51.5h.01M38.5 55h.01"));

    public static void Wrinkles(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Line(Bust.Shade(person.Skin, 0.3f), 0.7f, "M39 49.5q3 1.3 5.5 0M44 53.5q-3 2.5-3 6"));

    /// <summary>
    /// Reaches 0.2 past the axis, so that the halves overlap and leave no seam.
    /// </summary>
    public static void Moustache(Pen pen, Person person) =>
        pen.Mirrored(50, p => p.Fill(person.Hair, "M50.2 55.5Q44 53 41 59.5Q47 60 50.2 57.8Z"));

    /// <summary>
    /// Includes the moustache, so a person with this needs no separate one.
    /// </summary>
    public static void Goatee(Pen pen, Person person) => Moustache(pen.Fill(person.Hair, "M44 64.5q6 2 12 0q0 8-6 8t-6-8Z"), person);

    public static void Beard(Pen pen, Person person) => pen.Fill(
        person.Hair, "M31.5 46Q30 76 50 76T68.5 46Q66 55 59 55.5Q50 53 41 55.5Q34 55 31.5 46Z" + GapForMouth);

    /// <summary>
    /// Clipped to the face, because the patch is cut square and would overrun the jaw.
    /// </summary>
    public static void Stubble(Pen pen, Person person) => pen.Within(person.Face.Outline, p => p
        .Fill(person.Hair.Faint(0.25f), "M30 47V76H70V47Q65 57 58 55.5Q50 54 42 55.5Q35 57 30 47Z" + GapForMouth));
}
