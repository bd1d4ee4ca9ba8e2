namespace Pelmarch.Game.Scenes.Colony.Vehicles;

/// <summary>What a <see cref="VehicleView"/> is doing.</summary>
public enum FlightPhase
{
    Standing,
    Landing,
    Launching,
}
