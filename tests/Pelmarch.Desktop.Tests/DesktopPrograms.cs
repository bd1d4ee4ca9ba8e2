namespace Pelmarch.Desktop.Tests;

/// <summary>The programs that a desktop of a test's own needs, and whether a run may go without them.</summary>
internal static class DesktopPrograms
{
    /// <summary>Set to 1 where the desktop tests must run, as CI does: there a missing program fails them.</summary>
    public const string RequiredVariable = "PELMARCH_REQUIRE_DESKTOP";

    private static readonly string[] Programs = ["Xvfb", "openbox", "xdotool", "wmctrl"];

    /// <summary>Those that no folder of <paramref name="path"/> holds, as a developer's machine may lack them.</summary>
    public static IReadOnlyList<string> MissingFrom(string? path)
    {
        var folders = (path ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
        return Programs.Where(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program)))).ToList();
    }

    /// <summary>Why a desktop test is skipped, or null if it is to run.</summary>
    public static string? SkipReason(string? path, string? required)
    {
        var missing = MissingFrom(path);
        if (missing.Count == 0 || required == "1")
        {
            return null;
        }

        var packages = string.Join(' ', missing.Select(program => program.ToLowerInvariant()));
        return $"This machine lacks {string.Join(", ", missing)}, which a desktop of the test's own needs. Install them as .ci/run does, "
            + $"for example with \"apt-get install {packages}\"; {RequiredVariable}=1 makes the test fail without them.";
    }
}
