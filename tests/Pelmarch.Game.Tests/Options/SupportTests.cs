/*
 * Covers the support screens from the FAQ to a message thread, plus the two text helpers behind
 * them. The first two tests go through the user interface and then read the thread from
 * Kelmire.Instance; the last two call FaqSearch and FaqMarkup directly and compare the exact
 * markup. A question with no FAQ match is what brings up the button for contacting support.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.UI;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Support;
using Pelmarch.Testing;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Tests.Options;

public sealed class SupportTests
{
    [Fact]
    public void TheFaqIsBrowsedAndSearchedAndAThreadIsSentAndItsReplyRead()
    {
        using var game = HeadlessGame.AfterTutorial().Tap("Settings Button").Tap("Support");
        var picture = DataFolder.PathOf("shot.png");
        File.WriteAllBytes(picture, Texture.White.ToPng());

        game.Tap("Running a Colony").Tap("run out at night").Expect("Build Batteries").Tap("Ok").Tap("Back");
        game.Tap("Messages").Tap("New Message").Fill("Question", "the power").Expect("run out at night").ExpectNo("Contact Customer Support");
        // These characters match no FAQ entry, so the contact button appears. They also look like
        // format and markup syntax, and must show up literally in the thread list at the end. The
        // first Send is refused because no type is chosen yet.
        game.Fill("Question", "]x{[ <b>").Tap("Contact Customer Support").Tap("Send").Expect("pick one of the Type icons").Tap("Close");
        game.Tap("Bug").Fill("Nickname", "Ada").Fill("Message", "Help").Tap("Attach a Picture").DropFile(picture).WaitFor("Attachment Ready");
        game.Tap("Send").WaitFor("Diagnostics sent!").Expect("kept on this computer").ExpectNo("PLAYER STATS");
        game.Fill("Reply", "Thanks").Tap("Send").Wait(1).Tap("Close").Wait(1).Expect("- ]x{[ <b>");

        Assert.Contains(Kelmire.Instance!.support.threads.Single().messages, message => message.body == "Thanks");
        // The attachment was dropped as a PNG but is kept as one JPG in the data folder.
        Assert.Single(Directory.GetFiles(DataFolder.Root, "thread-*.jpg", SearchOption.AllDirectories));
    }

    [Fact]
    public void PastedTextIsTakenOnlyAsFarAsEachFieldHoldsAndALongSubjectKeepsToOneLine()
    {
        using var game = HeadlessGame.AfterTutorial().Tap("Settings Button").Tap("Support").Tap("Messages").Tap("New Message");
        // Twelve characters repeated 1,000 times give 12,000, far beyond the limit of each field:
        // 2000 for message and reply, 100 for the subject and 40 for the nickname.
        Clipboard.Text = string.Concat(Enumerable.Repeat("Dusty panel ", 1_000));

        game.Tap("Question").Press(Key.Control, Key.V).Tap("Contact Customer Support").Tap("Suggestion");
        game.Tap("Nickname").Press(Key.Control, Key.V).Tap("Message").Press(Key.Control, Key.V);
        Assert.Equal(2000, ((InputField)game.Find("Message")).Text.Length);
        game.Tap("Send").WaitFor("kept on this computer");
        Assert.Empty(game.Blemishes());
        game.Tap("Reply").Press(Key.Control, Key.V);
        Assert.Equal(2000, ((InputField)game.Find("Reply")).Text.Length);

        var thread = Kelmire.Instance!.support.threads.Single();
        Assert.Equal((100, 40), (thread.subject.Length, thread.nickname.Length));
        var row = (Label)game.Tap("Close").Wait(1).Find("- Dusty panel");
        // A height of one font line shows that the 100-character subject did not wrap.
        Assert.Equal(row.FontSize * Fonts.LineHeight, row.Size.Y, 0.01);
        Assert.Empty(game.Blemishes());
    }

    /// <summary>
    /// The second term, "col", also occurs in the "&lt;color=" tag put around "Power". Replacing
    /// terms one after another in the marked-up title would break that tag, so only the "col" of
    /// "colony" may be marked.
    /// </summary>
    [Fact]
    public void ALaterSearchTermNeverMatchesInsideTheHighlightOfAnEarlierOne()
    {
        using var platform = new TestPlatform();

        var matches = FaqSearch.UpdateSearch("power col", [new KelmireFAQEntry { title = "Power in a colony", isVisible = true }]);

        Assert.Equal("<color=#ffffffff>Power</color> in a <color=#ffffffff>col</color>ony", Assert.Single(matches).Title);
    }

    /// <summary>
    /// Conversion runs first and URL wrapping second. Line breaks and paragraph ends become
    /// newlines, and other tags are dropped even when unclosed. In the last case the address is
    /// already a link after the first step, so the second must not wrap it again.
    /// </summary>
    [Theory]
    [InlineData("<p class='x'>one<BR/>two</p><div>", "one\ntwo\n")]
    [InlineData("See http://a.test now", "See <link=\"http://a.test\"><u><color=#4A90D9>http://a.test</color></u></link> now")]
    [InlineData("<a href='http://a.test'>http://a.test</a>", "<link=\"http://a.test\"><u><color=#4A90D9>http://a.test</color></u></link>")]
    public void AnAnswersHtmlBecomesRichText(string html, string expected) =>
        Assert.Equal(expected, FaqMarkup.WrapRawUrls(FaqMarkup.ConvertHtmlToRichText(html)));
}
