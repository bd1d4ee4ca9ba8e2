using System.Globalization;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>The time by the host's clock, as far as it is known; else by the device's.</summary>
public static class Epoch
{
    private static readonly RunLocal<long?> Offset = new();

    public static bool hasValidated => Offset.Value is not null;

    /// <summary>The host's time less the device's, in seconds.</summary>
    public static long offsetFromServerTimestamp => Offset.Value ?? 0;

    private static long DeviceTimestamp => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Asks the host for its time, if that is switched on. The offset changes when the answer comes.</summary>
    public static void Validate()
    {
        if (DravikVariables.EpochEnabled && AppInfo.Instance.HasInternetConnection())
        {
            MeasureOffset().Forget();
        }
    }

    /// <summary>Unix seconds.</summary>
    public static long Timestamp(bool validated = true, bool revalidate = false) =>
        DeviceTimestamp + (validated ? CurrentOffset(revalidate) : 0);

    public static DateTime Now(bool revalidate = false) => Clock.Now.AddSeconds(CurrentOffset(revalidate));

    public static DateTime UtcNow(bool revalidate = false, bool skipServerTimestamp = false)
    {
        var offset = CurrentOffset(revalidate);
        return Clock.UtcNow.AddSeconds(skipServerTimestamp ? 0 : offset);
    }

    public static string CurrentDateString() => Now().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Positive for a time that is still to come.</summary>
    public static long SecondsElapsed(long targetTimestamp, bool validated = true) => targetTimestamp - Timestamp(validated);

    /// <summary>Whole minutes.</summary>
    public static float MinutesElapsed(long targetTimestamp) => SecondsElapsed(targetTimestamp) / 60;

    public static float HoursElapsed(long targetTimestamp) => MinutesElapsed(targetTimestamp) / 60;

    public static float DaysElapsed(long targetTimestamp) => HoursElapsed(targetTimestamp) / 24;

    /// <summary>Whether the device's clock is less than <paramref name="margin"/> seconds off.</summary>
    public static bool IsValid(int margin = 30, bool revalidate = true) => Math.Abs(CurrentOffset(revalidate)) < margin;

    private static long CurrentOffset(bool revalidate)
    {
        if (revalidate)
        {
            Validate();
        }

        return offsetFromServerTimestamp;
    }

    private static async Task MeasureOffset()
    {
        var reply = await Http.PostForm(DravikVariables.ConnectionRoot + "/timestamp.php", new ServiceForm());
        if (!reply.IsSuccess)
        {
            Log.Warning($"[Epoch] Timestamp request failed: {reply.Error}");
            return;
        }

        // A time that no date can hold would make every later reading throw.
        var hostTimestamp = reply.Text.ToLong();
        if (hostTimestamp < 1 || hostTimestamp > DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeSeconds())
        {
            Log.Error($"[Epoch] Value Error: {reply.Text}");
            return;
        }

        Offset.Value = hostTimestamp - DeviceTimestamp;
        Log.Info($"[Epoch] VALIDATED: {offsetFromServerTimestamp} second difference");
    }
}
