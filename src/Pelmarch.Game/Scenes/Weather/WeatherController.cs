/*
 * Owns the scene's sky, which is built from the city's site as soon as the component exists. Setup
 * must then run to put it on a scene object, share its sunrise and sunset with the environment
 * manager and look up the camera's bloom. After that, Increment corrects the sky's hour when it
 * drifts from the colony's clock, and OnUpdate eases the bloom between day and night and follows
 * pausing. Other weather components reach the sky through the singleton's instance.
 */
using Pelmarch.Art.Audio;
using Pelmarch.Art.Skies;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Game.DevTools.Diagnostics;

namespace Pelmarch.Game.Scenes.Weather;

/// <summary>Puts the site's sky over the scene and keeps it at the colony's hour, with the world's fog, bloom and ambient sound.</summary>
public sealed class WeatherController : SceneSingleton<WeatherController>, IWeather
{
    private const float ToleratedDriftHours = 0.25f;
    private const float BloomChangeDuration = 3;
    private const float BloomIntensityNight = 3;
    private const float BloomIntensityDay = 0;
    private const float FlareIntensity = 15;
    private const int SouthernSummer = 12;

    /// <summary>
    /// Null until Setup finds it, and it stays null if the main camera has none; writes to it are
    /// then skipped.
    /// </summary>
    private Bloom? bloom;

    public Sky sky { get; } = SkyOver(City.Current.citySite.Info);

    /// <summary>Whether ticks may correct the sky's hour. Photo mode clears it, to set the hour itself.</summary>
    public bool shouldResyncClock { get; set; } = true;

    private static float ColonyHour => EnvironmentManager.instance.HourOfDayLocal24;
    private static float BloomIntensity => EnvironmentManager.instance.isDaytime ? BloomIntensityDay : BloomIntensityNight;

    /// <summary>Raises the sky, and gives the colony its sunrise and sunset.</summary>
    public void Setup()
    {
        var world = City.Current.citySite.Info.world.Info;
        var dome = new SceneObject(world.skyboxAssetName);
        dome.Add(sky);
        dome.Add(new WorldSound(world.type == World.Venus ? Sounds.StrongWind : Sounds.LightWind));
        FollowPause();
        DebugTODInfo.LogNow(this);

        var environment = EnvironmentManager.instance;
        (environment.sunriseTime, environment.sunsetTime) = (sky.SunriseHour, sky.SunsetHour);
        environment.weatherController = this;

        bloom = Camera.Main?.Owner.Get<Bloom>();
        if (bloom is null)
        {
            Log.Error("[Post Processing] Bloom object not found, cannot alter for day/night cycle");
        }

        bloom?.Intensity = BloomIntensity;
    }

    public void Increment()
    {
        // A gap of up to 0.25 hours, or 15 minutes, is left alone, while 12.0 against 12.3 is
        // corrected. Nothing is corrected while the game is catching up.
        if (shouldResyncClock && !GameContext.Current.isCatchingUp && MathF.Abs(sky.Hour - ColonyHour) > ToleratedDriftHours)
        {
            Log.Debug("[WeatherController] The sky is out of step with the colony's clock; resynchronizing");
            sky.Hour = ColonyHour;
        }
    }

    /// <summary>The daylight leaps, and returns to normal over that many seconds.</summary>
    public void SolarFlare(float duration)
    {
        // A running flare is ended first, or its tween would go on writing the same DayIntensity.
        Tween.KillAll(sky);
        Tween.To(sky, FlareIntensity, 1, duration, intensity => sky.DayIntensity = intensity).Eased(Ease.Linear);
    }

    protected override void OnUpdate()
    {
        // Each frame closes a share of the remaining gap, so the change slows as it nears its
        // goal: a 0.03 second frame takes 3 on its way to 0 down to 2.97. The cap at 1 keeps a
        // long frame from overshooting.
        bloom?.Intensity = float.Lerp(bloom.Intensity, BloomIntensity, MathF.Min(Frame.DeltaTime / BloomChangeDuration, 1));
        // Equal values mean that the clock runs during a pause or stands still outside one.
        if (sky.ClockRuns == AppData.instance.IsPaused)
        {
            FollowPause();
        }
    }

    private static Sky SkyOver(CitySiteInfo site)
    {
        var (look, axialTilt) = site.world switch
        {
            World.Moon => (WorldSkies.Moon, 1.5f),
            World.Venus => (WorldSkies.Venus, 2.6f),
            World.Mercury => (WorldSkies.Mercury, 0),
            _ => (WorldSkies.Mars, 25.2f),
        };

        return new Sky(look)
        {
            Latitude = site.coordinates.latitude,
            Declination = site.todMonth == SouthernSummer ? -axialTilt : axialTilt,
            DayLengthMinutes = site.world.Info.incrementsPerRotation / (float)Constants.instance.IncrementsPerMinute,
            FogDensity = site.world.Info.fogDensity,
        };
    }

    private void FollowPause() => (sky.Hour, sky.ClockRuns) = (ColonyHour, !AppData.instance.IsPaused);
}
