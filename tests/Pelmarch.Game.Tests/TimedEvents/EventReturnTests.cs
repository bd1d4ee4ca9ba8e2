/*
 * Follows a player home from a timed event when the home colony's file has been damaged in the
 * meantime. The steps depend on their order: play the event, relaunch, cut the file short, then
 * let the event end and return. With a cloud copy the colony must come back whole; without one it
 * must be named to the player and dropped, and play goes on elsewhere.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;
using QuorvelSDK.Model;

namespace Pelmarch.Game.Tests.TimedEvents;

public sealed class EventReturnTests
{
    /// <summary>
    /// The first value says whether there is a second colony, the other whether the home still has
    /// its cloud copy.
    /// </summary>
    public static TheoryData<bool, bool> Homes { get; } = new() { { false, true }, { false, false }, { true, true }, { true, false } };

    [Theory]
    [MemberData(nameof(Homes))]
    public void BackFromAnEventADamagedHomeComesBackFromTheCloudSaveOrIsNamedAndPassedOver(bool hasAnother, bool isInCloud)
    {
        // The times are in hours: the event began an hour ago and ends in one, so skipping 3,600
        // seconds ends it.
        using var game = HeadlessGame.Installed().WithTimedEvent(startsIn: -1, endsIn: 1).WithSave(SavedGames.AfterTutorial);
        if (hasAnother)
        {
            game.WithSave(SavedGames.AfterTutorial, CitySite.Mars_XantheTerra);
        }

        // The colony saved last is the one played last, and the one that a return goes back to.
        game.Launch().WaitForColony();
        var (home, population) = (game.City.id, game.City.populationManager.population);
        var other = game.AppData.cityMetas.Keys.SingleOrDefault(id => id != home);
        game.Tap("Event Button").Wait(1).Tap("Begin").WaitUntil(() => game.City.isLTE).Wait(1).WaitForColony();
        var eventColony = game.City.id;
        game.Quit().Relaunch();

        var file = Archiver.PathOf(City.Filename(home));
        // Half the file is kept, so it is found but cannot be read whole. The event colony is the
        // one being played, so the damage is met on the return.
        var damaged = File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)];
        File.WriteAllBytes(file, damaged);
        if (!isInCloud)
        {
            // Single also makes the test fail if the pattern matches no cloud copy or several.
            File.Delete(Assert.Single(Directory.GetFiles(DataFolder.PathOf("LocalCloud/objects.d"), $"*{City.Filename(home)}*")));
        }

        game.Platform.Log.ExpectError("could not be loaded");

        game.Skip(3600).WaitFor("Limited Time Event Over").Tap("Return to Normal Game").WaitUntil(() => !game.AppData.forcePause).WaitForColony();

        Assert.False(game.City.isLTE || game.AppData.cityMetas.ContainsKey(eventColony));
        if (isInCloud)
        {
            game.Expect("Colony Restored", "restored from the cloud save").Tap("Ok").ExpectNo("Colony Restored");
            Assert.Equal((home, population), (game.City.id, game.City.populationManager.population));
            // The unreadable bytes are set aside under a new name, and the relaunch after this
            // shows that the restored save can itself be loaded.
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
            Assert.Equal(home, game.Quit().Relaunch().City.id);
        }
        else
        {
            game.Expect("Colony Could Not Be Read", file).Tap("Ok").ExpectNo("Colony Could Not Be Read");
            // With nothing to restore from, the damaged file stays in place untouched while the
            // colony leaves the list.
            Assert.Equal(damaged, File.ReadAllBytes(file));
            Assert.DoesNotContain(home, game.AppData.cityMetas.Keys);
            if (hasAnother)
            {
                Assert.Equal(other, game.City.id);
            }
            else
            {
                // With no other colony left, the player starts anew at the first site and is
                // welcomed again.
                Assert.Equal(CitySite.Mars_KaseiValles, game.City.citySite);
                game.WaitFor("Welcome to Mars");
            }
        }
    }
}
