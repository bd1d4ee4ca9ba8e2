namespace Pelmarch.Model.Vehicles;

/// <summary>Where a rocket is on its round trip.</summary>
public enum RocketLocation
{
    Earth = 0,
    HeadedToWorld = 1,
    World = 2,
    HeadedToEarth = 3,
}
