/*
 * Wraps a DateTime so that it can be saved as ticks and a kind. All arithmetic, comparison and
 * formatting use the private value, while the public fields are its stored form. The save hooks
 * connect the two, writing the ticks before a save and rebuilding the value after a load. Methods
 * that shift the time return a new object.
 */
using System.Globalization;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Model;

/// <summary>An immutable point in time that save files can hold. Comparisons look at the ticks alone, never at the kind.</summary>
public class QVDateTime : ISaveHooks, IComparable<QVDateTime>, IComparable
{
    /// <summary>
    /// Changing these fields does not move the time in use until the load hook rebuilds it from
    /// them.
    /// </summary>
    public long ticks;
    public DateTimeKind dateTimeKind;

    private DateTime value;

    /// <summary>
    /// Leaves zero ticks and an unspecified kind, which agree with the default DateTime; MinValue
    /// relies on this.
    /// </summary>
    public QVDateTime()
    {
    }

    public QVDateTime(DateTime dateTime)
    {
        value = dateTime;
        ticks = dateTime.Ticks;
        dateTimeKind = dateTime.Kind;
    }

    public QVDateTime(long ticks, DateTimeKind kind) : this(new DateTime(ticks, kind))
    {
    }

    public static QVDateTime Now => new(Clock.Now);
    public static QVDateTime UtcNow => new(Clock.UtcNow);
    public static QVDateTime MinValue => new();

    /// <summary>
    /// The four ordering operators need two non-null operands, unlike == and !=.
    /// </summary>
    public static bool operator <(QVDateTime left, QVDateTime right) => left.value < right.value;
    public static bool operator >(QVDateTime left, QVDateTime right) => left.value > right.value;
    public static bool operator <=(QVDateTime left, QVDateTime right) => left.value <= right.value;
    public static bool operator >=(QVDateTime left, QVDateTime right) => left.value >= right.value;
    /// <summary>
    /// Comparing nullable dates makes two nulls equal and a null unequal to any date.
    /// </summary>
    public static bool operator ==(QVDateTime? left, QVDateTime? right) => left?.value == right?.value;
    public static bool operator !=(QVDateTime? left, QVDateTime? right) => !(left == right);

    public DateTime ToDateTime() => value;

    public DateTimeOffset ToDateTimeOffset() =>
        new(ticks, dateTimeKind == DateTimeKind.Local ? Clock.TimeZone.GetUtcOffset(Clock.UtcNow) : TimeSpan.Zero);

    public QVDateTime AddSeconds(float seconds) => AddWholeMilliseconds(seconds * 1_000d);
    public QVDateTime AddMinutes(float minutes) => AddWholeMilliseconds(minutes * 60_000d);
    public QVDateTime AddHours(float hours) => AddWholeMilliseconds(hours * 3_600_000d);
    /// <summary>
    /// Kinds are not converted: noon local minus noon UTC is zero, whatever the time zone.
    /// </summary>
    public TimeSpan Subtract(QVDateTime comparison) => value - comparison.value;

    /// <summary>Positive in the future, negative in the past.</summary>
    public double SecondsFromNow() => value.SecondsFromNow();
    public double AbsoluteSecondsFromNow() => Math.Abs(SecondsFromNow());
    /// <summary>
    /// A difference of exactly zero is neither past nor future.
    /// </summary>
    public bool IsInThePast() => SecondsFromNow() < 0;
    public bool IsInTheFuture() => SecondsFromNow() > 0;

    public int CompareTo(QVDateTime? other) => other is null ? 1 : value.CompareTo(other.value);
    public int CompareTo(object? obj) => obj is QVDateTime other ? CompareTo(other) : -1;
    /// <summary>
    /// An object of another type becomes null in the cast and so compares unequal.
    /// </summary>
    public override bool Equals(object? obj) => this == obj as QVDateTime;
    /// <summary>
    /// DateTime hashes its ticks without the kind, which matches equality: equal dates of different
    /// kinds share a hash.
    /// </summary>
    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Without a provider, this and the long and short forms below follow the current culture,
    /// whereas the plain ToString is invariant.
    /// </summary>
    public string ToString(string format) => value.ToString(format);
    public string ToString(string format, IFormatProvider formatProvider) => value.ToString(format, formatProvider);
    public string ToString(IFormatProvider formatProvider) => value.ToString(formatProvider);
    public string ToLongDateString() => value.ToLongDateString();
    public string ToLongTimeString() => value.ToLongTimeString();
    public string ToShortDateString() => value.ToShortDateString();
    public string ToShortTimeString() => value.ToShortTimeString();

    void ISaveHooks.OnBeforeSerialize() => ticks = value.Ticks;
    /// <summary>
    /// Ticks outside DateTime's range make the constructor throw, so such a load fails here.
    /// </summary>
    void ISaveHooks.OnAfterDeserialize() => value = new DateTime(ticks, dateTimeKind);

    /// <summary>
    /// Rounding removes the noise of float input: 0.1f seconds is slightly over 100 milliseconds
    /// and becomes 100. Halves go away from zero, so 0.0625 seconds adds 63 and -0.0625 takes 63
    /// off. The kind is kept, and a result beyond DateTime's range throws.
    /// </summary>
    private QVDateTime AddWholeMilliseconds(double milliseconds) =>
        new(value.AddMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero)));
}
