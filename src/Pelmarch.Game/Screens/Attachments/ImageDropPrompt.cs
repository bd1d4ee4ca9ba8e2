namespace Pelmarch.Game.Screens.Attachments;

/// <summary>Waits for a file to be dropped on the window.</summary>
internal sealed class ImageDropPrompt : PelmarchPopup
{
    private readonly TaskCompletionSource<string?> choice = new();

    private ImageDropPrompt() : base(PopupFrame.Dialog("Select an image", Glyph.ImagePlus, width: 420))
    {
        Content.With(Surface(Skin.Field, EmptyState(Glyph.TrayArrowDown, "Drop a picture on this window.")));
        AddSecondaryButton("Cancel");
        WhenDestroyed(() => choice.TrySetResult(null));
    }

    /// <summary>The file's path; null when the prompt was closed without one.</summary>
    public static Task<string?> Ask()
    {
        var prompt = new ImageDropPrompt();
        CanvasHelper.SafeArea.Append(prompt.Mount());
        return prompt.choice.Task;
    }

    protected override void OnUpdate()
    {
        if (DroppedFiles.Paths is [var path, ..])
        {
            Dismiss();
            choice.TrySetResult(path);
        }
    }
}
