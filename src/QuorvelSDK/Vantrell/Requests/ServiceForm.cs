using System.Globalization;
using System.Text.RegularExpressions;
using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The fields of a post to the service host, in order. Every one says which app and which player it is from.</summary>
internal sealed partial class ServiceForm : OrderedDictionary<string, string>
{
    public ServiceForm()
    {
        this["trackID"] = Decimal(AppInfo.Instance.tarveshTrackID);
        this["playerID"] = Archiver.PlayerID();
    }

    public static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>For log lines: the player id is the password of the saves and the key to the player's support threads.</summary>
    public static string WithoutPlayerID(string addressOrJson) => PlayerID().Replace(addressOrJson, "***");

    /// <summary>Adds the named facts about this device and build.</summary>
    public ServiceForm With(params ReadOnlySpan<string> facts)
    {
        foreach (var fact in facts)
        {
            this[fact] = fact switch
            {
                "appID" => Device.AppId,
                "Platform" => Device.Platform,
                "DeviceType" => Device.Model,
                "Language" => Device.Language,
                "AppVersion" => GameVersion.UniversalVersionAndBuild,
                "OSVersion" => GameVersion.OperatingSystem is { Length: > 0 } system ? system : "Unknown Operating System",
                "Timestamp" => Decimal(Epoch.Timestamp()),
                _ => throw new ArgumentOutOfRangeException(nameof(facts), fact, "No such fact."),
            };
        }

        return this;
    }

    /// <summary>Adds the fields whose names are not taken yet.</summary>
    public ServiceForm WithExtras(IEnumerable<KeyValuePair<string, string>> extras)
    {
        foreach (var (name, value) in extras)
        {
            TryAdd(name, value);
        }

        return this;
    }

    public QVDictionary ToRecord()
    {
        var record = new QVDictionary();
        foreach (var (name, value) in this)
        {
            record.Add(name, value);
        }

        return record;
    }

    [GeneratedRegex("""(?<=[?&]playerid=|"key":"playerID","value":")[^&"]+""")]
    private static partial Regex PlayerID();
}
