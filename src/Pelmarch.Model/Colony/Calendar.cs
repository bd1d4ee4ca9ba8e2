/*
 * Turns a count of increments into the time and date on a world's calendar. Queries hand their
 * argument down unchanged to HoursElapsed, which alone resolves a negative one; TotalHours and
 * TotalDays then add the starting offsets, and the date and clock queries build on those.
 * SetCalendarStyle sets the day length, first year and month table together, and the constructor
 * calls it, so that no query meets an empty table.
 */
namespace Pelmarch.Model.Colony;

/// <summary>
/// The standard day lengths in increments (one increment is a minute), and a world's calendar. Every query takes an increment count;
/// a negative one stands for the current colony's.
/// </summary>
public sealed class Calendar : QVObject
{
    public const int incrementsPerHour = 60;
    public const float hoursPerDayEarth = 24;
    public const float hoursPerDayMars = 24.6f;
    public const float daysPerYearEarth = 365.25f;
    public const float daysPerYearMars = 668;

    private static readonly (string Name, float Days)[] MarsMonths =
    [
        ("Sagittarius", 28), ("Dhanus", 28), ("Capricornus", 28), ("Makara", 28), ("Aquarius", 28), ("Kumbha", 27),
        ("Pisces", 28), ("Mina", 28), ("Aries", 28), ("Mesha", 28), ("Taurus", 28), ("Rishabha", 27),
        ("Gemini", 28), ("Mithuna", 28), ("Cancer", 28), ("Karka", 28), ("Leo", 28), ("Simha", 27),
        ("Virgo", 28), ("Kanya", 28), ("Libra", 28), ("Tula", 28), ("Scorpius", 28), ("Vrishika", 27),
    ];

    private static readonly (string Name, float Days)[] EarthMonths =
    [
        ("January", 31), ("February", 28), ("March", 31), ("April", 30), ("May", 31), ("June", 30),
        ("July", 31), ("August", 31), ("September", 30), ("October", 31), ("November", 30), ("December", 31),
    ];

    public Calendar(World world) => SetCalendarStyle(world);

    public static int incrementsPerEarthDay => Mathd.RoundToInt(hoursPerDayEarth * incrementsPerHour);
    public static int incrementsPerMarsDay => Mathd.RoundToInt(hoursPerDayMars * incrementsPerHour);
    public static int incrementsPerEarthYear => Mathd.CeilToInt(incrementsPerEarthDay * daysPerYearEarth);
    public static int incrementsPerMarsYear => Mathd.CeilToInt(incrementsPerMarsDay * daysPerYearMars);

    public World calendarStyle { get; private set; }
    public float hoursPerDay { get; private set; }
    public IReadOnlyList<(string Name, float Days)> daysPerMonth { get; private set; } = [];
    /// <summary>
    /// Summed from the month table, so Earth's calendar has 365 days and no leap day, unlike
    /// daysPerYearEarth; the Mars months add up to 668.
    /// </summary>
    public float daysPerYear => daysPerMonth.Sum(month => month.Days);
    public float incrementsPerDay => hoursPerDay * incrementsPerHour;
    public int startingHourOffset => 12;
    public int startingDayOffset => 171;
    public int startingYearOffset { get; private set; }

    /// <summary>Mars has its own calendar and the Moon uses Earth's, as does any other world, with an error.</summary>
    public void SetCalendarStyle(World world)
    {
        if (world is not (World.Mars or World.Moon))
        {
            Log.Error("[Calendar] Unknown calendar location: " + world);
        }

        // Keeps the world as given, even one that gets Earth's numbers below.
        calendarStyle = world;
        (hoursPerDay, startingYearOffset, daysPerMonth) =
            world == World.Mars ? (hoursPerDayMars, 426, MarsMonths) : (hoursPerDayEarth, 2035, EarthMonths);
    }

    /// <summary>
    /// Reads increments alone, so time jumps, which are counted in incrementOffset, leave the date
    /// unmoved.
    /// </summary>
    public float HoursElapsed(int increment = -1) => (increment < 0 ? City.Current.increments : increment) / (float)incrementsPerHour;

    public float DaysElapsed(int increment = -1) => HoursElapsed(increment) / hoursPerDay;

    public float TotalHours(int increment = -1) => HoursElapsed(increment) + startingHourOffset;

    /// <summary>
    /// The colony starts at hour 12 of day 171, counted from 0, so increment 0 gives 171.5 with a
    /// 24-hour day.
    /// </summary>
    public float TotalDays(int increment = -1) => TotalHours(increment) / hoursPerDay + startingDayOffset;

    public int Year(int increment = -1) => startingYearOffset + Mathd.FloorToInt(TotalDays(increment) / daysPerYear);

    /// <summary>The month's index from 0.</summary>
    public int Month(int increment = -1) => MonthAndDay(increment).Month;

    public string MonthName(int increment = -1) => daysPerMonth[Month(increment)].Name;

    public int Day(int increment = -1) => MonthAndDay(increment).Day;

    /// <summary>
    /// A Mars day has 1476 minutes, so the hour can reach 24, and that last hour has only 36
    /// minutes.
    /// </summary>
    public int Hour(int increment = -1) => Mathd.FloorToInt(MinutesIntoDay(increment)) / 60;

    public int Minute(int increment = -1) => (int)MinutesIntoHour(increment);

    public float PartialHour(int increment = -1) => Hour(increment) + Minute(increment) / 60f;

    public string Date(int increment = -1) => $"{MonthName(increment)} {Day(increment)}, {Year(increment)}";

    public string DateAndTime(int increment = -1) => $"{Date(increment)} - {Hour(increment)}:{MinutesIntoHour(increment):00}";

    /// <summary>
    /// Takes off the 12 hours already gone at the start: with 24-hour days, day 1 begins at 1440 -
    /// 720 = 720. Day 0 gives -720, which the queries would read as the current time.
    /// </summary>
    public int IncrementAtStartOfElapsedDay(float day) =>
        Mathd.FloorToInt(MathF.Floor(day) * incrementsPerDay - startingHourOffset * incrementsPerHour);

    private float DayInYear(int increment) => TotalDays(increment) % daysPerYear;

    private float MinutesIntoDay(int increment) => hoursPerDay * (DayInYear(increment) % 1) * 60;

    private float MinutesIntoHour(int increment) => MinutesIntoDay(increment) - 60 * Hour(increment);

    /// <summary>
    /// Takes whole months off the day of the year until the rest fits in one. At increment 0 on
    /// Earth's calendar, 171.5 loses 151 days for January to May, leaving 20.5: month 5, day 21.
    /// DayInYear stays below the sum of the months, which keeps the index inside the table.
    /// </summary>
    private (int Month, int Day) MonthAndDay(int increment)
    {
        float day = DayInYear(increment);
        int month = 0;
        while (day >= daysPerMonth[month].Days)
        {
            day -= daysPerMonth[month++].Days;
        }

        return (month, Mathd.FloorToInt(day) + 1);
    }
}
