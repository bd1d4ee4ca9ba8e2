namespace Pelmarch.Model.Officers;

/// <summary>The player's officers and the slots that they fill. It is app-wide, so they act on whichever colony is current.</summary>
public sealed class MissionControlManager
{
    public OfficerRosterDictionary officerRoster = new();

    /// <summary>The officers now in a slot, in the order of the blocks.</summary>
    public List<OfficerType> assignedOperators = [];

    public List<MissionControlBlock> blocks =
        [new(OfficerBlock.Facility), new(OfficerBlock.Region), new(OfficerBlock.Research), new(OfficerBlock.Resource)];

    /// <summary>Per effect, the product over all blocks, so that the tick only has to look it up.</summary>
    public OfficerEffectCacheDictionary cachedEffects = new();

    public MissionControlManager() => RefreshRoster();

    public event Action? OnAssignmentChanged;

    public static MissionControlManager instance => AppData.instance.missionControl;

    public static string EffectDescription(IReadOnlyDictionary<OfficerEffect, float> effects) => OfficerEffectText.Of(effects);

    /// <summary>Adds the officers that the catalogue has and the roster lacks.</summary>
    public void RefreshRoster()
    {
        foreach (var type in OfficerInfo.AllOfficers())
        {
            officerRoster.TryAdd(type, new MissionControlOfficer(type));
        }
    }

    public MissionControlBlock? GetBlock(OfficerBlock block) => blocks.Find(candidate => candidate.blockType == block);

    /// <summary>Empties the officer's slot, whether or not the wait after the assignment is over.</summary>
    public void UnassignOfficer(MissionControlOfficer officer)
    {
        foreach (var block in blocks)
        {
            if (block.Slot1 == officer)
            {
                block.Slot1 = null;
            }

            if (block.Slot2 == officer)
            {
                block.Slot2 = null;
            }
        }
    }

    /// <summary>Recomputes who is in a slot and every factor, and has the current colony take them up.</summary>
    public void RefreshAssignedOfficersList()
    {
        assignedOperators.Clear();
        cachedEffects.Clear();
        foreach (var block in blocks)
        {
            assignedOperators.AddRange(block.Occupants.Select(officer => officer.type));
            block.CacheEffects();
            foreach (var (effect, factor) in block.cachedEffects)
            {
                cachedEffects[effect] = EffectMultiplier(effect) * factor;
            }
        }

        FacilityManager.instance.areCachesDirty = true;
        ResearchManager.instance.isRevenueCalculationDirty = true;
    }

    public float EffectMultiplier(OfficerEffect effect) => cachedEffects.TryGetValue(effect, out var factor) ? factor : 1;

    public List<MissionControlOfficer> OfficersAwaitingUpgrade() => [.. officerRoster.Values.Where(officer => officer.CanBeUpgraded())];

    public List<MissionControlOfficer> UnlockedOfficers() => [.. officerRoster.Values.Where(officer => officer.HasBeenUnlocked())];

    public List<MissionControlOfficer> OfficersByTier(OfficerTier tier) => [.. officerRoster.Values.Where(officer => officer.tier == tier)];

    /// <summary>A random officer of a tier (of any for <c>None</c>), optionally among those that more cards would still help.</summary>
    public MissionControlOfficer? RandomOfficer(OfficerTier tier = OfficerTier.None, bool onlyUpgradable = false) => officerRoster.Values
        .Where(officer => tier == OfficerTier.None || officer.tier == tier)
        .Where(officer => !onlyUpgradable || officer.PotentialLevel() < MissionControlOfficer.MaxLevel)
        .ToList()
        .Random();

    /// <summary>Deals cards of one tier to any number of officers; <c>None</c> counts as common.</summary>
    public CardAward AwardShards(OfficerTier tier, int amount) =>
        new CardDealer(this, tier is OfficerTier.Rare or OfficerTier.Epic ? tier : OfficerTier.Common, CardSpread.Any).Deal(amount);

    /// <summary>Opens the card pack that the store sells under a SKU.</summary>
    public CardAward DeliverShardPack(string productSku)
    {
        if (PurchaseController.instance.GetStoreItemByProductSku(productSku) is { } storeItem)
        {
            return DeliverShardPack(storeItem);
        }

        Log.Error($"[MissionControlManager] No card pack has the SKU {productSku}");
        return [];
    }

    public CardAward DeliverShardPack(StoreItem storeItem)
    {
        var award = new CardPack(storeItem).Open(this);
        AppData.instance.Save(force: false);
        return award;
    }

    internal void RaiseAssignmentChanged() => OnAssignmentChanged?.Invoke();
}
