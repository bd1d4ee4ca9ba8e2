/*
 * Scans a text from left to right, looks each bracketed key up in a shared table and puts a name
 * and a sprite tag in its place. Expand drives the scan, Replacement builds the text for one key,
 * and NameTag supplies the name in front of the picture. Register changes the same table, so it
 * affects later expansions only. Registering and looking up both pass the key through Clean, which
 * makes case and blanks irrelevant.
 */
using System.Text.RegularExpressions;
using QuorvelSDK.Model;

namespace QuorvelSDK.Utilities;

/// <summary>Turns icon keys such as "[credits]" or "[power|#ff0000]" into their readable name and an inline picture tag.</summary>
public static partial class IconMarkup
{
    /// <summary>
    /// Keys written here must already be as Clean leaves them, in lower case and without blanks, or
    /// no lookup finds them. They must not contain "|", where Replacement cuts off the colour.
    /// </summary>
    private static readonly Dictionary<string, Icon> icons = new()
    {
        ["kp"] = Named(0, "KP"),
        ["kordalpoints"] = Named(0, "KP"),
        ["credits"] = Named(1, "Credits"),
        ["touristrevenue"] = Named(1, "Tourism Revenue"),
        ["power"] = Named(2, "Power"),
        ["oxygen"] = Named(3, "Oxygen"),
        ["water"] = Named(4, "Water"),
        ["food"] = Named(5, "Food"),
        ["hab"] = Named(6, "Hab spaces"),
        ["habs"] = Named(6, "Hab spaces"),
        ["happiness"] = Named(7, "Happiness"),
        ["happiness_medium"] = Named(8, "Happiness"),
        ["happiness_low"] = Named(9, "Happiness"),
        ["population"] = Named(10, "Population"),
        ["storage"] = Named(11, "Storage"),
        ["checkmark"] = Named(31, ""),
        ["power_red"] = Named(32, "Power"),
        ["oxygen_red"] = Named(33, "Oxygen"),
        ["water_red"] = Named(34, "Water"),
        ["food_red"] = Named(35, "Food"),
        ["hab_red"] = Named(36, "Habs"),
        ["happiness_red"] = Named(37, "Happiness"),
        ["happiness_medium_red"] = Named(38, "Happiness"),
        ["happiness_low_red"] = Named(39, "Happiness"),
        ["population_red"] = Named(40, "Population"),
        ["storage_red"] = Named(41, "Storage"),
        ["tourist_red"] = Named(42, "Tourism Revenue"),
        ["scientist"] = Named(43, "Scientist"),
        ["engineer"] = Named(44, "Engineer"),
        ["worker"] = Named(45, "Worker"),
        ["scientist_red"] = Named(46, "Scientist"),
        ["engineer_red"] = Named(47, "Engineer"),
        ["worker_red"] = Named(48, "Worker"),
        ["tourist"] = Named(49, "Tourist"),
        ["administrator"] = Named(50, "Administrator"),
        ["administrator_red"] = Named(51, "Administrator"),
        ["admin"] = Named(52, "Admin Points"),
        ["randomcommon"] = Named(121, "Common Officer"),
        ["randomrare"] = Named(122, "Rare Officer"),
        ["randomepic"] = Named(123, "Epic Officer"),
    };

    /// <summary>Adds a key, or replaces it, for the life of the process. The name is asked for each time the key is shown.</summary>
    public static void Register(string key, int spriteIndex, Func<LocalizedString> name) => icons[Clean(key)] = new(spriteIndex, name);

    /// <summary>The key's picture in the icon sheet, or -1.</summary>
    public static int SpriteIDForString(string key) => icons.GetValueOrDefault(Clean(key))?.SpriteIndex ?? -1;

    /// <summary>Replaces every bracketed key. A bracket without a partner stays as text.</summary>
    public static string Expand(string text)
    {
        for (var key = BracketedKey().Match(text); key.Success;)
        {
            string expanded = text[..key.Index] + Replacement(Clean(key.Groups[1].Value), text);
            text = expanded + text[(key.Index + key.Length)..];
            // Resuming behind the inserted text keeps a name that itself contains a bracketed key
            // from being expanded again, perhaps endlessly.
            key = BracketedKey().Match(text, expanded.Length);
        }
        return text;
    }

    private static string Replacement(string cleanedKey, string text)
    {
        // "power|#ff0000" is cut at the first bar into "power" and "#ff0000", which leads to
        // "<sprite=2 color=#ff0000>".
        string[] keyAndColor = cleanedKey.Split('|', 2);
        if (!icons.TryGetValue(keyAndColor[0], out var icon))
        {
            var language = LinguaFranca.instance.currentLanguage;
            Log.Error($"[Extensions] No icon found for key: {cleanedKey} (Language: {language}, String: \"{text}\")");
            // The reader still sees the key, cleaned and without its brackets: an unknown "[Foo
            // Bar]" becomes "foobar".
            return cleanedKey;
        }

        // The "#" is taken out and put back, so a colour may be given with or without it.
        string tint = keyAndColor is [_, var color] ? $" color=#{color.Replace("#", "")}" : "";
        return $"{NameTag(icon)}<sprite={icon.SpriteIndex}{tint}>";
    }

    /// <summary>
    /// An empty name, as for "checkmark", also drops the blank, leaving the bare picture.
    /// </summary>
    private static string NameTag(Icon icon) => icon.Name().ToString() is { Length: > 0 } name ? name + " " : "";

    /// <summary>
    /// Invariant casing is needed because a Turkish culture would lower the "I" of "CREDITS" to a
    /// dotless one and miss the key.
    /// </summary>
    private static string Clean(string key) => key.Replace(" ", "").ToLowerInvariant();

    /// <summary>
    /// The text turns into a LocalizedString at each call of the function, not when the table is
    /// built.
    /// </summary>
    private static Icon Named(int spriteIndex, string name) => new(spriteIndex, () => name);

    /// <summary>
    /// Brackets are barred inside a key, so in "[[power]" only "[power]" matches and the first
    /// bracket stays.
    /// </summary>
    [GeneratedRegex(@"\[([^\[\]]*)\]")]
    private static partial Regex BracketedKey();

    private sealed record Icon(int SpriteIndex, Func<LocalizedString> Name);
}
