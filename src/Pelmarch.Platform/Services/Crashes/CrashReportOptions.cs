namespace Pelmarch.Platform.Services.Crashes;

/// <summary>How the crash reporter runs.</summary>
public sealed class CrashReportOptions
{
    /// <summary>Returns the report to send, or null to drop it. May run on any thread.</summary>
    public Func<CrashReport, CrashReport?>? BeforeSend { get; set; }
}
