namespace Pelmarch.Model.Facilities;

/// <summary>What a facility feature or an adjacency bonus adds to.</summary>
public enum EffectType
{
    Power,
    Oxygen,
    Water,
    Food,
    HabSpace,
    Happiness,
    Credits,
    HotelRooms,
    TouristRevenue,
    GearProductionRate,
    ResearchRate,
    StorageGear,
}
