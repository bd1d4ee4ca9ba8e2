namespace Pelmarch.Model.Facilities;

/// <summary>The groups of the construction menu.</summary>
public enum FacilityCategory
{
    None = -1,
    General = 0,
    Habs = 1,
    LifeSupport = 2,
    Research = 3,
    Production = 4,
    Happiness = 5,
    Tourism = 6,
}
