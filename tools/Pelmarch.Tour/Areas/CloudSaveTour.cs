/*
 * Pictures the cloud upload indicator and then the choice between three copies of a save, all in
 * one game.
 */
using Pelmarch.Online.CloudSave;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>The upload indicator and the choice between copies of the save.</summary>
public sealed class CloudSaveTour : TourArea
{
    public void Saves()
    {
        var game = Join(HeadlessGame.AfterTutorial());
        CloudSaveManager.instance.StartUpload();
        game.Wait(0.2).Shot("cloud-indicator").Wait(2);

        var local = CloudSaveMetadata.Of(game.AppData, SaveType.Local) with { Increment = 5400 };
        // The local and Storage copies both stand at increment 5400, while StorageV2 is far ahead
        // at 93,000. The task is not awaited, because the picture is taken while the choice is
        // open.
        CloudSaveManager.instance.HandleConflict(
            [local, local with { SaveType = SaveType.StorageV2, Increment = 93_000 }, local with { SaveType = SaveType.Storage }]).Forget();
        game.Wait(1).Shot("cloud-conflict");
    }
}
