/*
 * Names the fractions that Palette.ShareOf turns into rectangles; a new member needs a case there
 * too, or placing by it logs an error and yields an empty rectangle.
 */
namespace QuorvelSDK.Palette.Kit;

/// <summary>A named share of a parent's rectangle.</summary>
public enum ScreenPosition
{
    Fill,
    TopHalf,
    BottomHalf,
    LeftHalf,
    RightHalf,
    CenterHalf,
    CenterHalfHeight,
    CenterHalfWidth,
    TopLeftQuarter,
    TopRightQuarter,
    BottomRightQuarter,
    BottomLeftQuarter,
    BottomThird,
    MiddleThird,
    TopThird,
    LeftThird,
    CenterThird,
    RightThird,
    TopFourth,
    BottomFourth,
    LeftFourth,
    RightFourth,
    CenterFourth,
    CenterFourthHeight,
    CenterFourthWidth,
    TopEighth,
    CenterThreeFourthsHeight,
}
