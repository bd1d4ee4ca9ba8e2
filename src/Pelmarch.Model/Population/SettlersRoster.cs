namespace Pelmarch.Model.Population;

/// <summary>Any group of settlers, as a count for each type that is never negative.</summary>
public sealed class SettlersRoster : SerializableDictionary<SettlerType, int>
{
    public int totalSettlers;

    static SettlersRoster() => Runtime.OnReset(() => OnAnyStaffingChanged = null);

    public SettlersRoster()
    {
    }

    public SettlersRoster(SettlersRoster original)
    {
        foreach (var (type, count) in original)
        {
            this[type] = count;
        }
    }

    public static event Action<SettlersRoster>? OnAnyStaffingChanged;

    public event Action<SettlersRoster>? OnStaffingChanged;

    /// <summary>Writing a count keeps the total right and announces nothing, which suits initialisers.</summary>
    public new int this[SettlerType type]
    {
        get => base[type];
        set
        {
            base[type] = Math.Max(0, value);
            RefreshSettlerCount();
        }
    }

    public int GetSettlerCount(SettlerType type) => TryGetValue(type, out var count) ? count : 0;

    public void AddSettler(SettlerType type, int amount)
    {
        this[type] = GetSettlerCount(type) + amount;
        AnnounceChange();
    }

    public void ClearSettlers()
    {
        Clear();
        totalSettlers = 0;
        AnnounceChange();
    }

    public void RefreshSettlerCount() => totalSettlers = Values.Sum();

    /// <summary>One of the types present, each as likely as another whatever its count.</summary>
    public SettlerType GetRandomSettlerType()
    {
        var present = SettlerInfo.AllSettlerTypes(false).FindAll(type => GetSettlerCount(type) > 0);
        return present.Count == 0 ? SettlerType.None : present[Rng.Range(0, present.Count)];
    }

    /// <summary>The counts as icon markup; a deficiency is a count above the colony's unassigned settlers.</summary>
    public string Description(string delimiter, bool highlightDeficienciesRed = false) => string.Join(delimiter, this.Select(entry =>
    {
        var isShort = highlightDeficienciesRed && entry.Value > PopulationManager.instance.UnassignedSettlers(entry.Key);
        var iconKey = entry.Key.Info.name.ToUnlocalizedString();
        return new LocalizedString(isShort ? "<color=red>{0}x</color> [{1}]" : "{0}x [{1}]", entry.Value, iconKey);
    }));

    private void AnnounceChange()
    {
        OnAnyStaffingChanged?.Invoke(this);
        OnStaffingChanged?.Invoke(this);
    }
}
