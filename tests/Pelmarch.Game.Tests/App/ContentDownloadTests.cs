/*
 * Checks when a city site has to wait for downloaded content, at start-up and on a journey. Two
 * tests put a SlowContent in place of the remote content service through BeforeLaunch, so that it
 * is there before start-up asks for it. The remaining one goes offline with the installed content
 * and must still reach the colony.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.App.Content;
using Pelmarch.Model.Worlds;
using Pelmarch.Platform.Services.Content;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.App;

public sealed class ContentDownloadTests
{
    private const CitySite FarSite = CitySite.Mars_XantheTerra;

    [Fact]
    public void CompleteContentNeedsNoConnection()
    {
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial, FarSite);
        Device.IsOnline = false;
        game.Launch().WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Colony, timeoutSeconds: 30);
    }

    [Fact]
    public void StartUpAtAFarSiteWaitsThroughFailedTransfers()
    {
        var content = new SlowContent { FailuresLeft = 2 };
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial, FarSite);
        game.BeforeLaunch = () => OutsideServices.Provide<IRemoteContent>(content);

        // With two failures to come, the retry notice shows first and the progress line after it,
        // while the game stays in the Launch scene.
        game.Launch().WaitFor("Connection Error, retrying in 5 seconds...").ExpectNo("Close").WaitFor("4.00 MB / 8.00 MB");
        Assert.Equal(SceneNames.Launch, SceneLoader.ActiveScene);

        game.WaitForColony().Platform.Log.ExpectError("could not be downloaded");
        Assert.Equal(0, content.FailuresLeft);
    }

    [Fact]
    public void AJourneyWaitsForTheContentUnlessItIsCalledOff()
    {
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial);
        game.BeforeLaunch = () => OutsideServices.Provide<IRemoteContent>(new SlowContent());
        game.Launch().WaitForColony();
        var journeys = new List<string>();

        Travel("first site", CitySite.Mars_KaseiValles);
        SceneLoader.LoadNow(SceneNames.Colony);
        Travel("called off", FarSite);
        // Closing the notice calls the journey off for good: its name is still absent from the
        // list once the content has arrived.
        game.Expect("Before we can visit Xanthe Terra").Tap("Close");
        Travel("awaited", FarSite);
        Assert.Equal(["first site"], journeys);

        game.Wait(SlowContent.Seconds + 1, step: 0.1);
        Assert.Equal(["first site", "awaited"], journeys);

        // The callback records the name, so the list shows which journeys went ahead and in what
        // order.
        void Travel(string name, CitySite site) =>
            AssetDownloadManager.Instance.CheckDownloadProgressAndChangeCity(() => journeys.Add(name), site, noTransparency: false);
    }
}
