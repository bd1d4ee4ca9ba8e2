namespace Pelmarch.Model.Facilities;

/// <summary>A bonus that a facility type gets from each joined, active facility of another type.</summary>
public sealed class AdjacencyEffect(FacilityType adjacentType, EffectType effectType, float effectAmount)
    : FacilityFeature("Adjacency", effectType, effectAmount)
{
    public FacilityType adjacentType = adjacentType;
}
