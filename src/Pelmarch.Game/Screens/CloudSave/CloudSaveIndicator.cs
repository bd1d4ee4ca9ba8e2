namespace Pelmarch.Game.Screens.CloudSave;

/// <summary>A cloud in a spinning ring, which shows above everything when an upload begins and then fades away.</summary>
public static class CloudSaveIndicator
{
    private const float FadeSeconds = 2.1f;
    private const int SortOrder = 28_000;

    public static void ShowCloudSaveIndicator()
    {
        var canvas = new Canvas(nameof(CloudSaveIndicator), SortOrder) { SurvivesSceneLoad = true };
        // On a disc of glass, since bare it was lost against bright ground.
        var badge = Layers(Picture(Skin.Disc).Fill(), Spinner(40).At(Anchor.Center), Icon(Glyph.CloudUpload, 18).At(Anchor.Center))
            .Sized(48, 48).At(Anchor.BottomRight, 12, 8).PassThrough();
        canvas.Append(badge);
        Tween.To(canvas, 1, 0, FadeSeconds, alpha => badge.Alpha = alpha).OnComplete(canvas.Destroy);
    }
}
