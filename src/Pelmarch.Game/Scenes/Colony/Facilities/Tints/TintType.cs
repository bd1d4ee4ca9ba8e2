namespace Pelmarch.Game.Scenes.Colony.Facilities.Tints;

/// <summary>The colours in which a model is shown. In a resource's view, a producer has the light form of its storage's colour.</summary>
public enum TintType
{
    Normal,
    Dark,
    Red,
    Yellow,
    Green,
    Blue,
    Magenta,
    LightRed,
    LightYellow,
    LightGreen,
    LightBlue,
    LightMagenta,
    LightIndigo,
}
