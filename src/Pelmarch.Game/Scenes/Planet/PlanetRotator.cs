namespace Pelmarch.Game.Scenes.Planet;

/// <summary>Turns a globe once in each of its world's days.</summary>
public sealed class PlanetRotator(WorldInfo world) : Component
{
    protected override void OnUpdate() =>
        Owner.Rotate(0, (world.isRetrogradeRotation ? -360 : 360) * Frame.DeltaTime / world.incrementsPerRotation, 0);
}
