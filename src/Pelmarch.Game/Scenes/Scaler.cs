namespace Pelmarch.Game.Scenes;

/// <summary>The clock of the 3D world's animations. It stands still while the game is paused, and engine time goes on.</summary>
public static class Scaler
{
    private static readonly RunLocal<Pace> Current = new(() => new Pace(Scale: 1, EngineTime: 0, ScaledTime: 0));

    public static float deltaTime => Scheduler.DeltaTime * timeScale;

    public static float time => (float)Current.Value.ScaledNow;

    /// <summary>0 stops the clock and 1 runs it.</summary>
    public static float timeScale
    {
        get => Current.Value.Scale;
        set => Current.Value = new Pace(value, Scheduler.Time, Current.Value.ScaledNow);
    }

    /// <summary>A scale, and what both clocks read when it was set.</summary>
    private sealed record Pace(float Scale, double EngineTime, double ScaledTime)
    {
        public double ScaledNow => ScaledTime + (Scheduler.Time - EngineTime) * Scale;
    }
}
