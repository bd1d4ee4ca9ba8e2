namespace Pelmarch.Model.Gear;

/// <summary>The countable goods of a colony. The numbers are stored in save files.</summary>
public enum GearType
{
    None = -1,
    IronOre = 0,
    CopperOre = 1,
    UraniumOre = 2,
    Ice = 3,
    Crops = 4,
    Steel = 5,
    CopperWire = 6,
    BioPolymers = 7,
    EnrichedUranium = 8,
    RepairKit = 9,
    Electronics = 10,
    Rover = 11,
    Shuttle = 12,
    VenusianGlass = 13,
    Drill = 14,
    Relic = 15,
}
