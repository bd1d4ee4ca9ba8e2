/*
 * Paints clothes onto a bust whose shoulders already have the cloth colour. The public methods
 * share the shape of the Wear delegate, so a Person can hold any of them as an outfit. Each is a
 * chain of pen calls in which later shapes cover earlier ones, so the order of calls is the order
 * of layers. Symmetrical parts are given once, for the left half, inside Mirrored(50, …).
 */
using static Pelmarch.Art.Pictures.Hues;

namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>What is worn from the neck down, drawn over shoulders of the person's cloth colour.</summary>
internal static class Outfits
{
    public static void FlightSuit(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Fill(person.Cloth.Darker(0.3f), "M41 72L50 83L41 88L35 76Z").Line(Hull, 2.5f, "M21 86l10-5"))
        .Line(Hull, 1.2f, "M50 84V104").Disc(Hull, 67, 92, 4.5f).Mark(Night, Glyph.Rocket, 67, 92, 7).Box(Hull, 28, 91, 12, 3, 1);

    /// <summary>
    /// Repaints the whole of the shoulders, so the person's cloth colour remains only as the two
    /// stripes.
    /// </summary>
    public static void PressureSuit(Pen pen, Person person) => pen
        .Fill(Hull.Lit(), Bust.Shoulders).Mirrored(50, p => p.Line(person.Cloth, 6, "M27 83l3 22"))
        .Fill(Slate, "M33 73q17 10 34 0v7q-17 11-34 0Z").Line(Steel, 3, "M33 74q17 10 34 0")
        .Box(Night, 41, 90, 18, 9, 2).Disc(Sky, 46, 94.5f, 1.8f).Disc(Orange, 54, 94.5f, 1.8f);

    /// <summary>
    /// The pocket is drawn after the pen and hides its lower 3 units (the pen spans y = 89 to 96,
    /// the pocket starts at 93), so the pen seems tucked in.
    /// </summary>
    public static void LabCoat(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Fill(Hull, "M40 74L46 104H10Q12 82 30 78Z").Fill(Hull.Darker(0.16f), "M40 73L46 102L33 87l3-3-3-5Z"))
        .Box(Sky, 68, 89, 2, 7, 1).Box(Hull.Darker(0.16f), 64, 93, 11, 8, 1);

    public static void Suit(Pen pen, Person person) => Blazer(pen.Fill(Hull, "M40 74L50 80L60 74L55 104H45Z"), person, p => p
        .Fill(Red, "M47 80h6l-1.5 4L54 102H46l2.5-18Z"));

    public static void Blazer(Pen pen, Person person) => Blazer(pen.Fill(Hull, "M40 76Q50 88 60 76L55 104H45Z"), person, p => p
        .Mark(Gold, Glyph.Star, 70, 90, 7));

    public static void RollNeck(Pen pen, Person person) => pen
        .Fill(person.Cloth.Darker(0.2f), "M41 70q9 5 18 0l1.5 9q-10.5 6-21 0Z").Line(person.Cloth.Lighter(0.3f), 2, "M17 93q33 8 66 0");

    /// <summary>
    /// The buttons need a second Mirrored call after the bib, which would otherwise cover them at y
    /// = 94.
    /// </summary>
    public static void Overalls(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Line(Slate, 6, "M33 79l3 16")).Box(Slate, 32, 92, 36, 12, 2).Mirrored(50, p => p.Disc(Gold, 36, 94, 2));

    public static void Dress(Pen pen, Person person) => pen
        .Fill(person.Cloth.Darker(0.3f), "M40 71q10 6 20 0l1 8q-11 6-22 0Z").Line(Gold, 1.2f, "M39.5 79q10.5 6 21 0M50 82V104")
        .Mirrored(50, p => p.Line(Gold, 3.5f, "M19 86l12-6")).Box(Red, 61, 90, 5, 3).Box(Sky, 66, 90, 5, 3).Box(Gold, 61, 93.5f, 10, 2.5f);

    /// <summary>
    /// Callers fill the shirt while passing the pen, so it is painted before this runs. The trim
    /// comes next and the lapels last, over both.
    /// </summary>
    private static void Blazer(Pen pen, Person person, Action<Pen> trim)
    {
        trim(pen);
        pen.Mirrored(50, p => p.Fill(person.Cloth.Darker(0.3f), "M40 73L48 104L33 87l3-3-3-5Z"));
    }
}
