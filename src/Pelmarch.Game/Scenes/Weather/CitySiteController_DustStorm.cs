using Pelmarch.Art.Effects;
using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Scenes.Weather;

/// <summary>A dust storm that grows with the colony's age, and then stays. The site's record names this class.</summary>
public sealed class CitySiteController_DustStorm : Component
{
    private const float IncrementsToFullStrength = 7200;
    private const float FullFogDensity = 0.01f;
    private const float FirstVolume = 0.01f;
    private const float FullVolume = 0.15f;

    private readonly DustStorm dustStorm = new();
    private readonly WorldSound howl = new(null!);

    /// <summary>From 0 to 1.</summary>
    public static float DustStormProgress => Math.Clamp(City.Current.increments / IncrementsToFullStrength, 0, 1);

    protected override void OnCreate()
    {
        Owner.Add(dustStorm);
        Owner.Add(howl);
    }

    protected override void OnUpdate()
    {
        SetDustStormLevel(DustStormProgress);
        Owner.Position = (Camera.Main?.Owner.Position ?? Vector3.Zero) with { Y = 0 };
    }

    private void SetDustStormLevel(float progress)
    {
        dustStorm.Strength = progress;
        howl.Source.Volume = float.Lerp(FirstVolume, FullVolume, progress);
        if (WeatherController.instance?.sky is { } sky)
        {
            (sky.Fogginess, sky.FogDensity) = (progress, FullFogDensity * progress);
        }
    }
}
