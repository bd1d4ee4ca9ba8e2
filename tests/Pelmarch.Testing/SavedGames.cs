using System.Numerics;
using Corvalin;
using Pelmarch.LocalServices;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Population;
using Pelmarch.Model.Tuning;
using Pelmarch.Model.Tutorial;
using Pelmarch.Model.Worlds;
using Pelmarch.Platform.Testing;

namespace Pelmarch.Testing;

/// <summary>Saves from which a test or a tour can start, written by the model as the game would have written them.</summary>
public static class SavedGames
{
    private const int IncrementsToSettle = 4;
    private const int SettlersOfEachType = 3;

    /// <summary>
    /// A working Command Center at the origin and nothing else, every facility type unlocked, and idle settlers, gear and credits
    /// enough for the first few buildings.
    /// </summary>
    public static Action<City> AfterTutorial { get; } = city =>
    {
        var facilities = city.facilityManager;
        facilities.unlockedFacilityTypes = [.. Enum.GetValues<FacilityType>().Where(type => type != FacilityType.None)];
        var commandCenter = facilities.AddFacility(FacilityType.CommandCenter, Vector3.Zero, level: 0);
        commandCenter.FinishConstruction(wasHurried: false);
        foreach (var (type, count) in commandCenter.settlersRequired)
        {
            city.populationManager.AddSettler(type, count);
            commandCenter.AssignSettler(type, count);
        }

        foreach (var type in (SettlerType[])[SettlerType.Scientist, SettlerType.Engineer, SettlerType.Worker])
        {
            city.populationManager.AddSettler(type, SettlersOfEachType);
        }

        for (var step = 0; step < IncrementsToSettle; step++)
        {
            city.Increment(1);
        }

        city.gearManager.AddGear(GearType.Steel, 20);
        city.gearManager.AddGear(FacilityType.Laboratory.Info.ingredients);
        city.progressTracker.Increment(city);
    };

    /// <summary>The age gate is passed, every lesson is over and the welcome has been read.</summary>
    internal static void Write(TestPlatform platform, CitySite site, Action<City>? arrange)
    {
        StandIns.Install();
        CorvalinBootstrap.Start();
        SDK.SetConsents(dataSharing: true, adTargeting: true);
        Preferences.SetInt(Constants.instance.AgeGatePlayerPrefsKey, 1);
        GameContext.Current.LoadLatestLocalGame();

        var appData = AppData.instance;
        if (site != City.Current.citySite)
        {
            platform.Await(appData.ChangeCity(new City(site), changeScene: false));
        }

        var city = City.Current;
        appData.graphicsPreset = GraphicsPreset.High;
        Array.ForEach([.. Enum.GetValues<TutorialStep>().Where(step => step != TutorialStep.None)], appData.tutorialController.RecordStep);
        city.progressTracker.hasFinishedTutorial = city.progressTracker.hasShownWelcomeMessage = true;
        city.progressTracker.hasUnlockedConstruction = true;
        arrange?.Invoke(city);
        city.Save(saveAppData: true, force: true);
    }
}
