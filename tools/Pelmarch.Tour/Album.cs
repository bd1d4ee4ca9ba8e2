/*
 * Writes the tour's pictures to a folder and refuses blank ones. Shoot captures the screen, saves
 * it through Save and then prints the draw calls and the blemishes the player reports. Save can
 * also take a picture made elsewhere.
 */
using Pelmarch.Desktop.Windowing;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Tour;

/// <summary>The folder of pictures.</summary>
internal sealed class Album(TourOptions options, GameWindow window)
{
    /// <summary>The least spread of brightness, out of 255, in a picture that shows something.</summary>
    private const int LeastContrast = 32;

    public (int Width, int Height) Size => options.Size;
    public int Count { get; private set; }

    public void Shoot(string name, Player player)
    {
        Save(name, ScreenCapture.Take());
        Console.WriteLine($"{name}: {window.DrawCalls} draw calls");
        foreach (var blemish in player.Blemishes())
        {
            Console.WriteLine($"    {blemish}");
        }
    }

    public void Save(string name, Texture picture)
    {
        // Written before the check, so a blank picture is still on disk, and counted, when the
        // exception is thrown.
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(options.Folder).FullName, $"{name}.png"), picture.ToPng());
        Count++;
        // The second-lowest byte of each pixel stands for its brightness. Values from 80 to 100
        // spread over 20 and fail, while a spread of exactly 32 passes.
        var greens = Array.ConvertAll(picture.Pixels, pixel => (byte)(pixel >> 8));
        if (greens.Max() - greens.Min() < LeastContrast)
        {
            throw new InvalidOperationException($"The picture \"{name}\" is blank.");
        }
    }
}
