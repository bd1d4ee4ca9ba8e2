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
}
