namespace Pelmarch.Model.Tuning;

// The colours of the interface.
public sealed partial class Constants
{
    public SerializableColor MainBlue { get; } = Rgb(103, 209, 254);
    public SerializableColor MainBlueHighlight { get; } = Rgb(159, 226, 255);
    public SerializableColor MainBlueLowlight { get; } = Rgb(99, 152, 174);
    public SerializableColor MainBackground { get; } = Rgb(19, 36, 57);
    public SerializableColor MainBackgroundDark { get; } = Rgb(11, 26, 35);
    public SerializableColor SoftBlue { get; } = new(0.506f, 0.804f, 1, 1);
    public SerializableColor SoftRed { get; } = Rgb(255, 155, 154);
    public SerializableColor SoftGreen { get; } = Rgb(129, 255, 179);
    public SerializableColor SoftYellow { get; } = Rgb(255, 236, 129);
    public SerializableColor PowerYellow { get; } = Rgb(255, 208, 11);
    public SerializableColor OxygenWhite { get; } = Rgb(255, 255, 255);
    public SerializableColor WaterBlue { get; } = Rgb(127, 213, 255);
    public SerializableColor FoodGreen { get; } = Rgb(131, 239, 110);
    public SerializableColor HabColor { get; } = Rgb(252, 117, 226);
    public SerializableColor HappinessColor { get; } = Rgb(92, 222, 206);
    public SerializableColor TourismColor { get; } = Rgb(201, 187, 252);
    public SerializableColor LTEPurple { get; } = Rgb(224, 103, 254);
    public SerializableColor LTEPurpleHighlight { get; } = Rgb(236, 158, 255);
    public SerializableColor LTEPurpleLowlight { get; } = Rgb(158, 99, 173);
    public SerializableColor LTEPurpleBackground { get; } = Rgb(49, 19, 56);
    public SerializableColor LTEPurpleBackgroundDark { get; } = Rgb(31, 11, 36);

    private static SerializableColor Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
