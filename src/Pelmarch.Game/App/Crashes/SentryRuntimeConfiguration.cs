using Pelmarch.Platform.Services.Crashes;

namespace Pelmarch.Game.App.Crashes;

/// <summary>Starts the crash reporter, and keeps from it the reports that would tell nobody anything.</summary>
/// <param name="containFilter">A report whose message holds one of these texts is dropped.</param>
public sealed class SentryRuntimeConfiguration(params IReadOnlyList<string> containFilter)
{
    public void StartReporter() => OutsideServices.Get<ICrashReporter>().Start(new CrashReportOptions { BeforeSend = OnBeforeSend });

    public CrashReport? OnBeforeSend(CrashReport report) => report switch
    {
        { IsException: true, StackTrace: "" } => null,
        { Message: { } message } when containFilter.Any(message.Contains) => null,
        _ => report,
    };
}
