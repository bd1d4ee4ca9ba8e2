/*
 * Covers loading pictures from the web or disk, and the pixel operations on textures. The
 * constructor makes the fake network answer with a valid white PNG, which a test may override.
 * Load runs one request to its end on a new Image, with LocalPath as the file on disk. The request
 * count and the log then tell where a picture came from and when it was let go.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using QuorvelSDK.Utilities;
using SkiaSharp;

namespace QuorvelSDK.Palette.Tests.Utilities;

public sealed class TextureTests : IDisposable
{
    private const string Url = "https://example.com/picture.png";

    private readonly Player player = new();

    public TextureTests() => player.Platform.Network.Respond = _ =>
        Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(Texture.White.ToPng()) });

    private static string LocalPath => DataFolder.PathOf("pictures/picture.png");

    public void Dispose() => player.Dispose();

    [Fact]
    public void RequestsForOnePathShareADownloadThatIsKeptOnDisk()
    {
        Image first = new(), second = new();
        player.Platform.Await(Task.WhenAll(first.SetImageFromUrl(Url, LocalPath), second.SetImageFromUrl(Url, LocalPath)));
        Assert.NotNull(first.Sprite);
        Assert.Same(first.Sprite, second.Sprite);

        first.DestroyNow();
        Extensions_RawImage.ReleaseAllCachedTextures();
        // The second image still uses the texture, so nothing may be released yet.
        Assert.False(player.Platform.Log.Contains("Released"));
        second.DestroyNow();
        Extensions_RawImage.ReleaseAllCachedTextures();
        Assert.True(player.Platform.Log.Contains("Released 1 unused cached textures."));

        // The cached texture is gone by now, and the request count stays at one, so this picture
        // comes from disk.
        Assert.NotNull(Load(Url));
        Assert.Single(player.Platform.Network.Requests);
    }

    /// <summary>
    /// An empty file yields no picture at all, while unreadable content leads to a download; in
    /// both cases the file keeps its content.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not a picture", true)]
    public void ADamagedFileIsLeftAloneAndOnlyANonEmptyOneFallsBackToTheWeb(string content, bool loads)
    {
        AtomicFile.WriteText(LocalPath, content);
        Assert.Equal(loads, Load(Url) is not null);
        Assert.Equal(content, File.ReadAllText(LocalPath));
    }

    [Fact]
    public void WithoutASourceNothingShows()
    {
        player.Platform.Log.ExpectError("SetImageFromUrl has no valid source");
        player.Platform.Log.ExpectError("SetImageFromUrl failed: ");
        player.Platform.Network.AnswerWith("", 404);

        // The empty address raises the first expected error and the 404 answer the second.
        Assert.Null(Load(""));
        Assert.Null(Load(Url));
    }

    [Fact]
    public void AnOverlayCopiesOnlyItsMostlyOpaquePixels()
    {
        var combined = Row(Color.Red, Color.Red).Overlay(Row(Color.Blue, Color.Blue.WithAlpha(0.4f)));
        using var bitmap = SKBitmap.FromImage(combined.Pixels);
        // Blue at 0.4 alpha leaves the red beneath unchanged; it is not blended in.
        Assert.Equal([SKColors.Blue, SKColors.Red], bitmap.Pixels);

        static BitmapSprite Row(params Color[] colors) =>
            BitmapSprite.Decode(new Texture(colors.Length, 1, [.. colors.Select(color => color.Pack())]).ToPng())!;
    }

    [Fact]
    public void ACropIsMovedInsideTheTexture()
    {
        // Two wide at x = 2 would pass the right side, so it moves to x = 1, and y = -1 moves to
        // 0. Row 0 is the last one stored, 4 5 6, which gives 5 and 6.
        var crop = new Texture(3, 2, [1, 2, 3, 4, 5, 6]).CropAtRect(new Rect(2, -1, 2, 1));
        Assert.Equal([5u, 6u], crop.Pixels);
        // The mean of 5 and 6 is cut to 5.
        Assert.Equal(5, crop.AverageColorFromTexture().R);
    }

    [Fact]
    public void AWrappedNoiseMapVariesButJoinsAtItsSides()
    {
        var map = PerlinTexture.WrappedPerlinMapOfSizeAndContrast(512, 16, 1);

        Assert.True(map.Pixels.Distinct().Count() > 50);
        // Neighbouring columns of smooth noise differ a little, hence the tolerance.
        Assert.All(Enumerable.Range(0, 16), y => Assert.Equal(map.GetPixel(0, y).R, map.GetPixel(-1, y).R, 0.06f));
    }

    private Sprite? Load(string url)
    {
        var image = new Image();
        player.Platform.Await(image.SetImageFromUrl(url, LocalPath));
        return image.Sprite;
    }
}
