namespace Pelmarch.Model.Vehicles;

/// <summary>A vehicle that needs a crew, until research lets it drive itself.</summary>
public abstract class StaffedTransportObject : TransportObject
{
    public SettlersRoster settlersAssigned = [];

    /// <summary>The crew needed. Once the vehicle is automated that is nobody, and asking releases those still aboard.</summary>
    public SettlersRoster SettlersRequired
    {
        get
        {
            if (!IsAutomated)
            {
                return FullCrew;
            }

            if (settlersAssigned.Count > 0)
            {
                settlersAssigned.ClearSettlers();
            }

            return [];
        }
    }

    public int TotalStaffRequired => SettlersRequired.totalSettlers;
    public int TotalStaffAssigned => settlersAssigned.totalSettlers;
    public bool IsFullyStaffed => SettlersRequired.All(need => settlersAssigned.GetSettlerCount(need.Key) >= need.Value);
    public bool CanDepart => IsFullyStaffed;

    protected abstract SettlersRoster FullCrew { get; }
    protected abstract bool IsAutomated { get; }
}
