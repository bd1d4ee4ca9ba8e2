namespace Pelmarch.Game.Scenes.Region.Map;

/// <summary>Shows the rules' missions and rover teams on the map, while there is one.</summary>
internal sealed class RegionViews : IRegionViews
{
    public bool IsOpen => RegionMap.instance is not null;

    public void AddNodeForMission(RegionMission mission) => RegionMap.instance?.AddNodeForMission(mission);

    public void RebuildMarker(RoverTeam team) => RegionMap.instance?.RebuildMarker(team);

    public void DestroyMarker(RoverTeam team) => RegionMap.instance?.RemoveNode(team);
}
