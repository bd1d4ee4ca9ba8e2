namespace Pelmarch.Game.Screens.CloudSave;

/// <summary>A cloud in a spinning ring, which shows above everything when an upload begins and then fades away.</summary>
public static class CloudSaveIndicator
{
    private const float FadeSeconds = 2.1f;
    private const int SortOrder = 28_000;

    public static void ShowCloudSaveIndicator()
    {
        var canvas = new Canvas(nameof(CloudSaveIndicator), SortOrder) { SurvivesSceneLoad = true };
        var badge = Layers(Spinner(40), Icon(Glyph.CloudUpload, 18).At(Anchor.Center)).At(Anchor.BottomRight, 16, 12).PassThrough();
        canvas.Append(badge);
        Tween.To(canvas, 1, 0, FadeSeconds, alpha => badge.Alpha = alpha).OnComplete(canvas.Destroy);
    }
}
