/*
 * Turns the command line into an immutable record, or throws a LaunchException whose message can
 * be shown as it is. Parse takes the arguments from a queue in order, and options with a value
 * take the next argument from the same queue. ParseSize checks the size's form and range in one
 * step.
 */
namespace Pelmarch.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = "Usage: Pelmarch [--data-dir DIR] [--size WIDTHxHEIGHT] [--sandbox] [--help]";

    public string? DataDirectory { get; init; }

    /// <summary>Null leaves the size to the desktop's scale.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool IsSandbox { get; init; }

    public bool WantsHelp { get; init; }

    /// <exception cref="LaunchException">An option is unknown or lacks a sound value.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new LaunchOptions();
        while (rest.TryDequeue(out var option))
        {
            // Each option copies the record with one property changed, so a repeated option keeps
            // its last value. Asking for help does not end the parsing: an unknown option after it
            // still throws.
            options = option switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(option) },
                "--size" => options with { Size = ParseSize(ValueOf(option)) },
                "--sandbox" => options with { IsSandbox = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new LaunchException($"Unknown option \"{option}\". {Usage}"),
            };
        }

        return options;

        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value.Length > 0 ? value : throw new LaunchException($"{option} needs a value. {Usage}");
    }

    /// <summary>
    /// Needs exactly two whole numbers around a small x, with the bounds included: "1280x720" gives
    /// (1280, 720), while "1280" and "639x360" throw.
    /// </summary>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && width is >= 640 and <= 8192 && height is >= 360 and <= 8192
            ? (width, height)
            : throw new LaunchException($"\"{text}\" is not a size from 640x360 to 8192x8192.");
}
