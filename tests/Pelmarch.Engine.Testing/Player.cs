using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using Pelmarch.Platform.Testing;
using SkiaSharp;

namespace Pelmarch.Engine.Testing;

/// <summary>
/// Someone in front of the engine, on a test machine: sees what is on screen, and acts through the real input and hit test
/// (<see cref="PlayerActions"/>).
/// </summary>
public class Player : IDisposable
{
    private static readonly SKColor Backdrop = new(0x8A, 0x55, 0x3C);

    public Player(int seed = 1)
    {
        Platform = new TestPlatform(seed) { RunFrame = Frame.Step };
        TakeShot = SaveInterfaceShot;
    }

    public TestPlatform Platform { get; }

    /// <summary>
    /// What a script's shots do. The tour puts the real window here; otherwise the interface alone is saved,
    /// and only when the variable PELMARCH_SHOTS names a folder.
    /// </summary>
    public Action<string> TakeShot { get; set; }

    /// <summary>Every text that shows, covered or scrolled away or not, from the bottom layer to the top.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Texts];

    /// <summary>Everything that shows and takes a press, whether or not it can be reached.</summary>
    public IReadOnlyList<Element> Controls => [.. Sight.Shown.Where(element => element.PressHandler == element)];

    /// <summary>Where to press a control, after scrolling to it; null if it is covered or disabled.</summary>
    public Vector2? Reach(Element control) => Sight.Reach(control);

    /// <summary>Whether some label holds this text, or some element that shows has this name.</summary>
    public bool Sees(string textOrName) => Sight.Matches(textOrName).Any();

    /// <summary>Whether a tap on this label or name would reach an enabled control.</summary>
    public bool CanTap(string textOrName) => Sight.Matches(textOrName).Any(element => Sight.Reach(element) is not null);

    /// <summary>The best match for a label or name.</summary>
    public Element Find(string textOrName) => Sight.Matches(textOrName).FirstOrDefault() ?? throw Sight.Failure($"No \"{textOrName}\" shows.");

    /// <summary>The topmost component or element of a type that shows.</summary>
    public T Find<T>() where T : class => Stage.FindAll<T>().LastOrDefault() ?? throw Sight.Failure($"No {typeof(T).Name} shows.");

    /// <summary>Texts that do not fit or show raw markup, controls off the screen, and sprites that do not exist.</summary>
    public IReadOnlyList<string> Blemishes() => [.. Sight.Blemishes()];

    /// <summary>Paints the interface over a plain ground.</summary>
    public SKBitmap Screenshot()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        UserInterface.Paint(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        Platform.Dispose();
        GC.SuppressFinalize(this);
    }

    private void SaveInterfaceShot(string name)
    {
        if (Environment.GetEnvironmentVariable("PELMARCH_SHOTS") is { Length: > 0 } folder)
        {
            using var bitmap = Screenshot();
            using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }
}
