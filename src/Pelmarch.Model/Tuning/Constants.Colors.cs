/*
 * Gives the interface its palette as get-only properties, set when a Constants is constructed and
 * not bound to any remote key in DefineVariables.
 */
namespace Pelmarch.Model.Tuning;

// The colours of the interface.
public sealed partial class Constants
{
    public Color MainBlue { get; } = Color.Rgb(103, 209, 254);
    public Color MainBlueHighlight { get; } = Color.Rgb(159, 226, 255);
    public Color MainBlueLowlight { get; } = Color.Rgb(99, 152, 174);
    public Color MainBackground { get; } = Color.Rgb(19, 36, 57);
    public Color MainBackgroundDark { get; } = Color.Rgb(11, 26, 35);
    /// <summary>
    /// This constructor takes fractions of 1 where Rgb is given numbers up to 255; the values here
    /// come to about 129, 205, 255.
    /// </summary>
    public Color SoftBlue { get; } = new(0.506f, 0.804f, 1);
    public Color SoftRed { get; } = Color.Rgb(255, 155, 154);
    public Color SoftGreen { get; } = Color.Rgb(129, 255, 179);
    public Color SoftYellow { get; } = Color.Rgb(255, 236, 129);
    public Color PowerYellow { get; } = Color.Rgb(255, 208, 11);
    public Color OxygenWhite { get; } = Color.Rgb(255, 255, 255);
    public Color WaterBlue { get; } = Color.Rgb(127, 213, 255);
    public Color FoodGreen { get; } = Color.Rgb(131, 239, 110);
    public Color HabColor { get; } = Color.Rgb(252, 117, 226);
    public Color HappinessColor { get; } = Color.Rgb(92, 222, 206);
    public Color TourismColor { get; } = Color.Rgb(201, 187, 252);
    /// <summary>
    /// The event's five purples parallel the five Main colours: a base, a lighter highlight, a
    /// darker lowlight, and two backgrounds of which the second is darker.
    /// </summary>
    public Color LTEPurple { get; } = Color.Rgb(224, 103, 254);
    public Color LTEPurpleHighlight { get; } = Color.Rgb(236, 158, 255);
    public Color LTEPurpleLowlight { get; } = Color.Rgb(158, 99, 173);
    public Color LTEPurpleBackground { get; } = Color.Rgb(49, 19, 56);
    public Color LTEPurpleBackgroundDark { get; } = Color.Rgb(31, 11, 36);
}
