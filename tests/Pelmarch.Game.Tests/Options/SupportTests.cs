using Pelmarch.Engine.Graphics;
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
        game.Fill("Question", "]x{[ <b>").Tap("Contact Customer Support").Tap("Send").Expect("pick one of the Type icons").Tap("Close");
        game.Tap("Bug").Fill("Nickname", "Ada").Fill("Message", "Help").Tap("Attach a Picture").DropFile(picture).WaitFor("Attachment Ready");
        game.Tap("Send").WaitFor("Diagnostics sent!").Expect("kept on this computer").ExpectNo("PLAYER STATS");
        game.Fill("Reply", "Thanks").Tap("Send").Wait(1).Tap("Close").Wait(1).Expect("- ]x{[ <b>");

        Assert.Contains(Kelmire.Instance!.support.threads.Single().messages, message => message.body == "Thanks");
        Assert.Single(Directory.GetFiles(DataFolder.Root, "thread-*.jpg", SearchOption.AllDirectories));
    }

    [Fact]
    public void ALaterSearchTermNeverMatchesInsideTheHighlightOfAnEarlierOne()
    {
        using var platform = new TestPlatform();

        var matches = FaqSearch.UpdateSearch("power col", [new KelmireFAQEntry { title = "Power in a colony", isVisible = true }]);

        Assert.Equal("<color=#ffffffff>Power</color> in a <color=#ffffffff>col</color>ony", Assert.Single(matches).Title);
    }

    [Theory]
    [InlineData("<p class='x'>one<BR/>two</p><div>", "one\ntwo\n")]
    [InlineData("See http://a.test now", "See <link=\"http://a.test\"><u><color=#4A90D9>http://a.test</color></u></link> now")]
    [InlineData("<a href='http://a.test'>http://a.test</a>", "<link=\"http://a.test\"><u><color=#4A90D9>http://a.test</color></u></link>")]
    public void AnAnswersHtmlBecomesRichText(string html, string expected) =>
        Assert.Equal(expected, FaqMarkup.WrapRawUrls(FaqMarkup.ConvertHtmlToRichText(html)));
}
