namespace Pelmarch.Model.Seams;

/// <summary>The rover teams and missions as the region scene shows them. Every member does nothing unless it is implemented.</summary>
public interface IRegionViews
{
    bool IsOpen => false;

    /// <summary>Gives a newly added mission its pin.</summary>
    void AddNodeForMission(RegionMission mission)
    {
    }

    /// <summary>Replaces the team's marker with a new scene object "Explorer" that follows its position.</summary>
    void RebuildMarker(RoverTeam team)
    {
    }

    void DestroyMarker(RoverTeam team)
    {
    }
}

/// <summary>No region scene.</summary>
internal sealed class NoRegionViews : IRegionViews;
