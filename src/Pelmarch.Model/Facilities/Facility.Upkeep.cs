namespace Pelmarch.Model.Facilities;

// What the player can do to a standing facility.
public sealed partial class Facility
{
    private const float SalvagedShare = 0.5f;

    /// <summary>The name is always shown as it was typed.</summary>
    public void Rename(string typed)
    {
        name = LocalizedString.Literal(typed);
        gearProducers.ForEach(producer => producer.name = name);
    }

    /// <summary>Uses up a repair kit. Does nothing without one, or when there is nothing to repair.</summary>
    public void Repair()
    {
        if (NeedsRepair && !hasBeenDestroyed && GearManager.instance.RemoveGear(GearType.RepairKit, 1))
        {
            NeedsRepair = false;
            FacilityAnalytics.Repaired(this);
        }
    }

    /// <summary>Demolishes the facility for half its catalogue price, whatever its level.</summary>
    public void Salvage()
    {
        if (hasBeenDestroyed)
        {
            return;
        }

        City.Current.ChangeMoney(info.buildCost * SalvagedShare);
        foreach (var (gear, amount) in info.ingredients)
        {
            GearManager.instance.AddGear(gear, (int)(amount * SalvagedShare));
        }

        Demolish(shouldExplode: false);
    }
}
