/*
 * Keeps the facility's share of the colony's settlers and derives staffingModifier from it, which
 * ConfirmIsActive needs above zero before the facility can work. Roster changes made by these
 * methods go through AssignSettler or ClearAssignedSettlers, and both end in AnnounceStaffing,
 * which refreshes the modifier, marks the cached rates stale and then raises the events. Code that
 * edits settlersAssigned directly skips all of that. Assigning, releasing and clearing leave the
 * count in PopulationManager alone, while the two kill methods lower it as well.
 */
namespace Pelmarch.Model.Facilities;

// The settlers who work in the facility.
public sealed partial class Facility
{
    /// <summary>
    /// Raised for whichever facility changed, after that facility's own OnStaffingChanged. The
    /// static constructor registers a reset that sets this to null, so listeners have to subscribe
    /// again after a reset.
    /// </summary>
    public static event Action<Facility>? OnAnyStaffingChanged;

    public event Action<Facility>? OnStaffingChanged;

    public int TotalStaffAssigned => settlersAssigned.totalSettlers;

    public int TotalSettlersAssigned => TotalStaffAssigned;

    public int TotalStaffRequired => settlersRequired.totalSettlers;

    public int GetSettlerCount(SettlerType settlerType) => settlersAssigned.GetSettlerCount(settlerType);

    /// <summary>Assigns settlers, or releases them when the amount is negative.</summary>
    public void AssignSettler(SettlerType settlerType, int amount)
    {
        // A zero amount leaves the roster as it is, so the caches stay valid and no listener is
        // called.
        if (amount != 0)
        {
            settlersAssigned.AddSettler(settlerType, amount);
            AnnounceStaffing();
        }
    }

    public void ClearAssignedSettlers()
    {
        // Only the assignment ends here: the settlers stay in the colony's population. The
        // announcement follows even when the roster was already empty.
        settlersAssigned.ClearSettlers();
        AnnounceStaffing();
    }

    public void KillAllAssignedSettlers()
    {
        // Takes each type's assigned count out of the colony's population; a type with 3 assigned
        // is passed on as -3.
        foreach (var settlerType in SettlerInfo.AllSettlerTypes(false))
        {
            PopulationManager.instance.AddSettler(settlerType, -GetSettlerCount(settlerType));
        }

        // Has to come after the loop, which reads its counts from the roster that this empties.
        // Listeners are thus called once, when the population has already dropped.
        ClearAssignedSettlers();
    }

    /// <summary>Kills a random number of the staff, and gives that number. A maximum below 1 means all of them.</summary>
    public int KillRandomAssignedSettlers(int minimum, int maximum)
    {
        // With 5 staff and a maximum of 0, up to 5 may die.
        int most = maximum < 1 ? TotalStaffAssigned : maximum;
        // The minimum is lowered to the most allowed, so that the bounds can't cross, and the draw
        // is then capped by the staff present. With 2 staff, a minimum of 1 and a maximum of 5,
        // the bounds are 1 and 6, and a draw of 4 becomes 2. Without staff the cap is 0 and nobody
        // dies.
        int deaths = Math.Min(Rng.Range(Math.Min(minimum, most), most + 1), TotalStaffAssigned);
        for (int death = 0; death < deaths; death++)
        {
            // Drawn anew for each death, because the roster shrinks with every pass. AssignSettler
            // announces each death separately, before the population count is lowered for it.
            var settlerType = settlersAssigned.GetRandomSettlerType();
            AssignSettler(settlerType, -1);
            PopulationManager.instance.AddSettler(settlerType, -1);
        }

        return deaths;
    }

    /// <summary>
    /// A facility that requires nobody counts as fully staffed, which also avoids dividing by zero.
    /// The cast keeps the fraction: 1 of 2 gives 0.5, where integer division would give 0, and 3 of
    /// 2 gives 1.5. The constructor calls this alone, as a facility that is in no colony yet has no
    /// caches to mark.
    /// </summary>
    private void RefreshStaffingModifier() => staffingModifier = TotalStaffRequired == 0 ? 1 : (float)TotalStaffAssigned / TotalStaffRequired;

    private void AnnounceStaffing()
    {
        // Comes first so that listeners, and the rates worked out later, see the modifier that
        // matches the new roster.
        RefreshStaffingModifier();
        MarkRatesChanged();
        PopulationManager.instance.isTourismRevenueDirty = true;
        OnStaffingChanged?.Invoke(this);
        OnAnyStaffingChanged?.Invoke(this);
    }
}
