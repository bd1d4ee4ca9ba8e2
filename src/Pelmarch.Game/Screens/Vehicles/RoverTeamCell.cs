/*
 * Supplies the team's status description to VehicleCell, which lays out the row and keeps its
 * subtitle current.
 */
namespace Pelmarch.Game.Screens.Vehicles;

/// <summary>The row of a rover team.</summary>
public sealed class RoverTeamCell(RoverTeam team, bool isSelected, Action onTapped) : VehicleCell(team, isSelected, onTapped)
{
    public RoverTeam roverTeam { get; } = team;

    protected override LocalizedString Status => roverTeam.StatusDescription;
}
