using Pelmarch.LocalServices.Crashes;
using Pelmarch.Platform.Services.Crashes;

namespace Corvalin.Tests;

/// <summary>
/// Checks that LocalCrashReporter journals logged errors with the breadcrumbs added before them,
/// unless BeforeSend returns null.
/// </summary>
public sealed class CrashReportTests : SdkTest
{
    [Fact]
    public void An_error_that_passes_the_filter_is_recorded_with_its_breadcrumbs()
    {
        // The text "fault" covers both errors logged below.
        Machine.Log.AllowError("fault");
        var reporter = new LocalCrashReporter();
        reporter.Start(new CrashReportOptions { BeforeSend = report => report.Message == "known fault" ? null : report });
        reporter.Add("Loading");

        Log.Warning("slow");
        Log.Error("known fault");
        Log.Error("new fault");

        // A single line shows that the warning and the filtered error left nothing.
        var report = Assert.Single(Lines(LocalCrashReporter.JournalName));
        Assert.Equal(("new fault", "Loading"), ($"{report["subject"]}", $"{report["data"]!["breadcrumbs"]![0]}"));
    }
}
