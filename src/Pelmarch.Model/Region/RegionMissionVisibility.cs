namespace Pelmarch.Model.Region;

/// <summary>How the region map shows a mission.</summary>
public enum RegionMissionVisibility
{
    Hidden = 0,
    SearchRing = 1,
    Located = 2,
}
