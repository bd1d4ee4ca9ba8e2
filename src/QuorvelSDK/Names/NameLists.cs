using System.Collections.Concurrent;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Names;

/// <summary>The names of one ethnicity. A name that is listed twice is drawn twice as often.</summary>
internal sealed class NameLists
{
    private static readonly ConcurrentDictionary<Ethnicity, NameLists> loaded = [];

    public List<string> female = [];
    public List<string> male = [];
    public List<string> surnames = [];

    public static NameLists Of(Ethnicity ethnicity) => loaded.GetOrAdd(ethnicity, Load);

    private static NameLists Load(Ethnicity ethnicity) => FieldJson.Deserialize<NameLists>(
        EmbeddedText.Find($"Names/{ethnicity}.json") ?? throw new ArgumentOutOfRangeException(nameof(ethnicity)));
}
