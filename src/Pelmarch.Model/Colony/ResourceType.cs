namespace Pelmarch.Model.Colony;

/// <summary>A quantity of a colony that an objective or an event can name. Saved by number.</summary>
public enum ResourceType
{
    Power,
    Oxygen,
    CleanWater,
    TotalWater,
    Food,
    Habitations,
    Population,
    Happiness,
    Tourists,
    Money,
    KordalPoints,
    ExportContracts,
    Count,
    None,
}
