/*
 * Checks translation tables, number formatting and icon markup against a test platform that holds
 * the files and the log. SpeakFrench writes a table and switches to it; tests without it run in
 * the platform's starting language. Expected errors are declared before the call that logs them.
 */
using System.Globalization;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Tests.Model;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void ATableInTheDataFolderTranslatesAndMayReorderArguments()
    {
        // Made before the switch to French, so the translation has to happen in ToString, not in
        // the constructor.
        var greeting = new LocalizedString("{0} meets {1}", "Ada", 1234);
        // The rows cover a quoted field with a comma, a carriage return at the end, a backslash
        // and n that stand for a line break, and an empty translation, which falls back to the
        // key.
        SpeakFrench("{0} meets {1},\"{1}, puis {0}\"\r", @"Two\nlines,Deux\nlignes", "Credits,Crédits", "Blank,");

        Assert.Equal("1,234, puis Ada", greeting.ToString());
        Assert.Equal("Ada meets 1,234", greeting.ToUnlocalizedString());
        Assert.Equal("Deux\nlignes", new LocalizedString("Two\nlines").ToString());
        Assert.Equal("Blank & Crédits", new List<LocalizedString> { "Blank", "Credits" }.ToOxfordList().ToString());
        Assert.Equal("Crédits <sprite=1>", IconMarkup.Expand("[credits]"));
        Assert.Equal("Credits", LocalizedString.Literal("Credits").ToString());
    }

    [Fact]
    public void FaultyRowsAreLoggedAndDoNotStopTheLoad()
    {
        platform.Log.ExpectError("[LinguaFranca] Duplicate French Localization Key: Row #1 (Hello,Salut)");
        platform.Log.ExpectError("[LinguaFranca] French Localization Row #2 has wrong number of columns 3: a,b,c");
        platform.Log.ExpectError("[LinguaFranca] French Localization Row #3 has empty key");
        // Rows count from 0 and the blank one is not counted, so the second "Hello" is row 1. It
        // is reported, yet its value wins.
        SpeakFrench("Hello,Bonjour", "", "Hello,Salut", "a,b,c", "\"\",x");

        Assert.Equal("Salut", LinguaFranca.instance.LocalizeString("Hello"));
    }

    [Fact]
    public void ALanguageWithoutATableFallsBackToTheShippedEnglishOne()
    {
        LinguaFranca.instance.SwitchLanguage(SystemLanguage.Dutch);

        Assert.Equal(SystemLanguage.English, LinguaFranca.instance.currentLanguage);
        Assert.NotEmpty(LinguaFranca.instance.localizations);
    }

    /// <summary>
    /// The invariant culture gives English; the region is dropped for Portuguese but decides the
    /// script for Chinese.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.English)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    public void ACultureNamesItsLanguage(string culture, SystemLanguage language) =>
        Assert.Equal(language, DeviceLanguage.Of(new CultureInfo(culture)));

    /// <summary>
    /// Halves round away from zero, so 2.5 gives 3, and -0.4 shows no minus sign. A stray brace or
    /// a missing argument returns the source whole, with nothing filled in.
    /// </summary>
    [Theory]
    [InlineData("{0}", 2.5, "3")]
    [InlineData("{0}", -0.4f, "0")]
    [InlineData("{{{0}}}", 1234567L, "{1,234,567}")]
    [InlineData("Dome {", "x", "Dome {")]
    [InlineData("{0} of {1}", "x", "{0} of {1}")]
    public void NumbersShowWholeAndAnUnusableFormatShowsAsItIs(string source, object argument, string expected) =>
        Assert.Equal(expected, new LocalizedString(source, argument).ToString());

    [Fact]
    public void AnUnsupportedArgumentIsLoggedAndTheRestMoveUp()
    {
        platform.Log.ExpectError("Unknown parameter type: Boolean");
        // The boolean is dropped before numbering, so "kept" becomes argument 0.
        Assert.Equal("kept", new LocalizedString("{0}", true, "kept").ToString());
    }

    /// <summary>
    /// Case and spaces in a key do not matter, a checkmark has no name to show, a colour may follow
    /// a bar, and unpaired brackets stay as text.
    /// </summary>
    [Theory]
    [InlineData("Cost: 500 [Credits]", "Cost: 500 Credits <sprite=1>")]
    [InlineData("[checkmark][ Kordal Points ]", "<sprite=31>KP <sprite=0>")]
    [InlineData("[power|#FF0000]", "Power <sprite=2 color=#ff0000>")]
    [InlineData("]a[ [food] [", "]a[ Food <sprite=5> [")]
    [InlineData("[Moon Rock]", "Regolith <sprite=60>")]
    public void IconKeysBecomeNamesAndPictures(string text, string expected)
    {
        IconMarkup.Register("MoonRock", 60, () => "Regolith");
        Assert.Equal(expected, IconMarkup.Expand(text));
    }

    [Fact]
    public void AnUnknownIconKeyIsLoggedAndLeftAsText()
    {
        // The logged string already has its first icon replaced, because keys are expanded from
        // left to right.
        platform.Log.ExpectError("No icon found for key: foo (Language: English, String: \"KP <sprite=0> [Foo]\")");
        Assert.Equal("KP <sprite=0> foo", IconMarkup.Expand("[kp] [Foo]"));
    }

    private void SpeakFrench(params string[] rows)
    {
        // The file has to exist before the switch, which loads it.
        platform.WriteFile("Localization/French.csv", string.Join('\n', rows));
        LinguaFranca.instance.SwitchLanguage(SystemLanguage.French);
    }
}
