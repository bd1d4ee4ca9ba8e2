using Pelmarch.Game.App.Content;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Online.CloudSave;

namespace Pelmarch.Game.App;

/// <summary>Enters a colony from its file. One whose file does not read is treated as at start-up: restored from the cloud save, or named.</summary>
internal static class ColonyResume
{
    /// <summary>Runs behind the blackout loader. <paramref name="stayed"/> runs when the player stays where they are.</summary>
    public static void Enter(string id, Action stayed)
    {
        if (AppData.instance.LoadOrDrop(id, out var unreadable) is { } colony)
        {
            AppData.instance.ChangeCity(colony, changeScene: true).Forget();
        }
        else
        {
            Restore(unreadable!, stayed).Forget();
        }
    }

    /// <summary>
    /// Leaves the current colony, already removed, for the one that a launch would resume. Each colony tried on the way whose file does
    /// not read is restored from the cloud save and entered, or named and passed over; with none left, the first colony is founded.
    /// </summary>
    public static async Task EnterLatest(string leaving)
    {
        var appData = AppData.instance;
        var lost = new List<LostColony>();
        City? colony = null;
        while (colony is null && appData.LatestCityID(otherThanID: leaving) is { } id)
        {
            appData.lastCityID = id;
            colony = appData.LoadOrDrop(id, out var unreadable) ?? await TryRestore(unreadable!, lost);
        }

        // A save made while the cloud save was asked may have listed the colony being left again.
        appData.cityMetas.Remove(leaving);
        await appData.ChangeCity(colony ?? appData.LatestCity(), changeScene: true, saveBeforeSwitching: false);
        lost.ForEach(LostColonyPopup.Show);
    }

    private static async Task Restore(UnreadableColony unreadable, Action stayed)
    {
        var lost = await CloudSaveManager.instance.RestoreColony(unreadable);
        if (lost.IsRestored)
        {
            await AppData.instance.ChangeCity(City.Load(unreadable.Meta.cityID), changeScene: true);
        }
        else
        {
            BlackoutLoader.Lift();
            stayed();
        }

        LostColonyPopup.Show(lost);
    }

    /// <summary>The colony as the cloud save gave it back; null when it could not.</summary>
    private static async Task<City?> TryRestore(UnreadableColony unreadable, List<LostColony> lost)
    {
        var restored = await CloudSaveManager.instance.RestoreColony(unreadable);
        lost.Add(restored);
        return restored.IsRestored ? City.Load(unreadable.Meta.cityID) : null;
    }
}
