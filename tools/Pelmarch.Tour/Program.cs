using Pelmarch.Desktop;
using Pelmarch.Desktop.Windowing;

namespace Pelmarch.Tour;

/// <summary>Plays scripts in the real window on a fake clock, and saves a picture of each stop.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = TourOptions.Parse(arguments);
            var scripts = TourScript.Named(options.Names);
            using var window = GameWindow.Open(options.Size.Width, options.Size.Height);
            var album = new Album(options, window);
            var failures = scripts.Count(script => !script.Play(album));
            Console.WriteLine($"{scripts.Count} scripts, {album.Count} pictures, {failures} failed");
            return failures == 0 ? 0 : 1;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
