/*
 * Drives popups and service dialogs by taps, keys and dropped files, and checks both what the
 * player sees and what the calling code gets back. Most tests open a dialog directly, act on it
 * through the headless game, then read its answer, often by awaiting a pending task. The promo
 * code and rating tests also check what is remembered after the dialog has closed.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Screens.Attachments;
using Pelmarch.Game.Screens.Consent;
using Pelmarch.Game.Screens.Promo;
using Pelmarch.Game.Screens.Rating;
using Pelmarch.Model.Seams;
using Pelmarch.Testing;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Tests.App;

public sealed class DialogTests
{
    /// <summary>
    /// A point beside the dialogs, tapped to see whether a popup reacts to taps outside it.
    /// </summary>
    private static readonly Vector2 Background = new(640, 700);

    [Fact]
    public void TheRulesHearOfTheEndOfTheirPopupsHoweverTheyClose()
    {
        using var game = HeadlessGame.AfterTutorial();
        var answer = "";
        var choice = new Popup { Style = PopupStyle.Choice, Messages = ["Which?"], Buttons = [new("This", () => answer = "this")] }.Show();
        // A choice has to be answered: it ignores a tap on the background and offers no Close.
        Assert.False(game.TapAt(Background).CanTap("Close") || choice.IsDismissed);
        game.Tap("This");
        Assert.Equal(("this", true), (answer, choice.IsDismissed));

        var speech = new Popup { Style = PopupStyle.Advisor, Messages = ["First.", "Second."] }.Show();
        // Here a background tap moves on to the next message instead of closing. Loading a scene
        // then ends the popup, and it must count as dismissed.
        game.Wait(1).TapAt(Background).Wait(1).Expect("Second.");
        Assert.False(speech.IsDismissed);
        SceneLoader.Load(SceneNames.Colony);
        game.WaitUntil(() => speech.IsDismissed, timeoutSeconds: 1);
    }

    [Fact]
    public void AServicesDialogHoldsItsFirstButtonAndOutlivesTheScene()
    {
        using var game = HeadlessGame.AfterTutorial();
        var video = new PlatformDialog("Video", "Playing", "Claim", "Skip") { HoldSeconds = 2 };
        var answer = OutsideServices.Get<IPlatformDialogs>().Ask(video);
        SceneLoader.Load(SceneNames.Colony);
        // One second into the two-second hold only Skip can be tapped. After 1.1 seconds more
        // Claim can be too, and the answer 0 is its place among the buttons. The scene loaded in
        // between does not close the dialog.
        Assert.Equal((false, true), (game.Wait(1).CanTap("Claim"), game.CanTap("Skip")));
        Assert.Equal(0, game.Wait(1.1).Tap("Claim").ExpectNo("Playing").Platform.Await(answer));
    }

    [Fact]
    public void APromoCodeIsRedeemedOnce()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Platform.WriteFile("promo-codes.json", """{ "REDDUST": "kp.15,gear.steel.3" }""");
        var before = game.AppData.kordalPoints;
        PromoCodeController.Show();

        // The file lists the code in capitals, so the same letters in lower case are unknown.
        game.Frames().Type("reddust").Tap("Redeem").WaitFor("Unknown Promo Code").Tap("Ok");
        // The field is found by the text it still holds. Enter redeems just as the button does.
        game.Fill("reddust", "REDDUST").Press(Key.Enter).WaitFor("Rewards").TapAt(Background);
        game.Tap("Redeem").WaitFor("Promo Code Used");
        Assert.Equal(before + 15, game.AppData.kordalPoints);
    }

    [Fact]
    public void ACodeTypedWhileServerConnectionsAreOffIsKeptAndSaidToBeUnchecked()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Platform.WriteFile("promo-codes.json", """{ "REDDUST": "kp.15" }""");
        var before = game.AppData.kordalPoints;
        DravikVariables.allowServerConnections = false;
        PromoCodeController.Show();

        game.Frames().Type("REDDUST").Tap("Redeem").WaitFor("Promo Code Not Checked").Tap("Ok");
        Assert.Equal(before, game.AppData.kordalPoints);
        DravikVariables.allowServerConnections = true;
        // Nothing is typed again: the code is still in the field, and the refusal did not use it
        // up.
        game.Tap("Redeem").WaitFor("Rewards");
        Assert.Equal(before + 15, game.AppData.kordalPoints);
    }

    [Theory]
    [InlineData("Yes Yes", 1)]
    [InlineData("Yes No No", 0)]
    [InlineData("No No", 0)]
    public void TheRatingPromptLeadsToTheStoreOnlyAfterTwoYesesAndNeverComesBack(string answers, int pagesOpened)
    {
        using var game = HeadlessGame.ScreensOnly();
        Settings.Override("storeDetailsUrl", "https://store.example/details");
        var prompt = RateUsPopup.Show()!;
        // Each word is one button to tap, in order. After "Yes No No" the second question was
        // declined, so no page opens.
        Array.ForEach(answers.Split(' '), answer => game.Tap(answer));

        Assert.True(prompt.IsDismissed);
        Assert.Equal(pagesOpened, game.Platform.OpenedLinks.Count(link => link.EndsWith($"?id={Device.AppId}")));
        game.Relaunch();
        // Show gives null once the prompt has been answered, even after a restart.
        Assert.Null(RateUsPopup.Show());
    }

    [Fact]
    public void TheTestSignInGivesWhatWasTypedAndNothingWhenClosed()
    {
        using var game = HeadlessGame.ScreensOnly();
        var login = EditorLoginPopup.Ask();
        Assert.False(game.Fill("E-mail", "a@b.example").CanTap("Login"));
        // Tab moves from the e-mail to the password, which must not be readable on the screen.
        game.Press(Key.Tab).Type("hunter2").ExpectNo("hunter2").Tap("Login");
        Assert.Equal(("a@b.example", "hunter2"), game.Platform.Await(login));

        login = EditorLoginPopup.Ask();
        Assert.Equal(("", ""), game.Fill("E-mail", "a@b.example").Tap("Close").Platform.Await(login));
    }

    [Fact]
    public void ThePickerTurnsADroppedPictureIntoAJpegAndRefusesAnythingElse()
    {
        using var game = HeadlessGame.ScreensOnly();
        File.WriteAllBytes(DataFolder.PathOf("shot.png"), Texture.SoftDot.ToPng());
        game.Platform.WriteFile("notes.txt", "Not a picture.");

        var pick = ImagePickerUtility.PickImage();
        // A second request while the first is open fails at once and leaves the first waiting for
        // its picture.
        Assert.Equal(MediaPickResult.SystemError, game.Platform.Await(ImagePickerUtility.PickImage()).Result);
        // FF D8 are the bytes that open a JPEG, so the dropped PNG was converted and not passed
        // through.
        Assert.Equal([0xFF, 0xD8], game.Frames().DropFile(DataFolder.PathOf("shot.png")).Platform.Await(pick).Jpeg![..2]);

        pick = ImagePickerUtility.PickImage();
        Assert.Equal(MediaPickResult.SystemError, game.Frames().DropFile(DataFolder.PathOf("notes.txt")).Platform.Await(pick).Result);
        game.Platform.Log.ExpectError("Failed to load image");

        pick = ImagePickerUtility.PickImage();
        // Cancelling is told apart from failure, so a caller can stay silent about it.
        Assert.Equal(MediaPickResult.UserCancelled, game.Tap("Cancel").Platform.Await(pick).Result);
    }
}
