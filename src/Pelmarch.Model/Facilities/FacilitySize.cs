namespace Pelmarch.Model.Facilities;

/// <summary>The size class shown to the player before building.</summary>
public enum FacilitySize
{
    None = 0,
    ExtraSmall = 1,
    Small = 2,
    Medium = 3,
    Large = 4,
    ExtraLarge = 5,
}
