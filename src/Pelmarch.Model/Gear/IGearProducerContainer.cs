namespace Pelmarch.Model.Gear;

/// <summary>What holds a production line: a facility or a mine.</summary>
public interface IGearProducerContainer
{
    /// <summary>The work done on an item in one increment; 1 is normal speed.</summary>
    float ProductionRate(GearType gearType);

    bool IsParentActive();
}
