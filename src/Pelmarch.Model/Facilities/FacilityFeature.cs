namespace Pelmarch.Model.Facilities;

/// <summary>A named bonus on one facility, granted by an event or a choice.</summary>
public class FacilityFeature
{
    public QVDateTime created = QVDateTime.UtcNow;
    public LocalizedString name = "";
    public EffectType effectType;
    public float effectAmount;

    public FacilityFeature()
    {
    }

    public FacilityFeature(LocalizedString name, EffectType effectType, float effectAmount)
    {
        this.name = name;
        this.effectType = effectType;
        this.effectAmount = effectAmount;
    }

    public float EffectForType(EffectType effectType) => effectType == this.effectType ? effectAmount : 0;
}
