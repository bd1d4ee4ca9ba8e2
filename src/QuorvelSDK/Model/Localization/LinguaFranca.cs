using System.Text.RegularExpressions;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Model;

/// <summary>The localization service. Every text is written in English, which is also the key of its translation.</summary>
public sealed partial class LinguaFranca
{
    public const string localizationDirectory = "Assets/Resources/Localization/";

    private static readonly RunLocal<LinguaFranca> service = new(() => new LinguaFranca());

    public SystemLanguage currentLanguage = SystemLanguage.English;
    public StringDictionary localizations = [];

    private LinguaFranca() => SwitchLanguage(DeviceLanguage.Current);

    public static LinguaFranca instance => service.Value;

    public string currentLanguageResourcesPath => ResourcePath(currentLanguage);
    public string currentLanguageFilePath => LanguageFilePath(currentLanguage);

    /// <summary>Where a table is written while authoring.</summary>
    public static string LanguageFilePath(SystemLanguage language) => $"{localizationDirectory}{language}.csv";

    public static void SaveLocalizationDictionary(SystemLanguage language, StringDictionary dictionary) =>
        SaveFile.Write(LanguageFilePath(language), TranslationTable.Write(dictionary));

    /// <summary>Whether the text holds letters outside its icon keys, placeholders and tags.</summary>
    public static bool RequiresTranslation(string input) => Markup().Replace(input.ToLowerInvariant(), "").Any(char.IsAsciiLetter);

    public void SwitchLanguage(SystemLanguage language)
    {
        Log.Info($"[LinguaFranca] Setting Current Language: {language}");
        LoadLocalizationDictionary(language);
    }

    /// <summary>Loads the language's table, or the English one when it has none.</summary>
    public void LoadLocalizationDictionary(SystemLanguage language)
    {
        string? table = ReadTable(language);
        currentLanguage = table is null ? SystemLanguage.English : language;
        localizations = TranslationTable.Parse(table ?? ReadTable(SystemLanguage.English) ?? "", language);
    }

    public string LocalizeString(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (key.IsNumber())
        {
            return key;
        }

        if (localizations.Count == 0)
        {
            LoadLocalizationDictionary(currentLanguage);
        }

        string escapedKey = TranslationTable.Escape(key);
        return TranslationTable.Unescape(localizations.GetValueOrDefault(escapedKey, escapedKey));
    }

    private static string ResourcePath(SystemLanguage language) => $"Localization/{language}";

    /// <summary>Whether the language has a table of its own, so that switching to it changes the texts.</summary>
    public static bool HasTable(SystemLanguage language) =>
        File.Exists(DataFolder.PathOf(TableName(language))) || EmbeddedText.Exists(TableName(language));

    private static string TableName(SystemLanguage language) => ResourcePath(language) + ".csv";

    /// <summary>A table in the data folder comes before one that ships with the game.</summary>
    private static string? ReadTable(SystemLanguage language)
    {
        string name = TableName(language);
        string path = DataFolder.PathOf(name);
        return File.Exists(path) ? File.ReadAllText(path) : EmbeddedText.Find(name);
    }

    [GeneratedRegex(@"\[.*?\]|\{.*?\}|<.*?>|\\n")]
    private static partial Regex Markup();
}
