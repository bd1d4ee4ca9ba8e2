/*
 * Lets the player settle which copy of the save to load. ShowConflictUserChoice opens the popup,
 * adds a card for each copy and waits on a task, which Choose completes with the copy that was
 * picked.
 */
using System.Globalization;
using Pelmarch.Online.CloudSave;

namespace Pelmarch.Game.Screens.CloudSave;

/// <summary>Offers several copies of the save, and closes only when the player picks one.</summary>
[Template(Template)]
public sealed class SaveConflictPopup : PelmarchPopup
{
    private const string Template = "UI/Popup_SaveConflict";
    private const float ArchiveIconAlpha = 0.5f;

    private readonly TaskCompletionSource<CloudSaveMetadata> choice = new();
    private readonly Element rows;

    public SaveConflictPopup() : base(PopupFrame.Dialog("Choose a Save", Glyph.CloudSync, width: 480)) =>
        Content.With(Body("There is more than one copy of your game. Which do you want to play?"), Column().Out(out rows));

    public static async Task<CloudSaveMetadata> ShowConflictUserChoice(CloudSaveMetadata[] copies)
    {
        if (copies.Length == 0)
        {
            Log.Error("No metadata to show");
        }

        // A single copy needs no question and is returned at once. An empty array gives the
        // default value, after the error is logged.
        if (copies.Length <= 1)
        {
            return copies.FirstOrDefault();
        }

        var popup = NewModalWindow<SaveConflictPopup>(Template);
        popup.Insisting();
        popup.rows.SetChildren(copies.Select(popup.CopyRow));
        return await popup.choice.Task;
    }

    /// <summary>
    /// The fixed pattern and the invariant culture make the times look the same under any system
    /// locale.
    /// </summary>
    private static LocalizedString Describe(CloudSaveMetadata copy) => new(
        "{0} - Played for {1}",
        TimeZoneInfo.ConvertTime(copy.LastIncrement, Clock.TimeZone).ToString("MM-dd-yyyy HH':'mm':'ss", CultureInfo.InvariantCulture),
        copy.Increment.ToDuration(DurationStyle.Abbreviated));

    private Element CopyRow(CloudSaveMetadata copy)
    {
        // Only a local copy is named after this device. All others are titled as cloud copies, and
        // a Storage copy differs by its paler icon.
        var isLocal = copy.SaveType == SaveType.Local;
        var icon = Icon(isLocal ? Glyph.Monitor : Glyph.Cloud, 32);
        icon.Alpha = copy.SaveType == SaveType.Storage ? ArchiveIconAlpha : 1;
        return CardButton(() => Choose(copy), Row(icon, Column(Strong(isLocal ? "This Device" : "Cloud"), Body(Describe(copy))).Gap(2).Grow()));
    }

    private void Choose(CloudSaveMetadata copy)
    {
        // The rows are switched off first, so that a second tap cannot pick another copy. The
        // result is set last, when the popup has already been told to close.
        rows.Interactable = false;
        Dismiss();
        choice.TrySetResult(copy);
    }
}
