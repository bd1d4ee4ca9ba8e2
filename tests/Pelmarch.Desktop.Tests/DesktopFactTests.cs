/*
 * Checks the skip reason that DesktopPrograms gives for a made-up PATH and requirement setting.
 * Each case puts some programs into a temporary folder and compares the reason with what is
 * lacking.
 */
namespace Pelmarch.Desktop.Tests;

/// <summary>A desktop test on a machine with only the SDK is skipped and says what it lacks, unless the run requires it.</summary>
public sealed class DesktopFactTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pelmarch-path-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("", null, "Xvfb, openbox, xdotool, wmctrl", "apt-get install xvfb openbox xdotool wmctrl")]
    [InlineData("Xvfb openbox", null, "xdotool, wmctrl", "apt-get install xdotool wmctrl")]
    [InlineData("Xvfb openbox xdotool wmctrl", null, null, null)]
    [InlineData("", "1", null, null)]
    public void ATestThatLacksItsProgramsIsSkippedWithWhatToInstallUnlessRequired(string present, string? required, string? lacks, string? install)
    {
        foreach (var program in present.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // An empty file is enough, as the search only asks whether the file exists.
            File.WriteAllText(Path.Combine(folder, program), "");
        }

        // The empty entry between the colons must be dropped and the folder that does not exist
        // must count as holding nothing.
        var reason = DesktopPrograms.SkipReason($"{folder}::/nonexistent", required);

        if (lacks is null)
        {
            Assert.Null(reason);
            return;
        }

        Assert.StartsWith($"This machine lacks {lacks}, which", reason);
        // Package names are in lower case, so Xvfb is installed as xvfb.
        Assert.Contains(install!, reason);
    }
}
