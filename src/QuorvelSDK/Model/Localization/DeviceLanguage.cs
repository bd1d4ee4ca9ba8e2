/*
 * Maps a culture to a SystemLanguage, by ISO code where the English name would not settle it and
 * otherwise by that name.
 */
using System.Globalization;

namespace QuorvelSDK.Model;

/// <summary>Finds the language that a culture speaks.</summary>
public static class DeviceLanguage
{
    public static SystemLanguage Current => Of(Device.Culture);

    /// <summary>
    /// For "pt-BR" the English name "Portuguese (Brazil)" is cut to "Portuguese" and parsed as an
    /// enum name; no match gives Unknown.
    /// </summary>
    public static SystemLanguage Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => SystemLanguage.English,
        "zh" => IsTraditionalChinese(culture) ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "nb" or "nn" => SystemLanguage.Norwegian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        _ => Enum.TryParse(culture.EnglishName.Split(' ')[0], out SystemLanguage language) ? language : SystemLanguage.Unknown,
    };

    /// <summary>
    /// Either script or region is enough, so "zh-HK" counts without "Hant".
    /// </summary>
    private static bool IsTraditionalChinese(CultureInfo culture) =>
        culture.Name.Split('-').Any(tag => tag is "Hant" or "TW" or "HK" or "MO");
}
