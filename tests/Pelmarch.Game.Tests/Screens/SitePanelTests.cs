using Pelmarch.Engine.Testing;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;
using Pelmarch.Platform;
using Pelmarch.Testing;
using QuorvelSDK.Model;

namespace Pelmarch.Game.Tests.Screens;

public sealed class SitePanelTests
{
    /// <summary>
    /// The player is in one colony of two; the other one's file is cut short and has no cloud copy. Once "Resume" has failed,
    /// the panel offers what the site offers to a player with no colony there, and its button does that alone.
    /// </summary>
    [Theory]
    [InlineData(CitySite.Mars_KaseiValles, "Play", "Are you sure you're ready to begin a new city in Kasei Valles on Mars?")]
    [InlineData(CitySite.Mars_XantheTerra, "Not Yet Unlocked", "We cannot begin our city in Xanthe Terra until we achieve victory in Kasei Valles.")]
    public void AfterAFailedResumeThePanelsButtonDoesWhatItNowSays(CitySite damagedSite, string offer, string answer)
    {
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial).WithSave(SavedGames.AfterTutorial, CitySite.Mars_XantheTerra)
            .Launch().WaitForColony();
        if (game.City.citySite == damagedSite)
        {
            OpenSite(game, CitySite.Mars_KaseiValles).Tap("Resume").WaitUntil(() => game.City.citySite == CitySite.Mars_KaseiValles).Wait(1)
                .WaitForColony();
        }

        var (here, there) = (game.City.id, game.AppData.cityMetas.Keys.Single(id => id != game.City.id));
        game.Quit().Relaunch();
        var file = Archiver.PathOf(City.Filename(there));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        File.Delete(Assert.Single(Directory.GetFiles(DataFolder.PathOf("LocalCloud/objects.d"), $"*{City.Filename(there)}*")));
        game.Platform.Log.ExpectError("could not be loaded");

        OpenSite(game, damagedSite).Tap("Resume").WaitFor("Colony Could Not Be Read").Tap("Ok").Wait(1).ExpectNo("Resume");
        game.Tap(offer).Expect(answer);
        Assert.Equal(here, game.City.id);
    }

    private static HeadlessGame OpenSite(HeadlessGame game, CitySite site) =>
        game.Tap("Planet").Wait(0.6).Tap(site.Info.scenarioTitle).Wait(0.6);
}
