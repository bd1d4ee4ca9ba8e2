/*
 * Paints a Person from back to front: back hair, neck, clothes, then head, features, front hair
 * and extras. Both head passes go through OnHead, so the back and front hair share the face's
 * scale while the body keeps its size. Later layers hide the rough edges of earlier ones, so the
 * order of the calls matters.
 */
namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>Draws a person's head and shoulders in a square picture.</summary>
internal static class Bust
{
    /// <summary>
    /// Runs down to y 104, past the edge of the picture, so that no gap shows below.
    /// </summary>
    public const string Shoulders = "M10 104Q11 82 30 78L41 74Q50 84 59 74L70 78Q89 82 90 104Z";

    private static readonly Color Ruddy = Color.Hex(0x5A1C1C);

    public static void Draw(Pen pen, Person person)
    {
        OnHead(pen, person, p => p.Fill(person.Hair.Darker(0.18f), person.Hairstyle.Back));
        // The neck reaches down to y 88, under the clothes, whose neckline dips to y 79. The
        // darker piece is the shadow of the chin.
        pen.Box(Shade(person.Skin, 0.1f), 41.5f, 58, 17, 30).Fill(Shade(person.Skin, 0.26f), "M41.5 60H58.5V69Q50 78 41.5 71Z");
        person.Outfit(pen.Fill(person.Cloth.Lit(), Shoulders), person);
        OnHead(pen, person, p =>
        {
            DrawHead(p, person);
            DrawFeatures(p, person);
            DrawHair(p, person);
            // Last, so that hats and glasses lie over the hair.
            p.Each(person.Extras, (_, extra) => extra(p, person));
        });
    }

    public static Ink Shade(Ink skin, float amount) => skin.Toward(Ruddy, amount);

    /// <summary>Scales about the chin, which so stays on the neck.</summary>
    private static void OnHead(Pen pen, Person person, Action<Pen> draw) => pen.At(50, 68, person.Face.Scale, p => p.At(-50, -68, 1, draw));

    /// <summary>
    /// The ears go first and the face covers their inner halves.
    /// </summary>
    private static void DrawHead(Pen pen, Person person) => pen
        .Mirrored(50, p => p.Oval(Shade(person.Skin, 0.1f), 31.5f, 46.5f, 3.4f, 5))
        .Fill(person.Skin, person.Face.Outline)
        .Within(person.Face.Outline, p => p
            .Fill(Shade(person.Skin, 0.11f), "M60 16Q69 50 54 76H76V16Z")
            .Mirrored(50, cheek => cheek.Oval(Hues.Red.Faint(0.16f).Soft(1.5f), 39, 53.5f, 4.5f, 3)));

    private static void DrawFeatures(Pen pen, Person person)
    {
        var (face, expression, lips) = (person.Face, person.Expression, person.Skin.Toward(Color.Hex(0x4A0A18), 0.7f));
        // Both eyes are drawn directly, not mirrored, so the glint sits on the left of each pupil.
        // An open mouth gets its white teeth before the lips, which are then thinner.
        pen.Each([50 - face.EyeGap, 50 + face.EyeGap], (p, x) => p
                .Oval(0xFBF7F2, x, 45, 3.2f, 2.4f).Oval(0x2A1C22, x, 44.9f, 2, 2.4f).Disc(Ink.White, x - 0.6f, 44, 0.65f))
            .Line(person.Hair.Toward(Color.Hex(0x1E1412), 0.55f), face.BrowWeight, expression.Brows)
            .Line(Shade(person.Skin, 0.42f), 1.2f, face.Nose)
            .Fill(Ink.White, expression.ShowsTeeth ? expression.Mouth : "")
            .Line(lips, expression.ShowsTeeth ? 1.1f : 1.5f, expression.Mouth);
    }

    private static void DrawHair(Pen pen, Person person) => pen
        .Fill(Ink.Fade(person.Hair.Lighter(0.06f), person.Hair.Darker(0.1f)), person.Hairstyle.Front)
        .Line(person.Hair.Lighter(0.24f), 1.2f, person.Hairstyle.Strands);
}
