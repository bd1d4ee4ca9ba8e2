namespace Pelmarch.Game.Scenes.Region.Map;

/// <summary>Flies a shuttle's marker to and fro along its mining line, over any hill that lies between.</summary>
public sealed class MiningShuttleSurfaceViewController(Vector3 start, Vector3 end) : Component
{
    /// <summary>Seconds of scaled time for each way.</summary>
    private const float duration = 10;
    private const float GroundClearance = 6;

    private readonly float offset = Rng.Value * duration;

    protected override void OnUpdate()
    {
        var phase = (Scaler.time / duration + offset) % 2;
        var (from, to) = phase < 1 ? (start, end) : (end, start);
        var point = Vector3.Lerp(from, to, phase % 1);
        Owner.Position = point with { Y = MathF.Max(point.Y, RegionMap.GetHeightAdjustedPosition(point).Y + GroundClearance) };
        Owner.Rotation = Rotations.Looking((to - from) with { Y = 0 });
    }
}
