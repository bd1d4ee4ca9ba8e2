/*
 * Holds the two slots of one desk as saved officer types and looks the officers up in the
 * manager's roster whenever a slot is read. The slot setters and SetOfficerAtIndex go through
 * Seat, which frees the officer's old slot, writes the new one, has the manager rebuild its list
 * and factors, and then raises the events. That rebuild calls back into Occupants and CacheEffects
 * of this block.
 */
namespace Pelmarch.Model.Officers;

/// <summary>One desk of mission control, with two slots. The screens decide who may sit where; the block takes anyone.</summary>
public sealed class MissionControlBlock
{
    public OfficerBlock blockType;
    public LocalizedString title = new();

    [Saved]
    private OfficerType slot1Type;

    [Saved]
    private OfficerType slot2Type;

    /// <summary>Per effect, the product of the occupants' factors.</summary>
    public OfficerEffectCacheDictionary cachedEffects = new();

    public MissionControlBlock(OfficerBlock blockType)
    {
        this.blockType = blockType;
        title = blockType switch
        {
            OfficerBlock.Facility => "Facilities",
            OfficerBlock.Region => "Region Map",
            OfficerBlock.Research => "Research",
            OfficerBlock.Resource => "Resources",
            _ => "",
        };
    }

    private MissionControlBlock()
    {
    }

    public event Action? OnSlotChanged;

    public MissionControlOfficer? Slot1
    {
        get => MissionControlOfficer.Find(slot1Type);
        set => Seat(ref slot1Type, value);
    }

    public MissionControlOfficer? Slot2
    {
        get => MissionControlOfficer.Find(slot2Type);
        set => Seat(ref slot2Type, value);
    }

    internal IEnumerable<MissionControlOfficer> Occupants => new[] { Slot1, Slot2 }.OfType<MissionControlOfficer>();

    public MissionControlOfficer? OfficerAtIndex(int index) => index switch
    {
        0 => Slot1,
        1 => Slot2,
        _ => null,
    };

    /// <summary>
    /// Seats as the slot setters do, but also logs the assignment. An index other than 0 or 1 is
    /// ignored, and emptying a slot logs nothing.
    /// </summary>
    public void SetOfficerAtIndex(int index, MissionControlOfficer? officer)
    {
        if (index is not (0 or 1))
        {
            return;
        }

        Seat(ref index == 0 ? ref slot1Type : ref slot2Type, officer);
        if (officer is not null)
        {
            GameContext.Current.Analytics.LogCustom("officer_assigned", new(officer.AnalyticsAttributes())
            {
                ["slot_type"] = blockType.ToString().ToLowerInvariant(),
                ["slot_name"] = $"major{index + 1}",
            });
        }
    }

    /// <summary>
    /// Writes an entry for each effect, which is 1 if no occupant changes it, as the product starts
    /// at 1. Two occupants with 1.04 and 1.10 for one effect give 1.144.
    /// </summary>
    public void CacheEffects()
    {
        cachedEffects.Clear();
        foreach (var effect in Enum.GetValues<OfficerEffect>())
        {
            cachedEffects[effect] = Occupants.Aggregate(1f, (product, officer) => product * officer.EffectMultiplier(effect));
        }
    }

    public CitySite VictoryNeededForSecondSlot()
    {
        switch (blockType)
        {
            case OfficerBlock.Facility:
                return CitySite.Mars_XantheTerra;
            case OfficerBlock.Region:
                return CitySite.Mercury_CalorisBasin;
            case OfficerBlock.Research:
                return CitySite.Venus_AphroditeTerra;
            case OfficerBlock.Resource:
                return CitySite.Moon_TranquilityBase;
            default:
                Log.Error($"[MissionControlManager] Cannot find unlock info for block: {blockType}");
                return CitySite.None;
        }
    }

    public bool HasUnlockedSecondSlot() => VictoryTracker.instance.HasAchievedVictoryAtSite(VictoryNeededForSecondSlot(), false);

    private void Seat(ref OfficerType slot, MissionControlOfficer? officer)
    {
        var manager = MissionControlManager.instance;
        var previous = MissionControlOfficer.Find(slot);
        if (officer is not null)
        {
            // Clears the slot that the officer already holds, at whichever desk, by running Seat
            // again with null. This keeps an officer out of two slots at once, and a move raises
            // the events for the leaving as well as for the arrival.
            manager.UnassignOfficer(officer);
            officer.assigned = QVDateTime.UtcNow;
        }

        slot = officer?.type ?? OfficerType.None;
        // The slot has to be written before this call, because the manager reads the occupants
        // back from the slots. The events follow it, so that handlers find the new factors.
        manager.RefreshAssignedOfficersList();
        OnSlotChanged?.Invoke();
        previous?.RaiseAssignmentChanged();
        officer?.RaiseAssignmentChanged();
        manager.RaiseAssignmentChanged();
    }
}
