namespace Pelmarch.Model.Gear;

/// <summary>Whether a gear type is being made, or the first reason why not.</summary>
public enum GearProductionStatus
{
    ReadyToBuild = 0,
    NotEnoughMoney = 1,
    NotEnoughIngredients = 2,
    NoMiningShuttle = 3,
    NoProducers = 4,
    MissingResearch = 5,
    StorageLimitReached = 6,
    ProductionPaused = 7,
}
