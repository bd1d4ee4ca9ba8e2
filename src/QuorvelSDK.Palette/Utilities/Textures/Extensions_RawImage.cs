using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Shows pictures from a local file or, failing that, from the web. Each local path is loaded once and then shared.</summary>
public static class Extensions_RawImage
{
    private static readonly RunLocal<PictureCache> cache = new(() => new PictureCache());

    /// <summary>A picture that cannot be had is logged and shown as nothing. An image destroyed meanwhile hears nothing.</summary>
    public static async Task SetImageFromUrl(this Image? targetImage, string? url, string localPath, Action<BitmapSprite?>? onComplete = null)
    {
        if (targetImage is not { IsAlive: true })
        {
            Log.Warning("SetImageFromUrl called with a null RawImage component.");
            return;
        }

        var picture = await cache.Value.GetOrDownloadTextureAsync(url, localPath);
        if (targetImage.IsAlive)
        {
            targetImage.Sprite = picture;
            onComplete?.Invoke(picture);
        }
    }

    /// <summary>Frees the cached pictures that no image shows.</summary>
    public static void ReleaseAllCachedTextures()
    {
        var images = Stage.Roots.SelectMany(root => root.SelfAndDescendants()).OfType<Image>();
        int released = cache.Value.ReleaseAllBut([.. images.Select(image => image.Sprite)]);
        if (released > 0)
        {
            Log.Info($"Released {released} unused cached textures.");
        }
    }
}
