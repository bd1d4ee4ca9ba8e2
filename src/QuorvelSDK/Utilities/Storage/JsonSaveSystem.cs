using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace QuorvelSDK.Utilities;

/// <summary>
/// Keeps any value as JSON in a preference or in a file of the data folder, apart from the save files. Members at their default
/// are left out, and shared references survive. Where no key or file is given, it is named after the type.
/// </summary>
public static class JsonSaveSystem
{
    public const string PlayerPrefsPrefix = "JSON_SAVE_SYSTEM__";

    private static readonly JsonSerializerOptions Settings = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        ReferenceHandler = ReferenceHandler.Preserve,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ClearMembersBeforeReading } },
    };

    public static string Save<T>(T componentData) => JsonSerializer.Serialize(componentData, Settings);

    /// <summary>An empty text reads as null, for a type that can be null.</summary>
    public static T? Load<T>(string json) => JsonSerializer.Deserialize<T>(string.IsNullOrWhiteSpace(json) ? "null" : json, Settings);

    /// <summary>Logs a text that cannot be read, and gives the default for it.</summary>
    public static T? LoadFromJson<T>(string ss)
    {
        try
        {
            return Load<T>(ss);
        }
        catch (JsonException exception)
        {
            Log.Error($"[JsonSaveSystem] Error deserializing {typeof(T).PrettyTypeName()}.\n" +
                $"Deserializer returned:\n{exception.Message}.\n\nPayload:\n{ss}");
            return default;
        }
    }

    public static void SaveToFile<T>(T data) => SaveToFile(FileOf<T>(), data);
    public static void SaveToFile<T>(string file, T data) => AtomicFile.WriteText(DataFolder.PathOf(file), Save(data));

    public static void SaveToPlayerPrefs<T>(T data) => SaveToPlayerPrefs(KeyOf<T>(), data);
    public static void SaveToPlayerPrefs<T>(string key, T data) => Preferences.SetString(key, Save(data));

    public static T? LoadFromFile<T>() => LoadFromFile<T>(FileOf<T>());
    public static T? LoadFromFile<T>(string file) =>
        File.Exists(DataFolder.PathOf(file)) ? LoadFromJson<T>(File.ReadAllText(DataFolder.PathOf(file))) : default;

    public static T? LoadFromPlayerPrefs<T>() => LoadFromPlayerPrefs<T>(KeyOf<T>());
    public static T? LoadFromPlayerPrefs<T>(string prefsKey, bool defaultOnNotExists = false)
    {
        string json = Preferences.GetString(prefsKey);
        return defaultOnNotExists && string.IsNullOrWhiteSpace(json) ? default : LoadFromJson<T>(json);
    }

    public static T? LoadFromPlayerPrefsOrFile<T>() => LoadFromPlayerPrefsOrFile<T>(KeyOf<T>(), FileOf<T>());
    public static T? LoadFromPlayerPrefsOrFile<T>(string prefsKey, string file) => LoadFromPlayerPrefs<T>(prefsKey) ?? LoadFromFile<T>(file);

    public static void DeleteAllPlayerPrefs<T>() => DeletePlayerPrefs<T>();
    public static void DeletePlayerPrefs<T>() => DeletePlayerPrefs(KeyOf<T>());
    public static void DeletePlayerPrefs(string prefsKey) => Preferences.DeleteKey(prefsKey);

    public static void DeleteFile<T>() => DeleteFile(FileOf<T>());
    public static void DeleteFile(string file)
    {
        if (File.Exists(DataFolder.PathOf(file)))
        {
            File.Delete(DataFolder.PathOf(file));
        }
    }

    public static void DeletePlayerPrefsAndFile<T>() => DeletePlayerPrefsAndFile(KeyOf<T>(), FileOf<T>());
    public static void DeletePlayerPrefsAndFile(string prefsKey, string file)
    {
        DeletePlayerPrefs(prefsKey);
        DeleteFile(file);
    }

    private static string KeyOf<T>() => PlayerPrefsPrefix + typeof(T).Name;
    private static string FileOf<T>() => typeof(T).Name + ".json";

    /// <summary>An absent member was at its type's default when it was written, whatever the constructor puts there.</summary>
    private static void ClearMembersBeforeReading(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Object, CreateObject: not null })
        {
            return;
        }

        type.OnDeserializing = record =>
        {
            foreach (var member in type.Properties)
            {
                member.Set?.Invoke(record, member.PropertyType.IsValueType ? Activator.CreateInstance(member.PropertyType) : null);
            }
        };
    }
}
