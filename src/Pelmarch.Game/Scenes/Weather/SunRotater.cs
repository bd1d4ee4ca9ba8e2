namespace Pelmarch.Game.Scenes.Weather;

/// <summary>Turns its object about its own up axis once in a Mars day, at an increment to the second.</summary>
public sealed class SunRotater : Component
{
    private static readonly float DayLengthInSeconds = Calendar.incrementsPerMarsDay;

    protected override void OnUpdate() => Owner.Rotate(0, 360 * Frame.DeltaTime / DayLengthInSeconds, 0);
}
