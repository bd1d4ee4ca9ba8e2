namespace Pelmarch.Model.Facilities;

// Whether the facility works, and why not.
public sealed partial class Facility
{
    public static event Action<Facility>? OnAnyStatusChanged;

    /// <summary>Raised when <see cref="isActive"/> changes.</summary>
    public event Action<Facility>? OnStatusChanged;

    /// <summary>The facility works in this increment.</summary>
    public bool isActive
    {
        get => _isActive;
        set
        {
            if (ChangeStatus(ref _isActive, value))
            {
                PopulationManager.instance.isTourismRevenueDirty = true;
                OnStatusChanged?.Invoke(this);
                OnAnyStatusChanged?.Invoke(this);
            }
        }
    }

    public bool IsManuallyDisabled
    {
        get => _isManuallyDisabled;
        set => ChangeStatus(ref _isManuallyDisabled, value);
    }

    public bool NeedsRepair
    {
        get => _needsRepair;
        set => ChangeStatus(ref _needsRepair, value);
    }

    /// <summary>Increments left of a temporary shutdown; negative when there is none. Setting it starts one.</summary>
    public int temporarilyDisabledCountdown
    {
        get => _temporarilyDisabledCountdown;
        set
        {
            _temporarilyDisabledCountdown = _temporarilyDisabledDuration = value;
            MarkRatesChanged();
        }
    }

    public bool IsTemporarilyDisabled => _temporarilyDisabledCountdown >= 0;

    public float temporarilyDisabledProgress =>
        _temporarilyDisabledDuration > 0 ? 1 - (float)_temporarilyDisabledCountdown / _temporarilyDisabledDuration : 1;

    /// <summary>Neither broken nor switched off.</summary>
    public bool IsFunctional => !_needsRepair && !_isManuallyDisabled && !IsTemporarilyDisabled;

    /// <summary>Built and functional, whether or not it has staff and supplies.</summary>
    public bool IsOperational => level >= 1 && IsFunctional;

    public bool GearConsumptionMet => gearConsumptionType == GearType.None || gearConsumptionCountdown > 0;

    public float GearConsumptionProgress => gearConsumptionDuration > 0 ? 1 - gearConsumptionCountdown / gearConsumptionDuration : 0;

    /// <summary>Resources can pass through this facility to those beyond it.</summary>
    public bool ShouldAllowResourceFlow => level > 0 && !_needsRepair && IsSupplied;

    private bool IsSupplied => hasPower && hasOxygen && hasWater && hasFood;

    public bool ConfirmIsActive() => IsSupplied && IsOperational && staffingModifier > 0 && GearConsumptionMet;

    private static bool ChangeStatus(ref bool status, bool value)
    {
        if (status == value)
        {
            return false;
        }

        status = value;
        MarkRatesChanged();
        return true;
    }

    private static void MarkRatesChanged()
    {
        var city = City.Current;
        city.facilityManager.areCachesDirty = true;
        city.populationManager.isHappinessDirty = true;
    }

    private static void MarkLayoutChanged()
    {
        MarkRatesChanged();
        FacilityManager.instance.distancesDirty = true;
    }
}
