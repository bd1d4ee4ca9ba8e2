namespace Pelmarch.Model.Store;

/// <summary>The sections of the store, in the order of its tabs.</summary>
public enum StoreSection
{
    Featured,
    KordalPoints,
    Credits,
    MissionControl,
    RewardedLinks,
    Count,
    Unassigned,
}
