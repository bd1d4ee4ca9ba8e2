/*
 * Splits the command line into the output folder, the picture size and the script names, or throws
 * with the usage text.
 */
using Pelmarch.Desktop;

namespace Pelmarch.Tour;

/// <summary>What the command line asks for.</summary>
internal sealed record TourOptions(string Folder, (int Width, int Height) Size, IReadOnlyList<string> Names)
{
    private const string Usage = "Usage: Pelmarch.Tour OUT_DIR [--size WIDTHxHEIGHT] [AREA | AREA.SCRIPT]...";

    public static TourOptions Parse(string[] arguments)
    {
        var rest = arguments.ToList();
        var size = (1280, 720);
        if (rest.IndexOf("--size") is >= 0 and var at)
        {
            size = LaunchOptions.ParseSize(rest.ElementAtOrDefault(at + 1) ?? "");
            // The option and its value are both taken out, so the folder is the first argument
            // left wherever --size stood.
            rest.RemoveRange(at, 2);
        }

        // A missing folder or any leftover argument that starts with a dash, such as a second
        // --size, is refused.
        return rest is [var folder, .. var names] && !rest.Exists(argument => argument.StartsWith('-'))
            ? new TourOptions(folder, size, names)
            : throw new LaunchException(Usage);
    }
}
