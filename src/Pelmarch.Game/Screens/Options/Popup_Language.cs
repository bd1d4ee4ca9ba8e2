using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Options;

/// <summary>Switches the language, and reloads the scene so that every screen is rebuilt in it.</summary>
[Template("UI/Popup_Language")]
public sealed class Popup_Language : PelmarchPopup
{
    private static readonly (SystemLanguage Language, string Name)[] supportedLanguages =
    [
        (SystemLanguage.English, "English"),
        (SystemLanguage.French, "French"),
        (SystemLanguage.German, "German"),
        (SystemLanguage.Italian, "Italian"),
        (SystemLanguage.Japanese, "Japanese"),
        (SystemLanguage.Korean, "Korean"),
        (SystemLanguage.Portuguese, "Portuguese"),
        (SystemLanguage.Russian, "Russian"),
        (SystemLanguage.Spanish, "Spanish"),
        (SystemLanguage.Turkish, "Turkish"),
        (SystemLanguage.ChineseSimplified, "Simplified Chinese"),
        (SystemLanguage.ChineseTraditional, "Traditional Chinese"),
    ];

    public Popup_Language() : base(PopupFrame.Dialog("Language", Glyph.Translate, width: 600))
    {
        var offers = OfferedLanguages();
        // Fewer languages than a row holds share the width, so that a lone one does not sit in a corner.
        Content.With(Scroll(Grid(Math.Clamp(offers.Length, 1, 3), offers.Select(offer => Cell(offer.Language, offer.Name)))));
    }

    /// <summary>A language without a table would show every text in English, so only those with one are offered.</summary>
    private static (SystemLanguage Language, string Name)[] OfferedLanguages() =>
        [.. supportedLanguages.Where(offer => LinguaFranca.HasTable(offer.Language))];

    private static Element Cell(SystemLanguage language, string name)
    {
        var row = new GenericTableRow();
        row.title.SetText(name);
        row.subtitle.Text = language.ToString();
        row.HideIcon();
        row.button.Clicked += () => CellTapped(language);
        return row;
    }

    private static void CellTapped(SystemLanguage language) => Confirm(
        new("Are you sure you want to switch your in-game language to {0}?", new LocalizedString(language.ToString())),
        () => SwitchTo(language),
        Atlases.Main("Alert"));

    private static void SwitchTo(SystemLanguage language)
    {
        Sablewick.Instance.Event("Switched Language", new() { ["From"] = AppData.instance.currentLanguage, ["To"] = language });
        AppData.instance.currentLanguage = language;
        LinguaFranca.instance.SwitchLanguage(language);
        SceneLoader.Load(SceneLoader.ActiveScene);
    }
}
