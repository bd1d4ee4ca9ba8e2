namespace Pelmarch.Model.Worlds;

/// <summary>The campaigns, each of the sites of one world.</summary>
public enum CityBundle
{
    None = -1,
    MarsFreeCities = 0,
    VenusIsHell = 1,
    MoonTourism = 2,
    Mercury = 3,
}
