/*
 * Checks what a launch does with the files it finds: a first start, damaged or missing colonies,
 * unreadable app data, rockets in their older place and a switch between colonies. Most tests
 * bring the disk into some state, call Relaunch and then look at the colony that was resumed and
 * at the files left behind. Errors that a launch is meant to log are announced with ExpectError
 * beforehand. Properties such as colony.City are read again after a relaunch, while ids and paths
 * are kept in locals for comparison.
 */
namespace Pelmarch.Model.Tests.Colony;

public class StartUpTests
{
    [Fact]
    public void AFirstStartFoundsKaseiVallesAndSavesNothingMoreUntilTheTutorialEnds()
    {
        using var colony = new TestColony(afterTutorial: false);
        string id = colony.City.id;
        Assert.Equal((CitySite.Mars_KaseiValles, 225_000, 20), (colony.City.citySite, colony.City.money, colony.AppData.kordalPoints));

        // Both values are set to 1 so that a save taking effect would show. The same id with the
        // starting 225,000 and 20 proves that the colony saved at its founding was loaded, not
        // that a new one was founded.
        colony.City.money = colony.AppData.kordalPoints = 1;
        colony.Context.SaveProgress();
        colony.AppData.Save();
        colony.Relaunch();

        Assert.Equal((id, 225_000, 20), (colony.City.id, colony.City.money, colony.AppData.kordalPoints));
    }

    [Fact]
    public void ADamagedColonyKeepsItsFileAndTheNewestOtherOneIsResumed()
    {
        using var colony = new TestColony();
        string newest = Found(colony, CitySite.Mars_XantheTerra);
        // Founded last, so this is the colony the launch tries first. With its file spoiled, the
        // choice is between the initial colony and the one founded after it.
        string damaged = Found(colony, CitySite.Mars_PavonisMons);
        File.WriteAllText(ColonyFile(damaged), "damaged");

        colony.Platform.Log.ExpectError("could not be loaded");
        colony.Relaunch();

        Assert.Equal(newest, colony.City.id);
        Assert.DoesNotContain(damaged, colony.AppData.cityMetas.Keys);
        // The colony leaves the list, but its file must keep its content so that it can still be
        // examined or recovered.
        Assert.Equal("damaged", File.ReadAllText(ColonyFile(damaged)));
    }

    [Fact]
    public void WhenNoColonyLoadsTheTutorialStartsOverWithTheKordalPointsKept()
    {
        using var colony = new TestColony();
        // The 80 points come on top of the starting 20, which makes the 100 expected after the
        // restart.
        colony.AppData.ChangeKP(80);
        colony.Context.SaveProgress();
        string lost = colony.City.id;
        File.Delete(ColonyFile(lost));

        colony.Platform.Log.ExpectError("could not be loaded");
        colony.Relaunch();

        Assert.NotEqual(lost, colony.City.id);
        Assert.Equal(100, colony.AppData.kordalPoints);
        Assert.False(colony.AppData.tutorialController.HasCompletedStep(TutorialStep.GoodLuck));
    }

    [Theory]
    [InlineData("game.json", "damaged")]
    [InlineData("playerID.txt", "")]
    public void UnreadableAppDataIsSetAsideRatherThanOverwritten(string filename, string content)
    {
        using var colony = new TestColony();
        string oldColony = ColonyFile(colony.City.id);
        File.WriteAllText(Archiver.PathOf(filename), content);
        // Read after the damage is done, because the copy set aside is recognised by its bytes and
        // not by a file name. In the second case a blank playerID.txt is enough to make the app
        // data unreadable.
        byte[] unreadable = File.ReadAllBytes(Archiver.PathOf(AppData.Filename));

        colony.Platform.Log.ExpectError("AppData file exists, but could not be loaded");
        colony.Relaunch();

        Assert.Contains(Directory.GetFiles(Archiver.ArchivePath()), file => File.ReadAllBytes(file).SequenceEqual(unreadable));
        Assert.True(File.Exists(oldColony));
        // Loads from disk rather than from memory, to prove that the new app data was written in
        // the usual place.
        Assert.Equal(colony.City.id, AppData.Load().lastCityID);
    }

    [Fact]
    public void RocketsOfAnOlderSaveMoveIntoTheColonyOnce()
    {
        using var colony = new TestColony();
        var rocket = new Rocket("Old Faithful", level: 1);
        // Puts the rocket into the app data, where the launch looks for rockets to migrate. The
        // second relaunch must find nothing left to move, so the message is logged once in total.
        colony.AppData.rocketManager = new RocketManager { rockets = { [rocket.id] = rocket } };

        colony.SaveAndRelaunch();
        colony.SaveAndRelaunch();

        Assert.Contains(rocket.id, colony.City.rocketManager.rockets.Keys);
        Assert.Equal(1, colony.Platform.Log.Count("MIGRATING ROCKETS"));
    }

    [Fact]
    public void AColonyLeftForAnotherIsSavedAndCatchesUpOnReturn()
    {
        using var colony = TestColony.WithCommandCenter();
        var (first, increments) = (colony.City.id, colony.City.increments);
        string second = Found(colony, CitySite.Moon_TranquilityBase);
        colony.Tick(9);

        colony.AppData.ChangeCity(first);
        colony.Tick();
        // The 11 increments are the seconds spent elsewhere and the return: one tick inside Found,
        // nine after it and one once the first colony is current again.
        Assert.Equal((first, increments + 11), (colony.City.id, colony.City.increments));

        colony.AppData.RemoveCity(second);
        Assert.False(colony.AppData.HasCityAtSite(CitySite.Moon_TranquilityBase, includeLTEs: true));
        Assert.False(File.Exists(ColonyFile(second)));
    }

    private static string ColonyFile(string id) => Archiver.PathOf(City.Filename(id));

    /// <summary>
    /// Founds a colony, makes it current and returns its id. The change must be complete before the
    /// tick and the save, or they would act on the colony being left. The save gives the new one a
    /// file that later steps can damage or remove.
    /// </summary>
    private static string Found(TestColony colony, CitySite site)
    {
        colony.Platform.Await(colony.AppData.ChangeCity(new City(site), changeScene: false));
        colony.Tick();
        colony.Context.SaveProgress();
        return colony.City.id;
    }
}
