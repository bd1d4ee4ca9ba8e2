/*
 * Gives the pictures one palette, each colour converted to Ink from a red, green and blue hex
 * number, so that changing a value here recolours every picture that uses the name.
 */
namespace Pelmarch.Art.Pictures;

/// <summary>The colours that several pictures share.</summary>
internal static class Hues
{
    public static readonly Ink Hull = 0xE9EEF4;
    public static readonly Ink Steel = 0x9FB0C3;
    public static readonly Ink Slate = 0x4A586E;
    public static readonly Ink Night = 0x16223A;
    public static readonly Ink Sky = 0x67D1FE;
    public static readonly Ink Orange = 0xF58A3C;
    public static readonly Ink Gold = 0xFFC83D;
    public static readonly Ink Red = 0xE5484D;

    public static readonly Ink Common = 0x00A8FF;
    public static readonly Ink Rare = 0xB04DFF;
    public static readonly Ink Epic = 0xFFD200;
}
