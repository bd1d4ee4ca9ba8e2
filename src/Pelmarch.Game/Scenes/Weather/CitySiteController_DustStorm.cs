/*
 * Derives the storm's strength, howl volume and fog from the colony's age alone, writing them
 * afresh on each update so that no level is stored between frames.
 */
using Pelmarch.Art.Audio;
using Pelmarch.Art.Effects;

namespace Pelmarch.Game.Scenes.Weather;

/// <summary>A dust storm that grows with the colony's age, and then stays. The site's record names this class.</summary>
public sealed class CitySiteController_DustStorm : Component
{
    private const float IncrementsToFullStrength = 7200;
    private const float FullFogDensity = 0.01f;
    private const float FirstVolume = 0.01f;
    private const float FullVolume = 0.15f;

    private readonly DustStorm dustStorm = new();
    private readonly WorldSound howl = new(Sounds.Storm);

    /// <summary>From 0 to 1.</summary>
    public static float DustStormProgress => Math.Clamp(City.Current.increments / IncrementsToFullStrength, 0, 1);

    protected override void OnCreate()
    {
        Owner.Add(dustStorm);
        Owner.Add(howl);
    }

    protected override void OnUpdate() => SetDustStormLevel(DustStormProgress);

    private void SetDustStormLevel(float progress)
    {
        // At 1800 increments progress is 0.25, which gives a volume of 0.045 and a fog density of
        // 0.0025.
        dustStorm.Strength = progress;
        howl.Source.Volume = float.Lerp(FirstVolume, FullVolume, progress);
        // Without a live weather controller there is no sky to fog, but the storm and its howl
        // still follow the progress.
        if (WeatherController.instance?.sky is { } sky)
        {
            (sky.Fogginess, sky.FogDensity) = (progress, FullFogDensity * progress);
        }
    }
}
