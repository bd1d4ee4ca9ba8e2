namespace Pelmarch.Platform.Services.Crashes;

/// <summary>Once started, reports the errors and exceptions that reach the log.</summary>
public interface ICrashReporter
{
    void Start(CrashReportOptions options);
}
