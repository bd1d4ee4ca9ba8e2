/*
 * Tests the two ways a player is in touch with the studio: the rating prompt and the support
 * inbox. The first walks through the prompt's answers and compares the recorded response and any
 * link that was opened; the second sets up thread data by hand and reads the badge drawn from it.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Kit;
using QuorvelSDK.Palette.Kit.Feedback;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Tests.DevTools;

public sealed class FeedbackTests
{
    [Theory]
    [InlineData("Yes!", "Leave a Rating", true, QVRaterResponse.HappyAccepted, "Thank you!", "https")]
    [InlineData("Yes!", "No Thanks", true, QVRaterResponse.HappyDeclined, "Thank you!", null)]
    [InlineData("Not Really", "No Thanks", true, QVRaterResponse.UnhappyDeclined, "Thank you!", null)]
    [InlineData("Not Really", "Send Feedback", true, QVRaterResponse.UnhappyAccepted, "Thank you!", "mailto")]
    [InlineData("Not Really", "Send Feedback", false, QVRaterResponse.UnhappyAccepted, "your thoughts to us@studio.example.", null)]
    public void TheRatingPromptRecordsTheAnswer(string first, string second, bool isOnline, QVRaterResponse response, string thanks, string? link)
    {
        using var game = HeadlessGame.AfterTutorial();
        Settings.Override("contactEmail", "us@studio.example");
        (AppInfo.Instance.androidURL, Device.IsOnline) = ("https://store.example", isOnline);
        Palette.Create();
        QVRaterPrompt.Setup(Palette.AddEmpty(ScreenPosition.CenterHalf));

        game.Expect("Are you enjoying Pelmarch?").Tap(first).Wait(0.6).Tap(second).Wait(0.6).Expect(thanks).ExpectNo(second);

        Assert.Equal(response, QVRater.AddCurrentVersionToHistory().response);
        Assert.Equal(link, game.Platform.OpenedLinks.SingleOrDefault()?.Split(':')[0]);
    }

    [Fact]
    public void TheBadgeCountsUnreadThreadsAndIsAbsentWithoutAny()
    {
        using var game = HeadlessGame.AfterTutorial();
        var (kelmire, inbox) = (Kelmire.Instance!, Palette.AddEmpty("Inbox"));
        kelmire.UpdateMessageCountBadge("Inbox");
        Assert.Empty(inbox.Children);

        // The server's latest message, 2, is ahead of the last one seen, 1, so thread 7 counts as
        // unread and the badge reads 1.
        kelmire.support.threads.Add(new KelmireThread("Bug", "Dust", "Ada") { threadID = 7 });
        (kelmire.support.seenMessageIDs[7], kelmire.support.serverMessageIDs[7]) = (1, 2);
        kelmire.UpdateMessageCountBadge("Inbox");

        Assert.Equal("1", inbox.GetInChildren<Label>()?.Text);
    }
}
