/*
 * Listens to the log and journals each error with its stack trace and the recent breadcrumbs. Add
 * keeps a rolling queue of breadcrumbs, which is not emptied by a report, so successive errors can
 * share them.
 */
using Pelmarch.LocalServices.Analytics;
using Pelmarch.Platform.Services.Crashes;

namespace Pelmarch.LocalServices.Crashes;

/// <summary>Writes each logged error to a journal, with the last breadcrumbs before it.</summary>
public sealed class LocalCrashReporter : ICrashReporter, ICrashBreadcrumbs
{
    public const string JournalName = "crashes";

    private const int MostBreadcrumbs = 30;

    private readonly Journal journal = new(JournalName);
    private readonly Queue<string> breadcrumbs = new();

    public void Add(string text)
    {
        breadcrumbs.Enqueue(text);
        if (breadcrumbs.Count > MostBreadcrumbs)
        {
            breadcrumbs.Dequeue();
        }
    }

    /// <summary>
    /// Call once: each call subscribes another handler, and two would record every error twice.
    /// </summary>
    public void Start(CrashReportOptions options) => Log.Written += entry =>
    {
        if (entry.IsError)
        {
            var report = new CrashReport(entry.Message, entry.Level == LogLevel.Exception, entry.StackTrace);
            // The filter may alter the report, or return null to drop it.
            Record(options.BeforeSend is { } filter ? filter(report) : report);
        }
    };

    private void Record(CrashReport? report)
    {
        if (report is not null)
        {
            // The live queue is passed without a copy, because the journal turns it into text
            // before Write returns.
            var details = new Dictionary<string, object> { ["stack_trace"] = report.StackTrace, ["breadcrumbs"] = breadcrumbs };
            journal.Write(report.IsException ? "exception" : "error", report.Message, details);
        }
    }
}
