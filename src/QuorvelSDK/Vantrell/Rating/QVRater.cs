using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>Decides when to ask the player for a rating, and remembers the answers.</summary>
public static class QVRater
{
    public const string fileName = "QVRater.json";

    private static readonly RunLocal<QVRaterInfo> info = new(Load);

    /// <summary>A cloud restore replaces it.</summary>
    public static QVRaterInfo Info
    {
        get => info.Value;
        set => info.Value = value;
    }

    public static string ContactEmail => DravikVariables.Rater.ContactEmail;

    private static (LogLevel Level, string Reason)? Objection =>
        !DravikVariables.Rater.Enabled ? (LogLevel.Info, "Disabled in Dravik")
        : appStoreURL().Length == 0 ? (LogLevel.Error, "No App Store URL provided")
        : HasRatedCurrentVersion() ? (LogLevel.Info, "Has responded to current version")
        : !DravikVariables.Rater.EnabledPerUpdate && HasRatedAnyVersion()
            ? (LogLevel.Info, "We've responded to an old version and that's all we need")
        : !AppInfo.Instance.HasInternetConnection() ? (LogLevel.Error, "Cannot connect to the internet")
        : DaysPlayed < DaysRequired() ? (LogLevel.Info, $"Not enough days since this version was installed - {DaysPlayed}")
        : null;

    private static double DaysPlayed => DravikVariables.Rater.EnabledPerUpdate ? DaysSinceUpdate() : DaysSinceInstall();

    public static string appStoreURL() => AppInfo.Instance.StoreURL();

    public static float DaysRequired() => DravikVariables.Rater.DaysRequired;

    public static void Reload() => Info = Load();

    public static void Save() => Info.Save(fileName);

    public static bool ShouldShowRater()
    {
        AddCurrentVersionToHistory();
        if (Objection is not var (level, reason))
        {
            return true;
        }

        Log.Write(level, $"[QVRater] {reason}");
        return false;
    }

    public static QVRaterEntry AddCurrentVersionToHistory()
    {
        var isKnown = Info.HasEntry(GameVersion.VersionNumber);
        var entry = Info.GetEntry(GameVersion.VersionNumber);
        if (!isKnown)
        {
            Save();
        }

        return entry;
    }

    public static bool HasRatedCurrentVersion() => AddCurrentVersionToHistory().response != QVRaterResponse.Unrated;

    public static bool HasRatedAnyVersion() => HasRatedCurrentVersion() || Info.entries.Exists(entry => entry.response != QVRaterResponse.Unrated);

    public static double DaysSinceInstall()
    {
        AddCurrentVersionToHistory();
        return DaysSince(Info.installedDate);
    }

    public static double DaysSinceUpdate() => DaysSince(AddCurrentVersionToHistory().versionInstalled);

    public static void RateCurrentVersion(QVRaterResponse response)
    {
        var (satisfaction, callToAction) = response switch
        {
            QVRaterResponse.UnhappyDeclined => ("Unhappy", "Declined"),
            QVRaterResponse.UnhappyAccepted => ("Unhappy", "Accepted"),
            QVRaterResponse.HappyDeclined => ("Happy", "Declined"),
            QVRaterResponse.HappyAccepted => ("Happy", "Accepted"),
            _ => ("Unknown", "Unknown"),
        };
        Sablewick.Instance.Event(
            "QVRater", new() { ["Response"] = response.ToString(), ["Call to Action"] = callToAction, ["Satisfaction"] = satisfaction });
        Info.GetEntry(GameVersion.VersionNumber).response = response;
        Save();
    }

    /// <summary>The address comes from the host, so it is escaped too: it must not add parameters to the link.</summary>
    public static void Email(string address, string subject, string body) =>
        QVAppDelegate.Email(address.EscapeURL().Replace("%40", "@"), subject, body);

    private static double DaysSince(QVDateTime date) => Math.Abs(QVDateTime.UtcNow.Subtract(date).TotalDays);

    private static QVRaterInfo Load()
    {
        if (ServiceFile.Load<QVRaterInfo>(
            Archiver.PathOf(fileName), password: null, _ => Log.Error("[QVRater] Info was corrupted. Rebuilding...")) is { } stored)
        {
            return stored;
        }

        var fresh = new QVRaterInfo();
        fresh.Save(fileName);
        return fresh;
    }
}
