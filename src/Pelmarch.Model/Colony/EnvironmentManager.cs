namespace Pelmarch.Model.Colony;

/// <summary>A colony's clock of day. It follows the colony's increments, so catch-ups and time jumps move the sun.</summary>
public sealed class EnvironmentManager
{
    // Local hours out of 24.
    public float sunriseTime = 4.3f;
    public float sunsetTime = 19.7f;
    public bool isDaytime;

    /// <summary>Raised just before <see cref="isDaytime"/> changes.</summary>
    public event Action? OnDayNightSwitch;

    public static EnvironmentManager instance => City.Current.environmentManager;

    /// <summary>The colony that this clock belongs to.</summary>
    public City? currentCity { get; set; }

    /// <summary>The colony scene's sky, which registers itself here.</summary>
    public IWeather? weatherController { get; set; }

    /// <summary>The hour at the colony's longitude, as if its world's day had 24.</summary>
    public float HourOfDayLocal24 => currentCity is null ? 0 : LocalHour(currentCity, hoursPerDay: 24, hoursPerHemisphere: 12);

    /// <summary>The hour at the colony's longitude, in its world's own hours.</summary>
    public float HourOfDayLocal
    {
        get
        {
            var city = currentCity ?? City.Current;
            var world = city.citySite.Info.world.Info;
            return LocalHour(city, world.hoursPerRotation, world.TimezonesPerWorld / 2);
        }
    }

    /// <summary>How far through its day a site is by the current colony's clock; the whole part can be the days elapsed.</summary>
    public static float ProgressThroughDayRatio(CitySite citySite, bool includeDayCount) =>
        DayRatio(City.Current, citySite.Info, includeDayCount);

    public float ProgressThroughDayRatio(bool includeDayCount)
    {
        var city = currentCity ?? City.Current;
        return DayRatio(city, city.citySite.Info, includeDayCount);
    }

    public void CheckIfDaytime(City city)
    {
        currentCity = city;
        float hour = HourOfDayLocal24;
        bool isDayNow = hour > sunriseTime && hour < sunsetTime;
        if (isDayNow != isDaytime)
        {
            city.facilityManager.areCachesDirty = true;
            OnDayNightSwitch?.Invoke();
        }

        isDaytime = isDayNow;
    }

    public void Increment(int iterationCount, City city)
    {
        CheckIfDaytime(city);
        if (weatherController is { IsAlive: true })
        {
            weatherController.Increment();
        }
    }

    private static float DayRatio(City clock, CitySiteInfo site, bool includeDayCount)
    {
        float dayLength = site.world.Info.incrementsPerRotation;
        float elapsed = clock.increments + clock.incrementOffset + site.startingIncrementOffset;
        float ratio = elapsed % dayLength / dayLength;
        return includeDayCount ? ratio + MathF.Floor(elapsed / dayLength) : ratio;
    }

    private static float LocalHour(City city, float hoursPerDay, int hoursPerHemisphere)
    {
        var site = city.citySite.Info;
        float hour = hoursPerDay * DayRatio(city, site, includeDayCount: false) + site.coordinates.longitude / 180 * hoursPerHemisphere;
        return hour > hoursPerDay ? hour - hoursPerDay : hour < 0 ? hour + hoursPerDay : hour;
    }
}
