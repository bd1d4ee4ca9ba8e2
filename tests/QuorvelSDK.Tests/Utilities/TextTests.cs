/*
 * Checks how numbers, durations, lists and versions are turned into text for the player and how
 * text is read back. Most tests are tables of input and exact output, so a change of wording or
 * rounding shows up as a failed row. The TestPlatform catches the errors that failed parsing logs.
 */
using System.Text;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Tests.Utilities;

public sealed class TextTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    /// <summary>
    /// A larger unit starts only above its limit: 60 stays in seconds, 61 becomes minutes, and the
    /// same holds at 3600 and 86400. The third text drops zero parts and applies the rule again to
    /// the rest, so 90000 leaves 3600 after the day and reads "1d 60m". The four texts must follow
    /// the order of the DurationStyle values.
    /// </summary>
    [Theory]
    [InlineData(0, "0 seconds", "0s", "0s", "00")]
    [InlineData(60, "60 seconds", "60s", "60s", "60")]
    [InlineData(61, "1 minute, 1 second", "1m 1s", "1m 1s", "01:01")]
    [InlineData(3600, "60 minutes, 0 seconds", "60m 0s", "60m", "60:00")]
    [InlineData(3601, "1 hour, 0 minutes, 1 second", "1h 0m 1s", "1h 1s", "01:00:01")]
    [InlineData(86400, "24 hours, 0 minutes, 0 seconds", "24h 0m 0s", "24h", "24:00:00")]
    [InlineData(86401, "1 day, 0 hours, 0 minutes, 1 second", "1d 0h 0m 1s", "1d 1s", "01:00:00:01")]
    [InlineData(90000, "1 day, 1 hour, 0 minutes, 0 seconds", "1d 1h 0m 0s", "1d 60m", "01:01:00:00")]
    [InlineData(200000, "2 days, 7 hours, 33 minutes, 20 seconds", "2d 7h 33m 20s", "2d 7h 33m 20s", "02:07:33:20")]
    public void DurationsReadInEveryStyle(int seconds, string english, string abbreviated, string micro, string clock) =>
        Assert.Equal([english, abbreviated, micro, clock], Enum.GetValues<DurationStyle>().Select(style => seconds.ToDuration(style)));

    [Fact]
    public void SignedNumbersRoundAwayFromZeroAndNeverShowMinusZero()
    {
        // Halves go away from zero, so 2.5 gives +3 and -1234.5 gives -1,235. A true zero gets a
        // plus, while -0.4, which rounds to zero, gets no sign.
        Assert.Equal(["+0", "+0", "0", "+3", "-1,235"], new[] { 0, -0.0, -0.4, 2.5, -1234.5 }.Select(number => number.ToDirectionalString()));
        // The decimal vanishes when it would be 0, as with 2.00001.
        Assert.Equal(["+2", "-0.5", "+2.4"], new[] { 2.00001f, -0.5f, 2.35f }.Select(n => n.ToDirectionalStringWithOptionalDecimal(1)));
    }

    [Fact]
    public void OrdinalsAndNumerals()
    {
        // 11, 12 and 113 take "th" although they end in 1, 2 and 3.
        Assert.Equal(["1st", "11th", "12th", "22nd", "103rd", "113th"], new[] { 1, 11, 12, 22, 103, 113 }.Select(n => n.ToOrdinal()));
        // 1994 splits into M, CM, XC and IV; zero has no numeral and gives an empty text.
        Assert.Equal(["", "XIV", "MCMXCIV"], new[] { 0, 14, 1994 }.Select(number => number.ToRomanNumeral()));
        Assert.Throws<ArgumentOutOfRangeException>(() => 4000.ToRomanNumeral());
    }

    /// <summary>
    /// Two items are joined without a comma; from three on, a comma also stands before the "&amp;".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "a")]
    [InlineData("ab", "a & b")]
    [InlineData("abc", "a, b, & c")]
    public void ListsJoinWithAnOxfordComma(string letters, string expected) =>
        Assert.Equal(expected, letters.Select(letter => letter.ToString()).ToList().ToOxfordList());

    [Fact]
    public void DescriptionsSkipZeroesAndOpenOneBlankLine()
    {
        var text = new StringBuilder();
        // A spacer on an empty text adds nothing, so a description never begins with a blank line.
        text.AppendSpacer();
        text.AppendLocalizedLineIfNonZero(0, "{0} beds");
        text.AppendLocalizedLineIfNonZero(4, "{0} hotel rooms");
        text.AppendSpacer();
        // The second spacer in a row adds nothing, which leaves one line end and one blank line.
        text.AppendSpacer();
        Assert.Equal("+4 hotel rooms\n\n", text.ToString());
    }

    [Fact]
    public void WhatDoesNotParseIsLoggedUnlessItIsEmpty()
    {
        // Thousands separators and decimal commas are refused, so the same text reads alike under
        // each system language.
        platform.Log.ExpectError("Could not parse as int: 1,000");
        platform.Log.ExpectError("Could not parse as double: 2,5");
        platform.Log.ExpectError("Could not parse as bool: yes");

        Assert.Equal((0, 0d, false), ("1,000".ToInt(), "2,5".ToDouble(), "yes".ToBool()));
        // Empty text gives 0 without an error; outer blanks, exponents and capitals are accepted.
        Assert.Equal((0L, 2500f, true), ("".ToLong(), " 2.5e3 ".ToFloat(), "TRUE".ToBool()));
    }

    /// <summary>
    /// Components compare as numbers, so 10 beats 9, and a missing one counts as 0, which makes 1.2
    /// equal to 1.2.0. If either side has no readable version, both answers are false.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", true, true)]
    [InlineData("1.2", "1.2.0", false, true)]
    [InlineData("2.0 (300)", "1", true, true)]
    [InlineData("2.93.204", "2.94", false, false)]
    [InlineData("2.93.204", "soon", false, false)]
    [InlineData("", "1", false, false)]
    public void VersionsCompareByComponent(string first, string second, bool higher, bool higherOrEqual) =>
        Assert.Equal((higher, higherOrEqual), (first.IsVersionHigherThan(second), first.IsVersionHigherThan(second, true)));

    [Fact]
    public void TextsAreReshaped()
    {
        // The earliest match in the text is replaced, not the first one in the list of candidates.
        Assert.Equal("a+b_c", "a-b_c".ReplaceFirst(["_", "-"], "+"));
        // The match at 3 overlaps the one at 1 and is skipped.
        Assert.Equal([1], "banana".AllIndexesOf("ana"));
        Assert.Equal("A B Town Hall", "AB TownHall".InsertSpaceBeforeUpperCase());
        Assert.Equal(" Add 10  Gear 20 ", "Add10Gear20".ToDisplayName());
        // Whole "ab" pairs are taken off both ends; trimming single letters would leave just "c".
        Assert.Equal("cba", "ababcbaab".Trim("ab"));
        // "<b.>" does not have the form of a tag and stays.
        Assert.Equal("Alert<b.>", "<color=#ff0000>Alert</color><b.>".StripHTML());
        Assert.Equal("ff", "".FormatNumberToBase(255, 16));
        // The exact seed is pinned, because a changed conversion would give the same name a
        // different seed.
        Assert.Equal(1201718, "Mars-1".ConvertToSeed());
    }

    /// <summary>
    /// Blanks between the letters and mixed case do not hide a blocked word, but hyphens keep it
    /// from matching.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("Water Analysis Lab", false)]
    [InlineData("C r A p Dome", true)]
    [InlineData("c-r-a-p", false)]
    public void BlockedWordsAreFoundAcrossBlanksAndCase(string name, bool blocked) => Assert.Equal(blocked, name.ContainsProfanity());
}
