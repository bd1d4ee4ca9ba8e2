/*
 * Checks dates, keyed records, weighted draws and mail links. A new TestPlatform for each test
 * supplies the clock, the log and the list of opened links. Its clock stands still between reads,
 * which lets tests compare two calls to UtcNow exactly.
 */
using System.Globalization;
using QuorvelSDK.Model;

namespace QuorvelSDK.Tests.Model;

public sealed class RecordTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    /// <summary>
    /// Half a millisecond rounds away from zero. The float nearest 86400.7 is 86400.703125, hence
    /// 703 milliseconds and not 700.
    /// </summary>
    [Theory]
    [InlineData(0.0004f, 0)]
    [InlineData(0.0005f, 1)]
    [InlineData(-0.0005f, -1)]
    [InlineData(86400.7f, 86_400_703)]
    public void ADateShiftsByWholeMilliseconds(float seconds, double milliseconds) =>
        Assert.Equal(milliseconds, QVDateTime.UtcNow.AddSeconds(seconds).Subtract(QVDateTime.UtcNow).TotalMilliseconds);

    [Fact]
    public void DatesCompareByTicksButMeasureAgainstTheirOwnClock()
    {
        platform.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        QVDateTime? absent = null;

        // Equal ticks are equal whatever their kind, even with local time three hours ahead.
        Assert.True(new QVDateTime(5, DateTimeKind.Utc) == new QVDateTime(5, DateTimeKind.Local));
        Assert.True(QVDateTime.MinValue != absent);
        Assert.Equal(0, QVDateTime.Now.SecondsFromNow());
        Assert.Equal(QVDateTime.UtcNow.ToDateTimeOffset(), QVDateTime.Now.ToDateTimeOffset());
        Assert.Equal("03/07/2024 14:05:09", new QVDateTime(new DateTime(2024, 3, 7, 14, 5, 9)).ToString());
    }

    [Fact]
    public void EntriesKeepTheirPlaceAndTheirNumbersInAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma in the current culture must not reach the stored "2.5".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var record = new QVDictionary("a", "1");
        record.Add("b", 2.5f);
        record.Add("a", true);
        record.AddDefault("a", "ignored");
        CultureInfo.CurrentCulture = culture;

        // The second "a" replaces the value but keeps first place, and AddDefault leaves an
        // existing key alone.
        Assert.Equal("""{"entries":[{"key":"a","value":"True"},{"key":"b","value":"2.5"}]}""", FieldJson.Serialize(record.Copy()));
        Assert.Equal(2.5f, record.FloatForKey("b"));
    }

    /// <summary>
    /// Weights 1 and 3 give "a" the share from 0 to 0.25, both ends included. Options weighing zero
    /// or NaN are not drawn, even at 0.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(0.25f, "a")]
    [InlineData(0.2501f, "b")]
    [InlineData(1, "b")]
    public void AWeightedDrawGivesABoundaryToTheEarlierOption(float draw, string expected)
    {
        var options = new WeightedRandom<string>();
        options.Add("weightless", 0);
        options.Add("broken", float.NaN);
        options.Add("a", 1);
        // Drawing before "b" is added shows that later options still count.
        options.Result();
        options.Add("b", 3);

        Rng.Source = new ScriptedRandom(draw);
        Assert.Equal(expected, options.Result());
    }

    [Fact]
    public void ADrawWithoutOptionsIsLogged()
    {
        platform.Log.ExpectError("WeightedRandom Result Error");
        Assert.Null(new WeightedRandom<string>().Result());
    }

    [Fact]
    public void AnEmailEscapesItsSubjectAndBody()
    {
        QVAppDelegate.Email("help@example.com", "No air", "a&b");
        // An unescaped ampersand would end the body and start another field.
        Assert.Equal(["mailto:help@example.com?subject=No%20air&body=a%26b"], platform.OpenedLinks);
    }
}
